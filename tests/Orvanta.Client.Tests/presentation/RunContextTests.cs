/*
 * Checks how routines started through a URunContext end, seen from the routine that waits for
 * them: after a failure, and when several run side by side.
 */
using Orvanta.Logic.Messages;

namespace Orvanta.Client.Tests;

public sealed class RunContextTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so 0.25 seconds are 4 frames with no rounding.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameSeconds = 0.0625f };
    private readonly URunContext _run = new(Scene.Add("Host", new EmptyScript()));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_failing_routine_is_logged_once_and_its_parent_goes_on()
    {
        var resumed = false;
        _host.Run(Parent());

        Assert.True(resumed);
        // Single also fails if the parent logs the same exception again.
        Assert.Contains("broken", Assert.Single(_host.TakeErrors()));

        IEnumerator Parent()
        {
            yield return _run.Run(Failing());
            resumed = true;
        }

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    /// <summary>
    /// The longest wait decides: 4 frames for 0.25 seconds, and then one or two more. With no
    /// routines it takes one frame.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 1, 1)]
    [InlineData(new[] { 0.25f, 0.125f }, 5, 6)]
    public void All_ends_a_frame_after_it_sees_that_its_last_routine_has(float[] waits, int earliest, int latest)
    {
        var start = Time.Frame;
        _host.Run(_run.All([.. waits.Select(Sleep)]));

        Assert.InRange(Time.Frame - start, earliest, latest);

        IEnumerator Sleep(float seconds)
        {
            yield return _run.WaitSeconds(seconds);
        }
    }
}
