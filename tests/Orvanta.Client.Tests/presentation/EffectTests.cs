/*
 * Checks the short-lived visuals of a match by what can be seen or found in the scene, not by how
 * they are made. xUnit builds the class anew for each case, so each has its own Play, whose host
 * advances the time and captures the picture. A test puts its objects into the static Scene,
 * starts an effect, runs the host for a set time or until a condition holds, and then compares
 * pixels, points, rotations or object counts.
 */
using Orvanta.Logic.VFX;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Play _play = new(320, 180);

    /// <summary>
    /// Read from the enum, so that a type added there is tested without a change here.
    /// </summary>
    public static TheoryData<VFXType> Effects => [.. Enum.GetValues<VFXType>()];

    private HeadlessHost Host => _play.Host;

    /// <summary>
    /// Adds another context at each read, so a test that counts objects must read it once and keep
    /// the result.
    /// </summary>
    private static UAnimationContext Animation => Scene.Add("Animation", new UAnimationContext());

    public void Dispose() => _play.Dispose();

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_seen_and_then_removes_itself(VFXType type)
    {
        Scene.Add("Camera", new Camera { HalfHeight = 2 });
        var animation = Animation;
        // Taken with the camera and the context already in the scene, so that only what the effect
        // adds can change the picture or the count.
        var (objects, empty) = (Scene.Root.Tree().Count(), Host.Capture());

        animation.PlayVFX(type, Point.zero);
        Host.Run(0.2f);
        Assert.NotEqual(empty.Pixels, Host.Capture().Pixels);

        // By 2.7 seconds in all, each effect must have taken its objects out again; one that lasts
        // longer fails here.
        Host.Run(2.5f);
        Assert.Equal(objects, Scene.Root.Tree().Count());
    }

    [Fact]
    public void The_drawn_pointer_stands_in_for_the_systems_while_it_is_in_the_window()
    {
        var empty = Host.Capture().Pixels;
        var pointer = Scene.Add(MousePointer.Build());

        // One number serves for both coordinates: 100 lies within the window of 320 by 180, and -1
        // just outside it. The system's pointer is expected to stay hidden in both cases, and to
        // come back only when the drawn one is destroyed.
        foreach (var (pixel, drawn) in new[] { (100, true), (-1, false) })
        {
            Host.MovePointer(new(pixel));
            Host.Step();
            Assert.Equal((drawn, false), (!empty.SequenceEqual(Host.Capture().Pixels), Screen.PointerVisible));
        }

        pointer.Destroy();
        Assert.True(Screen.PointerVisible);
    }

    [Fact]
    public void An_unknown_effect_is_reported()
    {
        // A cast lets any number into an enum, so it is left to PlayVFX to turn the 12 away, which
        // it does with a logged error and no exception.
        Animation.PlayVFX((VFXType)12, Point.zero);

        Assert.Equal(["can't find VFX for type: 12"], Host.TakeErrors());
    }

    [Theory]
    [InlineData(false, 1.3f)]
    [InlineData(true, 0.6f)]
    public void An_arc_strikes_from_end_to_end_near_the_straight_line(bool purple, float seconds)
    {
        Vector3 start = new(1, 1, 0), end = new(6, 1, 0);
        Animation.PlayElectricArcEffect(start.ToPoint(), end.ToPoint(), purple);
        var line = Scene.FindAll<LineRenderer>().First();

        // The ends are 5 apart, which makes six points, one for each unit: point 2 belongs at (3,
        // 1, 0) and may stray from there by up to 0.5.
        Host.RunUntil(() => line.Points.Count == 6, timeoutSeconds: 0.3f);
        Assert.Equal((start, end), (line.Points[0], line.Points[^1]));
        Assert.All(line.Points, (point, i) => Assert.InRange((point - start - Vector3.UnitX * i).Length(), 0, 0.5f));

        Host.RunUntil(() => !line.Exists, timeoutSeconds: 2);
        // No start time is subtracted, because the test does not run the host before it plays the
        // arc: the clock's reading is the arc's life.
        Assert.Equal(seconds, Time.Now, 0.05f);
    }

    [Fact]
    public void Hit_effects_go_back_to_their_pools()
    {
        var board = new Board("A.X");
        for (var round = 0; round < 3; round++)
        {
            FighterHitEffect.Instance.Next().StartWithRotation(board['X'], board['A']);
            CoverDamageManager.Instance.DamageEffect(Point.up, Point.zero);
            CoverDamageManager.Instance.DamageEffect(Point.right, Point.zero);
            Host.Run(2.1f);
        }

        // After three rounds there is still one hit effect, so each round took up the one before.
        // It is turned by 180 degrees because A lies to the left of X.
        Assert.Equal(180, Assert.Single(FighterHitEffect.Instance.All).SceneObject.Rotation, 0.01f);
        Assert.Equal([90, 0], CoverDamageManager.Instance.SceneObject.Children.Select(it => MathF.Round(it.Rotation)));
    }

    [Theory]
    [InlineData(3.3f, 15)] // the wave steps over its end
    [InlineData(100, 201)]
    public void A_wavy_rope_never_runs_past_its_holder_and_goes_with_it(float length, int mostPoints)
    {
        var (hook, holder) = (Scene.Add(new SceneObject()), Scene.Add(new SceneObject(x: length)));
        var line = hook.Add(new LineRenderer());
        hook.Add(new LineRope { src = hook, dst = holder, lineRenderer = line, wavy = true, amplitude = 0.6f });
        Host.Step(2);

        Assert.InRange(line.Points.Count, 10, mostPoints);
        // The farthest point must come to 3 at least and may not pass the holder, so on the rope
        // of 3.3 the wave has to stop short of a full step.
        Assert.InRange(line.Points.Max(point => point.X), 3, length);
        Assert.Equal(0.6f, line.Points.Max(point => point.Y), 0.02f);

        holder.Destroy();
        Host.Step();
        Assert.Empty(line.Points);
    }

    [Fact]
    public void A_mine_blinks_in_the_colour_of_the_side_that_laid_it()
    {
        _play.Open(new Board("AmX"));
        var mine = Scene.Find<LandMineAnimator>()!;
        var picture = mine.Sibling<SpriteRenderer>();

        // The light and the sprite have to change together: the side's sprite while the light is
        // on, the basic one while it is off.
        Host.RunUntil(() => mine.light2d.Enabled, timeoutSeconds: 0.6f);
        Assert.Equal((mine.BlueSprite, GameSettings.Default.blueTeamColor), (picture.Sprite, mine.light2d.Color));
        Host.RunUntil(() => !mine.light2d.Enabled, timeoutSeconds: 0.6f);
        Assert.Equal(mine.BasicSprite, picture.Sprite);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3440, 900)]
    public void The_sky_of_the_match_fills_any_window(int width, int height)
    {
        (Host.Window.Width, Host.Window.Height) = (width, height);
        var match = Play.NewMatch(MapLayout.All[0]);
        match.passNPlaySettings!.MapBackground = MapBackground.PlanetRed;
        _play.Open(match).Host.Run(0.5f);

        var sky = Scene.Find<ParallaxBackground>()!.Sibling<SpriteRenderer>();
        var (bounds, view) = (sky.Sprite!.Bounds, Camera.Main!.VisibleArea);
        var covered = Rect.Around(sky.Position.XY(), bounds.Size * sky.SceneObject.LocalScale.XY());
        Assert.Same(Assets.Sprite("Backgrounds/PlanetRed"), sky.Sprite);
        // Both areas are upright rectangles, so two opposite corners of the view within the sky
        // prove that all of it is covered.
        Assert.True(covered.Contains(view.Min) && covered.Contains(view.Max), $"{covered} leaves some of {view} bare.");
    }
}
