/*
 * Times one step of the same crowded scene in a window and in a headless host. Each benchmark has
 * its own global setup, which creates the host first and then adds the scene from BusyScene; both
 * are closed through Host.Current. Places, sprites and tiles are picked at random, so two runs
 * share the amounts but not the exact picture.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanta.Engine;
using Orvanta.Sdl;

namespace Orvanta.Benchmarks;

/// <summary>
/// One frame of a scene far busier than any match: 1,000 sprites, two full tile layers, 1,000 particles, 30 lights
/// and a screen of text. The window needs a display, for which xvfb-run will do.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    /// <summary>
    /// The size of the scene in squares. The camera's half height is Rows / 2 = 12, so the full
    /// height of the tile layers is in view.
    /// </summary>
    private const int Columns = 44, Rows = 24;

    private HeadlessHost _headless = null!;
    private WindowHost _window = null!;

    [GlobalSetup(Target = nameof(InWindow))]
    public void OpenWindow()
    {
        _window = new WindowHost("Benchmark", vsync: false);
        Scene.Add(BusyScene());
    }

    [GlobalSetup(Target = nameof(Headless))]
    public void OpenHeadless()
    {
        _headless = new HeadlessHost();
        Scene.Add(BusyScene());
    }

    [GlobalCleanup]
    public void Close() => Host.Current.Dispose();

    [Benchmark]
    public void InWindow() => _window.Step(1 / 60f);

    [Benchmark]
    public void Headless() => _headless.Step();

    /// <summary>
    /// Ten particle systems, each making 100 particles a second that live for one second, settle at
    /// about 10 x 100 x 1 = 1,000 particles. The first second of frames therefore has fewer.
    /// </summary>
    private static SceneObject BusyScene()
    {
        var fighters = Assets.Sheet("FighterSprites/humans").Frames;
        var prose = string.Concat(Enumerable.Repeat("Cover shelters only the square right <b>behind</b> it. ", 70));
        return new SceneObject
        {
            new Camera { HalfHeight = Rows / 2f },
            FullLayer("Tiles/world/anchorage"),
            FullLayer("Tiles/world/common"),
            Strewn(1000, () => new SpriteRenderer(Chance.Pick(fighters))),
            Strewn(10, () => new ParticleSystem("VFX/Spark") { Rate = 100, Lifetime = 1, Speed = (1, 4) }),
            Strewn(30, () => new Light(Color.White, radius: 3)),
            new Canvas { new Label(prose) },
        };
    }

    /// <summary>
    /// Calls make once for each object, so no two share a component. Places fall within 22 squares
    /// of the centre across and 12 up or down.
    /// </summary>
    private static IEnumerable<SceneObject> Strewn(int count, Func<Component> make) =>
        from _ in Enumerable.Range(0, count)
        let place = new Vector2(Chance.Between(-0.5f, 0.5f) * Columns, Chance.Between(-0.5f, 0.5f) * Rows)
        select new SceneObject(x: place.X, y: place.Y) { make() };

    private static TileMap FullLayer(string folder)
    {
        Tile[] tiles = [.. Assets.PathsUnder(folder).Select(Assets.Tile)];
        var map = new TileMap { Layer = Layers.Floor };
        // Counts through the cells row by row and centres them on the origin: x runs from -22 to
        // 21 and y from -12 to 11. Cell 45, for example, is 45 % 44 - 22 = -21 across and 45 / 44
        // - 12 = -11 up.
        for (var cell = 0; cell < Columns * Rows; cell++)
            map[cell % Columns - Columns / 2, cell / Columns - Rows / 2] = Chance.Pick(tiles);
        return map;
    }
}
