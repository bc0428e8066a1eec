/*
 * Sets the game up for one try: a headless host, a fake server with the recorded answers, and a
 * text that one of the Plant methods puts in place. One random source drives the picks, the damage
 * and the seed of Chance, so the order of draws must stay the same for a seed to repeat. Dispose
 * puts overwritten maps back, because later trials read the same assets folder.
 */
using Orvanta.Engine;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Sdl;
using Orvanta.Tools.Online;

namespace Orvanta.Tools.Damages;

/// <summary>One start of the game with one damaged text.</summary>
internal sealed partial class Trial : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameSeconds = Time.LongestFrame };
    private readonly Dictionary<string, string> _soundFiles = [];
    private readonly FakeServer _server = FakeServer.Install();
    private readonly Dictionary<string, string> _answers = [];
    private readonly Random _random;
    /// <summary>
    /// Needed beside _random, since no seed and seed 0 both start it from 0.
    /// </summary>
    private readonly bool _isDamaged;
    private string? _damagedPath;

    /// <param name="seed">None leaves the text whole.</param>
    public Trial(Originals originals, int? seed)
    {
        (Originals, _isDamaged, _random) = (originals, seed is not null, new Random(seed ?? 0));
        foreach (var (path, text) in originals.Answers)
            Answer(path, text);
        Chance.Seed(_random.Next());
        GameContent.Register();
        Preferences.SetInt(AppStartup.OnceEverKey, 1);
    }

    public Originals Originals { get; }

    /// <summary>What was done to the text.</summary>
    public string Mishap { get; private set; } = "";

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    public void Answer(string path, string text) => _server.Answer(path, _answers[path] = text);

    /// <summary>
    /// The damaged bytes go to the server alone, while _answers keeps the whole text. Follow checks
    /// afterwards that _damagedPath was requested.
    /// </summary>
    public void PlantAnswer(string path) => _server.Answer(_damagedPath = path, Damaged(_answers[path]));

    public void PlantSavedGame()
    {
        // Leaves no online game in the list, so that Play leads to the saved game and not to the
        // recorded one under way.
        Answer(Endpoints.Entries, "{}");
        var folder = Directory.CreateDirectory(Path.Combine(Storage.Folder, "gamedata")).FullName;
        File.WriteAllBytes(
            Path.Combine(folder, $"gamedata_{Originals.SavedGameId}.dat"), Damaged(Pick(Originals.SavedGames)));
    }

    /// <summary>Damages one of these maps and puts it in the place of them all, as the game may choose any.</summary>
    public void PlantMap(params string[] resourcePaths)
    {
        var bytes = Damaged(Assets.Text(Pick(resourcePaths)));
        foreach (var file in resourcePaths.Select(path => Path.Combine(Assets.Folder, path + ".json")))
        {
            _soundFiles[file] = File.ReadAllText(file);
            File.WriteAllBytes(file, bytes);
        }
    }

    public void Dispose()
    {
        foreach (var (file, text) in _soundFiles)
            File.WriteAllText(file, text);
        _host.TakeErrors();
        _host.Dispose();
    }

    /// <summary>
    /// Sets Mishap as well, which DamageRun prints with a fault.
    /// </summary>
    private byte[] Damaged(string text)
    {
        (var bytes, Mishap) = _isDamaged ? Damage.To(text, _random) : Damage.None(text);
        return bytes;
    }
}
