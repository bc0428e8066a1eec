/*
 * Plays turns on small drawn boards and checks how cooldowns, shields, healing and stances change
 * as the sides alternate. OverTurns joins one reading per turn into a string, where position 0 is
 * the moment of the call; when A's side is to move then, even positions are its turns and odd ones
 * the enemy's. Tests of a single attack or walk skip it and read the fighter directly.
 */
using static Orvanta.Abilities.OVAbility;

namespace Orvanta.Rules.Tests;

/// <summary>What abilities do from turn to turn: cooldowns and passives.</summary>
public class AbilityTurnTests
{
    /// <summary>
    /// For Hook, position 0 is the turn of use and position 2 the owner's next turn, both marked x;
    /// position 4 is the first own turn with the hook free. SprayWater has a cooldown of 0, so it
    /// is never marked.
    /// </summary>
    [Theory]
    [InlineData(Hook, false, "xxxx.")] // the owner's next turn is sat out
    [InlineData(Hook, true, ".....")]
    [InlineData(SprayWater, false, ".....")]
    public void A_cooldown_counts_the_owners_turns(OVAbility kind, bool cheat, string expected)
    {
        var board = new Board("A.#X").Teach(kind);
        if (cheat)
            board.Game.EnableCheat(Cheat.ZeroCooldowns);
        var ability = board['A'].Abilities[0];

        board.Use('A', kind, ability.GetTargets().validTargets[^1].coords);

        Assert.Equal(expected, OverTurns(board, 5, () => ability.OnCooldown ? 'x' : '.'));
    }

    [Fact]
    public void A_broken_shield_stays_down_for_two_of_its_owners_turn_starts()
    {
        var board = new Board("AX").Teach(Shield, 'X');
        // The shield has to stand at 2 before the attack, or the zeros below would prove nothing.
        board.StartTurn();
        Assert.Equal(2, board['X'].CurrShield);

        board.Attack('A', 'X');

        // Positions 1 and 3 are the starts of X's own turns and still show 0. The shield is back
        // from position 4, when A's side moves again. Health stays at 5 because the shield took
        // the whole hit.
        Assert.Equal("000022", OverTurns(board, 6, () => board['X'].CurrShield));
        Assert.Equal(5, board['X'].CurrHealth);
    }

    [Fact]
    public void A_charges_shield_lasts_through_the_enemys_turn()
    {
        var board = new Board("A.#X").Teach(ChargeAttack);

        board.Use('A', ChargeAttack, new Coords(1, 0));

        Assert.Equal("220", OverTurns(board, 3, () => board['A'].CurrShield));
    }

    [Fact]
    public void Regeneration_heals_at_its_own_sides_turn_starts()
    {
        var board = Drill.Setup("A#X", "A2").Teach(Regeneration);

        // A's side starts turns at positions 2 and 4: 2 + 2 gives 4, then 4 + 2 stops at the full
        // health of 5.
        Assert.Equal("22445", OverTurns(board, 5, () => board['A'].CurrHealth));
    }

    [Theory]
    [InlineData(ReadyAttack, false, ".x.")]
    [InlineData(ReadyAttack, true, "...")]
    [InlineData(ReflectProjectiles, false, ".x.")]
    [InlineData(ReflectProjectiles, true, "...")]
    public void An_unspent_action_holds_a_stance_through_the_enemys_turn(OVAbility kind, bool acts, string expected)
    {
        var board = new Board("Ac#X").Teach(kind);
        var fighter = board['A'];
        // The attack on the cover harms no fighter; it is there to spend the action, after which
        // no stance may appear.
        if (acts)
            board.Attack('A', board.At('c'));

        Assert.Equal(expected, OverTurns(board, 3, () =>
            (kind == ReadyAttack ? fighter.ReadyAttack : fighter.ReflectProjectiles) ? 'x' : '.'));
    }

    /// <summary>
    /// Side 0 is A's. X has 1 health, so the attack kills in both rows, and with side 1 to move A
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 1)]
    public void A_kill_heals_only_in_the_killers_own_turn(int sideToMove, int health)
    {
        var board = Drill.Setup("AX", "A1 X1").Teach(HealOnKill);
        board.Game.currPlayerTurn = sideToMove;

        board.Attack('A', 'X');

        Assert.Equal(health, board['A'].CurrHealth);
    }

    /// <summary>
    /// Half of 5 is 2.5, which goes to the even 2, plus 1 is 3; half of 7 is 3.5, which goes to 4,
    /// plus 1 is 5. Rounding halves up would give 4 for the 5.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(7, 5)]
    public void An_attack_leaves_half_the_moves_rounded_to_even_and_one_more(int maxMoves, int left)
    {
        var board = new Board("AX").Teach(MoveAfterAttack);
        board['A'].MaxMoves = maxMoves;
        board['A'].MovesLeft = 0;

        board.Attack('A', 'X');

        Assert.Equal(left, board['A'].MovesLeft);
    }

    [Theory]
    [InlineData(Hypertunnel, "Ac..", ".c.A")]
    [InlineData(TrailAcid, "A...", ".aaA")]
    public void A_passive_changes_a_walk(OVAbility kind, string before, string after)
    {
        var board = new Board(before).Teach(kind);
        board['A'].Immunities.Add(HazardType.Acid);

        // The trail covers the squares walked over, (1, 0) and (2, 0), but not the starting
        // square.
        board.Move('A', new Coords(3, 0));

        Assert.Equal(after, board.Draw());
    }

    [Fact]
    public void Binding_a_match_again_does_not_double_a_hook()
    {
        var board = new Board("AX").Teach(HealOnKill).Teach(MoveAfterAttack);

        // Hooks are delegates, so a second binding that only added would leave two entries and run
        // the effect twice.
        board.Game.Hydrate(board.Game.contextProvider);

        Assert.Single(board['A'].OnKill!.GetInvocationList());
        Assert.Single(board['A'].OnAttack!.GetInvocationList());
    }

    /// <summary>A reading now, and one after each end of turn.</summary>
    private static string OverTurns<T>(Board board, int readings, Func<T> read) =>
        string.Concat(Enumerable.Range(0, readings).Select(turn =>
        {
            // The query is lazy and Concat walks it once in order, so just one turn ends between
            // two readings.
            if (turn > 0)
                board.EndTurn();
            return read();
        }));
}
