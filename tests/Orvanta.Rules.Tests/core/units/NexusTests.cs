/*
 * Checks how a nexus takes damage and how its fall decides the match. The tests share one drawn
 * board, which xUnit builds afresh for each case, and reach both nexuses through it. Damage is a
 * routine: Run plays it to its end, while a single MoveNext leaves it part-way. A nexus takes one
 * hit per action, so ChoiceFinishedProcessing has to come between hits that are both meant to
 * count.
 */
namespace Orvanta.Rules.Tests;

public class NexusTests
{
    private readonly Board _board = new("nnn..nnn/nNnAXnMn/nnn..nnn");

    private Nexus Blue => _board.Blue.nexus!;

    private Nexus Red => _board.Red.nexus!;

    /// <summary>
    /// A zero hit does not use up the action's one hit, but healing does: from 5, the hits -2 and 1
    /// give 7, not 6. Healing is not held to one point, yet it stops at 10.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3 }, 4)]
    [InlineData(5, new[] { 1, 1 }, 4)]
    [InlineData(5, new[] { 0, 1 }, 4)]
    [InlineData(5, new[] { -2, 1 }, 7)]
    [InlineData(9, new[] { -2 }, 10)]
    public void Only_the_first_hit_of_an_action_counts_and_for_one_point_at_most(int before, int[] hits, int after)
    {
        Red.CurrHealth = before;

        foreach (var damage in hits)
            _board.Run(Red.DealDamage(damage, _board['A']));
        Assert.Equal(after, Red.CurrHealth);

        _board.Game.ChoiceFinishedProcessing();
        _board.Run(Red.DealDamage(1, _board['A']));
        Assert.Equal(after - 1, Red.CurrHealth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void When_both_fall_the_side_whose_nexus_fell_first_loses(int first)
    {
        Blue.CurrHealth = Red.CurrHealth = 1;
        _board.Game.currPlayerTurn = 1 - first;

        // On screen the first nexus is still exploding when the second falls and the match is called.
        _board.Game.Players[first].nexus!.DealDamage(1, null).MoveNext();
        // One step has brought the first nexus down without ending the match, so the second can
        // still fall before a winner is named.
        Assert.False(_board.Game.gameEnded);
        _board.Run(_board.Game.Players[1 - first].nexus!.DealDamage(1, null));

        Assert.Equal(1 - first, _board.Game.winnerIdx);
    }

    [Fact]
    public void The_tutorial_hears_of_the_first_direct_hit_and_not_of_a_fighters_death()
    {
        var healthWhenHeard = new List<int>();
        _board.Game.OnDamageNexusDirectlyCallback = _ =>
        {
            healthWhenHeard.Add(Red.CurrHealth);
            return Routine.Done;
        };

        foreach (var target in new IDamageable[] { _board['X'], Red, Red })
        {
            _board.Run(target.DealDamage(5, _board['A']));
            _board.Game.ChoiceFinishedProcessing();
        }

        // The death of X costs Red a point unheard (10 to 9), the first direct hit is heard once
        // health is already 8, and the second is not reported.
        Assert.Equal([8], healthWhenHeard);
    }
}
