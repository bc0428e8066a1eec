/*
 * A routine divides by zero when stepped; AssertNoErrors must throw, and empties the log before
 * GuardedAttribute looks.
 */
using Xunit.Sdk;

namespace Orvanta.Rules.Tests;

public class TestLogTests
{
    [Fact]
    public void An_exception_that_a_runner_swallows_is_still_noticed()
    {
        new Board("A").Run(Enumerable.Range(0, 1).Select(zero => 1 / zero).GetEnumerator());

        Assert.Contains(nameof(DivideByZeroException), Assert.Throws<TrueException>(TestLog.AssertNoErrors).Message);
    }
}
