/*
 * Runs the movement animations on a Recorder, which stands in for a scene object and notes the
 * positions and rotations it is given. The host plays an animation to its end with a fixed frame
 * length, and the test compares the recorded list with values worked out by hand.
 */
namespace Orvanta.Client.Tests;

public sealed class AnimationMovesTests : IDisposable
{
    private static readonly Point Goal = new(4, 0, 0);

    /// <summary>
    /// A sixteenth of a second is exact in binary, so 0.25 seconds is precisely four frames and the
    /// results can be compared without a tolerance.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameSeconds = 0.0625f };
    /// <summary>
    /// Field initialisers run in order, so the host exists by the time the context joins the scene.
    /// </summary>
    private readonly UAnimationContext _context = Scene.Add("Animation", new UAnimationContext());
    private readonly Recorder _prop = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.25f, new float[] { 0, 1, 2, 3, 4 }, 5)]
    [InlineData(0f, new float[] { 4 }, 1)]
    public void A_smooth_move_goes_by_the_clock_and_lands_a_frame_later(float seconds, float[] stops, int frames)
    {
        var start = Time.Frame;
        _host.Run(_context.MoveSmoothly(_prop, Goal, seconds));

        // Over four frames the goal at x 4 gives one unit a frame, counting the start as a stop.
        // With no duration there is no division into steps: the object lands at once.
        Assert.Equal(stops, _prop.Positions.Select(point => point.x));
        Assert.Equal(frames, Time.Frame - start);
    }

    [Fact]
    public void A_throw_arcs_and_ends_on_its_target()
    {
        _host.Run(_context.MoveParabolic(_prop, Goal, numSteps: 4, gravity: 1));

        // With t from 0 to 4, x is t + 1 and the height t(4 - t)/4, so t = 1 gives 0.75. The last
        // step overshoots to x 5, and a final write puts the object on the target.
        Assert.Equal([(1, 0), (2, 0.75f), (3, 1), (4, 0.75f), (5, 0), (4, 0)], _prop.Positions.Select(p => (p.x, p.y)));
    }

    [Theory]
    [InlineData(true, false, 0, 90)]
    [InlineData(true, true, 180, 270)]
    [InlineData(false, false, 0, -90)]
    [InlineData(false, true, -180, -270)]
    public void A_roll_turns_the_way_that_it_goes(bool left, bool upsideDown, float first, float halfWay)
    {
        _host.Run(_context.MoveSmoothlyWhileRolling(_prop, Goal, left, upsideDown, 0.125f));

        // Two frames record the start and the half-way angle, a quarter turn apart. No closing
        // angle is written, though the position does end on the goal.
        Assert.Equal([first, halfWay], _prop.Rotations);
        Assert.Equal(Goal, _prop.GetPosition());
    }

    [Fact]
    public void A_mirrored_picture_stays_mirrored_while_it_is_squashed()
    {
        _prop.SetScale(new Point(-1, 1, 1));
        _host.Run(_context.MoveRotateSquish(_prop, Goal, 20, new Point(0.8f, 1.2f, 1), 0.125f));

        // The last scale written is the half-way one: 1 towards 0.8 gives 0.9 and 1 towards 1.2
        // gives 1.1, with the negative sign kept. The rotation likewise stops at 10 of 20, while
        // the position is complete.
        Assert.Equal(new Point(-0.9f, 1.1f, 1), _prop.GetScale());
        Assert.Equal((10, Goal), (_prop.GetRotation(), _prop.GetPosition()));
    }

    [Fact]
    public void A_shake_and_a_bump_end_where_they_began()
    {
        _prop.SetPosition(Goal);
        _host.Run(_context.ShakeObject(_prop, frames: 3, intensity: 0.5f));
        _host.Run(_context.BumpObject(_prop));

        // The first entry is the placement above. Three shaken positions and a return follow, then
        // one bump and its return.
        Assert.Equal([true, false, false, false, true, false, true], _prop.Positions.Select(Goal.Equals));
    }

    private sealed class Recorder : IMovable
    {
        private Point _scale = Point.one;

        public List<Point> Positions { get; } = [];
        public List<float> Rotations { get; } = [];

        /// <summary>
        /// The last position written, or the default point before any, which is where the moves
        /// begin.
        /// </summary>
        public Point GetPosition() => Positions.LastOrDefault();
        public void SetPosition(Point p) => Positions.Add(p);
        public float GetRotation() => Rotations.LastOrDefault();
        public void SetRotation(float q) => Rotations.Add(q);
        public Point GetScale() => _scale;
        public void SetScale(Point scale) => _scale = scale;
        /// <summary>
        /// Turns a move that destroys its object into a failing test.
        /// </summary>
        public void Destroy() => throw new InvalidOperationException("A move must leave its object alive.");
    }
}
