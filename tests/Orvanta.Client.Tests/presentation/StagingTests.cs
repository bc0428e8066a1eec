/*
 * Plays the staged animations of fighters on small boards drawn as text, and checks both their
 * timing and the state they leave behind. A test opens a board in Play, starts a routine or
 * clicks, then runs the host's frames until a condition holds. AssertWhole is the shared end
 * check: a fighter must come out of an arrival or a teleport with its looks fully restored.
 */
using Orvanta.Logic.VFX;
using Orvanta.Rules.Tests;
using static Orvanta.Client.Tests.Play;

namespace Orvanta.Client.Tests;

public sealed class StagingTests : IDisposable
{
    private const string Field = "nnn.......nnn/nNn.AB..X.nMn/nnn.......nnn";

    private readonly Play _play = new();

    private static UAnimationContext Animation => UAnimationContext.Instance;

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(Field, 0.6f)]
    [InlineData("AB..X", 0)] // no nexus, so no stream to wait for
    public void Fighters_arrive_one_after_the_other_and_end_up_whole(string picture, float streamSeconds)
    {
        var board = new Board(picture);
        _play.Open(board);
        UFighter[] views = [ViewOf(board['A']), ViewOf(board['B'])];
        (views[0].sr.Color, views[0].sr.SceneObject.LocalScale) = (Color.Clear, Vector3.Zero);
        // X stands to the right of B, and this facing must outlast the arrival.
        views[1].Face(board['X'].pos);
        // With frames of 0.0125 seconds, the tolerance of 0.03 below is wider than two frames.
        _play.Host.FrameSeconds = 0.0125f;
        // Emptied so that the spawn sound awaited below can only come from this arrival.
        _play.Host.Sounds.Clear();

        var spawn = Animation.StartRoutine(Animation.AnimateFightersSpawn(board.Blue.Fighters, isRespawn: true));
        Assert.All(views, view => Assert.False(view.SceneObject.Active));
        _play.Host.RunUntil(() => _play.Host.Sounds.Exists(sound => sound.Path == "SFX/SpawnDownload"));
        Assert.Equal(0.5f, SecondsUntil(() => views[0].SceneObject.Active), 0.03f);
        Assert.Equal(1, views[0].sr.Material.Get<float>(UAnimationContext.Dissolve));
        Assert.Equal(0.5f, SecondsUntil(() => views[1].SceneObject.Active), 0.03f);
        // This span starts when the second fighter appears. With a stream it must last 1.6 to 1.95
        // seconds, without one 1 to 1.35.
        Assert.InRange(SecondsUntil(() => spawn.IsDone) - streamSeconds, 1, 1.35f);

        Assert.All(views, AssertWhole);
        Assert.False(views[1].IsFacingLeft());
        // The effects may outlive the routine, but must be gone 5.1 seconds after it.
        _play.Host.Run(5.1f);
        Assert.Empty(Scene.FindAll<SpawnEffect>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_first_arrival_can_be_skipped(bool isRespawn, bool skipped)
    {
        var board = new Board(Field);
        _play.Open(board);
        ClientSettings.Set(ClientSettings.SkipSpawnAnimation, true);

        var spawn = Animation.StartRoutine(Animation.AnimateFightersSpawn(board.Blue.Fighters, isRespawn));

        // Read before any frame is run: a skipped arrival is over as soon as it is started, while
        // a respawn plays in spite of the setting.
        Assert.Equal((skipped, skipped), (spawn.IsDone, ViewOf(board['A']).SceneObject.Active));
    }

    [Fact]
    public void A_fighter_who_steps_on_a_teleporter_vanishes_and_comes_out_whole_at_its_partner()
    {
        var board = new Board("A0#0.X");
        _play.Open(board);
        var view = ViewOf(board['A']);

        _play.Arm(board['A'], new Coords(1, 0));
        // In the picture the two 0s are at x = 1 and x = 3, so stepping on the first must bring
        // the fighter out at (3, 0).
        _play.Click(new Coords(1, 0));
        _play.Host.RunUntil(() => !view.SceneObject.Active, timeoutSeconds: 5);
        var mark = view.ActionIndicator.Get<SpriteRenderer>();
        Assert.Equal(0, mark.Color.A);
        _play.Settle();

        Assert.Equal((new Coords(3, 0), Color.White), (board['A'].coords, mark.Color));
        AssertWhole(view);
    }

    [Fact]
    public void A_ready_attack_takes_aim_and_leaves_no_mark_behind()
    {
        var board = new Board("A...X");
        _play.Open(board);
        var target = new Coords(1, 0);

        var warning = Animation.StartRoutine(Animation.AnimateReadyAttack(board['X'], target));
        // The warning is looked at while it still runs: 0.8 seconds in, one line and one marked
        // square must be there, and both must go when it ends.
        _play.Host.Run(0.8f);
        var beam = Assert.Single(Scene.FindAll<Line>()).lr;
        Assert.Equal([board['X'].pos, Fighter.StandingPoint(target)], beam.Points.Select(point => point.ToPoint()));
        Assert.Equal([(1, 0)], UMap.Instance.highlightTilemap.Cells);

        _play.Host.RunUntil(() => warning.IsDone, timeoutSeconds: 1);
        Assert.Empty(Scene.FindAll<Line>());
        Assert.Empty(UMap.Instance.highlightTilemap.Cells);
    }

    private static void AssertWhole(UFighter view) => Assert.Equal(
        (true, Material.Plain, Color.White, 1, view.lightSourceInitialIntensity),
        (view.SceneObject.Active, view.sr.Material, view.sr.Color, view.sr.SceneObject.LocalScale.Y,
            view.lightSource.Intensity));

    private float SecondsUntil(Func<bool> condition)
    {
        // Counts from the moment of the call, so calls in a row measure the gaps between events
        // and not the time since the start.
        var start = Time.Now;
        _play.Host.RunUntil(condition, timeoutSeconds: 5);
        return Time.Now - start;
    }
}
