/*
 * Checks how routines nest, fail and wait for one another. Most of it drives InstantRunContext,
 * which finishes a routine within Start; the group test also uses Frames, where routines overlap.
 * The small routines at the end leave letters in _said, and their order is the evidence.
 */
using Orvanta.Abstract.Contexts.InMemory;

namespace Orvanta.Rules.Tests;

public class RoutineTests
{
    private static readonly InstantRunContext Runner = InstantRunContext.Instance;
    /// <summary>
    /// xUnit builds a new instance for each test case, so this starts out empty.
    /// </summary>
    private string _said = "";

    [Fact]
    public void Everything_runs_depth_first_inside_one_start()
    {
        Runner.Start(Steps(
            Say("a"), Runner.WaitSeconds(1.5f), Steps(Say("b"), Runner.Run(Say("c"))), Runner.WaitOneFrame(), "noise",
            Runner.All([Steps(null, Say("d")), Say("e")]), Runner.All([]),
            RoutineUtils.DelayThen(Runner, 9, Say("f"))));

        Assert.Equal("abcdef", _said);
    }

    [Theory]
    [InlineData("direct", false, "yz")]
    [InlineData("run", false, "yz")]
    [InlineData("all", false, "xyz")]
    [InlineData("run", true, "yz")]
    [InlineData("all", true, "xyz")]
    [InlineData("below run", true, "xyz")]
    public void A_failure_is_logged_and_ends_only_its_own_routine(string nesting, bool throwExceptions, string said)
    {
        // Where x follows Fail as a neighbour, it is still heard, because the failure ends no more
        // than Fail itself. Run and All contain a failure even when the caller asks for
        // exceptions.
        var nested = nesting switch
        {
            "direct" => Fail(),
            "run" => Runner.Run(Fail()),
            "all" => Runner.All([Fail(), Say("x")]),
            _ => Runner.Run(Steps(Fail(), Say("x"))),
        };

        Runner.Start(Steps(Steps(nested, Say("y")), Say("z")), throwExceptions);

        TestLog.Expect("broken");
        Assert.Equal(said, _said);
    }

    [Fact]
    public void A_caller_that_asks_for_exceptions_gets_those_of_directly_nested_routines()
    {
        Assert.Throws<InvalidOperationException>(() => Runner.Start(Steps(Steps(Fail()), Say("never")), true));
        Assert.Empty(_said);
    }

    [Fact]
    public void A_group_waits_for_its_slowest_routine_and_not_for_a_failed_one()
    {
        var frames = new Frames();
        var group = new WaitGroup(frames);
        // The slow routine pauses twice and the quick one once, so "quick" comes first although it
        // was started second.
        group.Start(Steps(null, null, Say("slow ")));
        group.Start(Steps(null, Say("quick ")));
        frames.Start(Steps(group.Wait(), Say("done")));
        frames.RunOut();
        Assert.Equal("quick slow done", _said);

        group = new WaitGroup(Runner);
        group.Start(Fail());
        TestLog.Expect("broken");
        Assert.False(group.Wait().MoveNext());
    }

    private static IEnumerator Steps(params object?[] steps) => steps.GetEnumerator();

    private static IEnumerator Fail()
    {
        // The pause makes the failure come on resuming, not on the first step.
        yield return null;
        throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// The body runs at the first MoveNext and not at the call, so the letters show the order of
    /// running, not of building.
    /// </summary>
    private IEnumerator Say(string text)
    {
        _said += text;
        yield break;
    }
}
