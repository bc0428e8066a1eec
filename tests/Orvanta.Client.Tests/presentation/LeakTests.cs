/*
 * Plays the same short match once and then 49 times more in one Play, and compares what is still
 * alive after each stage. While a match runs, a drawer shows its textures to the census and the
 * test shows it the scene's objects, every frame. The census holds them weakly, so after a garbage
 * collection it can count those that something else still refers to.
 */
using System.Runtime.CompilerServices;
using Orvanta.Logic;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class LeakTests
{
    [Fact]
    public void Fifty_matches_leave_no_more_behind_than_one()
    {
        using var play = new Play();
        play.Host.FrameSeconds = 0.1f;
        var census = new Census();

        // The match has a method of its own, kept from being inlined, so that its locals are gone
        // from the stack when the census collects garbage and cannot keep objects alive.
        PlayMatch(play, census);
        var afterOne = census.Take(play.Host);
        for (var match = 1; match < 50; match++)
            PlayMatch(play, census);

        var afterFifty = census.Take(play.Host);
        Assert.True(afterFifty.Zip(afterOne).All(pair => pair.First <= pair.Second),
            $"Objects, textures and voices: {string.Join(", ", afterOne)}, then {string.Join(", ", afterFifty)}");
    }

    /// <summary>A rocket lights oil, breaks cover, kills a fighter and so brings down its nexus.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlayMatch(Play play, Census census)
    {
        var board = new Board("..ocnnn/A.XonMn/0.w0nnn", ('A', HumanBazookaman));
        // With one point of health left to both X and the nexus, a single rocket is enough to end
        // the match.
        board['X'].SetHealth(1);
        board.Red.nexus!.CurrHealth = 1;
        Chance.Seed(1);
        play.Open(board);

        GameManager.Instance.SubmitChoice(new Choice(board['A'], ChoiceType.Ability, board.At('X'), OVAbility.Bazooka));
        var drawer = new SceneDrawer(census);
        play.Host.RunUntil(() =>
        {
            drawer.Draw();
            census.Note(Scene.Root.Tree());
            return play.IsOver;
        });
    }

    /// <summary>Remembers the objects and textures that it is shown, without keeping them alive.</summary>
    private sealed class Census : IRenderer
    {
        private readonly ConditionalWeakTable<object, object?> _seen = [];

        // A real renderer keeps a texture that never changes for good.
        private readonly HashSet<Texture> _kept = [];

        public void Clear(Color color)
        {
        }

        public void BeginOffscreen(int width, int height, Color background)
        {
        }

        public void EndOffscreen(Rect area)
        {
        }

        public void DrawQuads(Texture texture, ReadOnlySpan<Vertex> vertices, BlendMode blend, Rect? clip)
        {
            // The same texture comes up in frame after frame, and TryAdd ignores those already
            // known.
            _seen.TryAdd(texture, null);
            // This strong reference outlives every collection, so if each match made new
            // unchanging textures, the second count would exceed the first.
            if (texture.Version == 0)
                _kept.Add(texture);
        }

        public void Note(IEnumerable<SceneObject> objects)
        {
            foreach (var it in objects)
                _seen.TryAdd(it, null);
        }

        public int[] Take(HeadlessHost host)
        {
            // Without a collection first, objects that nothing refers to any more could still be
            // listed and counted as left behind.
            GC.Collect();
            var alive = _seen.Select(entry => entry.Key).ToList();
            var voices = host.Sounds.Count(sound => !sound.HasEnded);
            return [alive.OfType<SceneObject>().Count(), alive.OfType<Texture>().Count(), voices];
        }
    }
}
