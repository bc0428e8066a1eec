/*
 * Feeds seeded random input to matches and menus through MonkeyRun and expects no faults.
 */
using Orvanta.Tools;

namespace Orvanta.Client.Tests;

public sealed class MonkeyTests
{
    private const int Inputs = 500;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_inputs_neither_break_a_match_nor_leave_it_stuck(int seed)
    {
        var result = MonkeyRun.OverMatches(seed, Inputs);

        Assert.Empty(result.Faults);
        // A run that never got to act would be free of faults too, and would prove nothing.
        Assert.True(result.Choices > 0, "The monkey never got as far as a choice.");
    }

    [Fact]
    public void Random_inputs_do_not_break_the_menus() => Assert.Empty(MonkeyRun.OverMenus(seed: 1, Inputs).Faults);
}
