/*
 * Checks in which frame routines resume and what ends them. A test typically starts Steps on
 * _owner, which writes Time.Frame into _frames at its start and after each yield, then advances
 * the Host and compares the list. The expected numbers rest on 60 frames a second, so 0.05 s is
 * three frames. StartRoutine itself runs a routine to its first yield, hence the leading 0.
 */
using System.Collections;

namespace Orvanta.Engine.Tests;

public class RoutineTests : HostedTest
{
    private readonly Probe _owner = new();
    private readonly List<long> _frames = [];

    public RoutineTests() => Scene.Add("Owner", _owner);

    [Fact]
    public void Each_kind_of_yield_resumes_in_its_frame()
    {
        // Null and zero seconds take a frame each, and 0.05 s leads from 2 to 5. The empty
        // routine, the true condition and the finished task go on in the same frame; the two nulls
        // of Quietly lead from 9 to 11.
        _owner.StartRoutine(Steps(
            null, Wait.Seconds(0), Wait.Seconds(0.05f), Nothing(), Wait.Until(() => true),
            Wait.Until(() => Time.Frame == 9), Task.CompletedTask, Quietly(null, null)));
        Assert.Equal([0], _frames);
        Host.Run(1);
        Assert.Equal([0, 1, 2, 5, 5, 5, 9, 9, 11], _frames);
    }

    [Theory]
    [InlineData(0.01f, 10, 6)] // ten waits shorter than a frame take their 0.1 s, not ten frames
    [InlineData(0.025f, 4, 6)]
    [InlineData(0.05f, 3, 9)]
    [InlineData(0.3f, 1, 18)]
    public void A_run_of_waits_keeps_its_own_pace_whatever_the_frames(float seconds, int waits, long lastFrame)
    {
        _owner.StartRoutine(Steps([.. Enumerable.Range(0, waits).Select(_ => Wait.Seconds(seconds))]));
        Host.Run(1);
        Assert.Equal(lastFrame, _frames[^1]);
        Assert.Equal(waits + 1, _frames.Count);
    }

    [Fact]
    public void A_wait_after_a_frame_counts_from_that_frame()
    {
        // The two short waits form a run of 0.02 s, or 1.2 frames from frame 1, which ends in 3.
        // The null breaks the run, so the last wait counts from frame 4 and ends in 6.
        _owner.StartRoutine(Steps(null, Wait.Seconds(0.01f), Wait.Seconds(0.01f), null, Wait.Seconds(0.02f)));
        Host.Run(1);
        Assert.Equal([0, 1, 2, 3, 4, 6], _frames);
    }

    [Fact]
    public void A_routine_started_in_an_update_is_not_resumed_in_that_frame()
    {
        Scene.Add("", new Probe { In = ("start", probe => probe.StartRoutine(Steps([null]))) });
        Host.Step(3);
        Assert.Equal([1, 2], _frames);
    }

    [Fact]
    public void A_nested_routine_that_throws_ends_alone()
    {
        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("Oops");
        }

        // Failing throws in frame 1, and the outer routine goes on in that same frame.
        Host.Run(Steps(Failing(), null));
        Assert.Equal([0, 1, 2], _frames);
        Assert.Contains("Oops", Assert.Single(Host.TakeErrors()));
    }

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("hide", false, true)]
    [InlineData("hide and show", false, true)]
    [InlineData("detach", false, false)]
    [InlineData("destroy", false, false)]
    public void Routines_end_with_activity_and_delayed_calls_with_existence(string deed, bool resumes, bool calls)
    {
        var called = false;
        _owner.StartRoutine(Steps([null]));
        _owner.After(0.1f, () => called = true);
        var node = _owner.SceneObject;
        _owner.Enabled = deed != "disable";
        // Only "hide and show" turns Active off here and on again in the next line.
        node.Active = !deed.StartsWith("hide");
        node.Active = deed != "hide";
        if (deed == "detach")
            _owner.Detach();
        if (deed == "destroy")
            node.Destroy();

        Host.Run(0.2f);
        Assert.Equal((resumes, calls), (_frames.Count == 2, called));
    }

    [Fact]
    public void A_routine_that_waits_for_another_goes_on_when_that_is_stopped()
    {
        var endless = _owner.StartRoutine(Quietly(Wait.Until(() => false)));
        _owner.StartRoutine(Steps(endless));
        Host.Step(3);
        endless.Stop();
        Host.Step();
        Assert.Equal([0, 4], _frames);
    }

    [Fact]
    public void Waits_and_delays_stand_still_with_the_time_scale_and_a_stall_is_one_short_frame()
    {
        _owner.StartRoutine(Steps(Wait.Seconds(0.15f)));
        _owner.SceneObject.DestroyAfter(0.3f);
        Time.Scale = 0;
        Host.Run(1);
        (Time.Scale, Host.FrameSeconds) = (1, 30);
        // Frame 61 leaves the 0.15 s wait pending and 62 ends it, while 0.3 s outlasts two frames
        // but not three: a frame of 30 s counts for at least 0.1 s and less than 0.15 s.
        Host.Step(2);
        Assert.Equal([0, 62], _frames);
        Assert.True(_owner.Exists);
        Host.Step();
        Assert.False(_owner.Exists);
    }

    /// <summary>Yields these things, and notes the frame of each of its steps.</summary>
    private IEnumerator Steps(params object?[] yields)
    {
        _frames.Add(Time.Frame);
        foreach (var item in yields)
        {
            yield return item;
            _frames.Add(Time.Frame);
        }
    }

    private static IEnumerator Quietly(params object?[] yields) => yields.GetEnumerator();

    private static IEnumerator Nothing() => Quietly();
}
