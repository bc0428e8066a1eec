namespace Orvanta.Client.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Play _play = new();

    public CameraTests()
    {
        Scene.Add(CameraRig.Build());
        Host.Step();
    }

    private HeadlessHost Host => _play.Host;

    private static UCameraController Rig => UCameraController.Instance;

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(Key.D, 0.5f, 5, 0, 10)]
    [InlineData(Key.Down, 0.5f, 0, -5, 10)]
    [InlineData(Key.Left, 3, -10, 0, 10)] // as far as the bound
    [InlineData(Key.Plus, 0.5f, 0, 0, 8)]
    [InlineData(Key.Plus, 5, 0, 0, 1)]
    [InlineData(Key.Minus, 9, 0, 0, 30)]
    public void Keys_pan_and_zoom_within_limits(Key key, float seconds, float x, float y, float halfWidth)
    {
        Host.Press(key, seconds: seconds);

        Assert.Equal(0, Vector2.Distance(new(x, y), Rig.Position.XY()), tolerance: 0.2);
        Assert.Equal(halfWidth, Rig.GetMajorScreenDimension(), tolerance: 0.1);
    }

    [Fact]
    public void Framing_zooms_out_until_the_points_fit_and_never_back_in()
    {
        List<Point> farApart = [new(-14, 0, 0), new(14, 2, 0)];
        Host.Run(Rig.PanTilPointsVisible(farApart));
        Assert.Equal(20, Rig.GetMajorScreenDimension(), tolerance: 0.01);
        Assert.All(farApart, point => Assert.True(Camera.Main!.VisibleArea.Contains(point.ToVector3().XY())));

        var before = Rig.Position;
        Host.Run(Rig.PanTilPointsVisible([new Coords(1, 1)]));
        Assert.Equal(before, Rig.Position);
        Assert.Equal(20, Rig.GetMajorScreenDimension(), tolerance: 0.01);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(40, false)] // beyond the bound, where the pan must give up
    public void A_pan_ends_whether_or_not_its_point_can_be_reached(float x, bool reached)
    {
        Host.Run(Rig.PanTilPointIsCentered(new Point(x, 0, 0)), timeoutSeconds: 2);

        Assert.Equal(reached, Rig.PointIsCentered(new Vector3(x, 0, 0)));
    }

    // A deck of 0 to 20 in a view 10 wide either way (half 10), one a slip wider than the view, one far wider.
    [Theory]
    [InlineData(0, 20, 10, 10, 14, 10)] // shown whole: the pan goes no farther
    [InlineData(0, 20.004f, 10, 10, 14, 10.002f)] // a slip too wide, as sums leave it: from its middle
    [InlineData(0, 40, 10, 10, 14, 14)] // too wide to show whole: the pan goes where it wants
    public void A_framing_pan_keeps_a_deck_that_the_view_shows_whole(
        float min, float max, float half, float now, float wanted, float kept)
    {
        Assert.Equal(kept, UCameraController.KeepingDeckWhole(min, max, half, now, wanted), tolerance: 0.0001);
    }

    [Fact]
    public void Overlapping_shakes_and_recoils_leave_the_camera_where_it_was()
    {
        for (var shot = 0; shot < 3; shot++)
        {
            Rig.Knockback(new Point(1, 0, 0));
            Rig.Shake(0.2f, 0.3f);
            Host.Run(0.1f);
            Assert.True(Rig.Position.Length() > 0.01f);
        }
        Host.Run(0.5f);

        Assert.Equal(0, Rig.Position.Length(), tolerance: 1e-4);
    }
}
