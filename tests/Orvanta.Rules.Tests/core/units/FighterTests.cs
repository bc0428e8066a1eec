/*
 * Checks a fighter's health, shield, death and return, pushes, actions, stuns and copies. Tests
 * place fighters on a Board, call the fighter directly or run its routines through the board, and
 * then read its state. Kills are seen through a side effect, since killing gives the killer an
 * action back, and turns are passed with EndTurn, which hands play to the other side. Some tests
 * also compare the match's random generator with a fresh one of the same seed to show how many
 * draws were made.
 */
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Rules.Tests;

public class FighterTests
{
    /// <summary>
    /// Only what the shield cannot take reaches health: 3 damage on a shield of 2 costs 1. Health
    /// stops at 0, however large the hit.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 0)]
    [InlineData(0, 9, 0, 0)]
    [InlineData(2, 1, 5, 1)]
    [InlineData(2, 2, 5, 0)]
    [InlineData(2, 3, 4, 0)]
    public void A_shield_takes_damage_first_and_needs_time_to_recover_once_broken(
        int shield, int damage, int healthLeft, int shieldLeft)
    {
        var board = new Board("AX", ('X', HumanEnforcer));
        var target = board['X'];
        target.SetMaxShield(shield);

        board.Run(target.DealDamage(damage, board['A']));

        Assert.Equal((healthLeft, shieldLeft), (target.CurrHealth, target.CurrShield));
        // A shield that is merely dented, or that never had any strength, does not go on cooldown.
        Assert.Equal(shield > 0 && shieldLeft == 0, target.GetAbility(OVAbility.Shield)!.OnCooldown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fighter_dies_once(bool thenFallsIntoAPit)
    {
        var board = new Board("AX_");
        var (killer, victim, kills) = (board['A'], board['X'], 0);
        killer.OnKill += () => kills++;

        board.Run(victim.DealDamage(5, killer));
        // X is already dead here, so neither a further hit nor a fall into the pit may count as a
        // kill or sound another cry.
        board.Run(thenFallsIntoAPit ? victim.GetPushed(Coords.right, killer) : victim.DealDamage(1, killer));

        var reference = new Randy(Board.Seed);
        reference.Next(0f, 1f); // the pitch of the one death cry
        Assert.Equal(1, kills);
        Assert.Equal(reference.Next(0, 100_000), board.Game.randy.Next(0, 100_000));
    }

    /// <summary>
    /// Being stopped costs 1 health, and a fighter who is run into loses 1 as well. In "AXmY." X
    /// moves onto the mine, whose blast takes 2 from both X and Y. In "AX1Y1" X steps on the pad at
    /// column 2 and comes out at column 4.
    /// </summary>
    [Theory]
    [InlineData("AX..Y", 5, "A.X.Y", "5 5")]
    [InlineData("AX_.Y", 5, "A._.Y", "0 5")]
    [InlineData("AXf.Y", 5, "A.X.Y", "3 5")]
    [InlineData("AXmY.", 5, "A.XY.", "3 3")]
    [InlineData("AX1Y1", 5, "A.1YX", "5 5")]
    [InlineData("AX#.Y", 5, "AX#.Y", "4 5")]
    [InlineData("AXc.Y", 5, "AXc.Y", "4 5")]
    [InlineData("AXb.Y", 5, "AXb.Y", "4 5")]
    [InlineData("Y..AX", 5, "Y..AX", "4 5")]
    [InlineData("AXY..", 5, "AXY..", "4 4")]
    [InlineData("AXY..", 1, "A.Y..", "0 4")]
    public void A_pushed_fighter_moves_one_square_or_bounces(string before, int health, string after, string left)
    {
        var board = new Board(before);
        board['X'].CurrHealth = health;
        // Starting from 0, an action left at the end can only come from the kill.
        board['A'].SetActionsLeft(0);

        board.Run(board['X'].GetPushed(Coords.right, board['A']));

        Assert.Equal((after, left), (board.Draw(), board.Health("XY")));
        Assert.Equal(board['X'].IsDead ? 1 : 0, board['A'].ActionsLeft); // the pusher has the kill
    }

    /// <summary>
    /// A survivor ends at height 0.7; one that dies stays at 0.3, still in the recoil. A shield
    /// absorbs damage that a fighter does to itself too.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 4, 0.7f)]
    [InlineData(5, 1, 5, 0.7f)]
    [InlineData(1, 0, 0, 0.3f)]
    public void A_fighter_recoils_from_hurting_itself_and_straightens_up_if_it_lives(
        int health, int shield, int healthLeft, float y)
    {
        var board = new Board("A");
        board['A'].CurrHealth = health;
        board['A'].SetMaxShield(shield);

        board.Run(board['A'].DealSelfDamage(1));

        Assert.Equal(healthLeft, board['A'].CurrHealth);
        Assert.Equal(new Point(0.5f, y, 0), board['A'].pos);
    }

    [Fact]
    public void A_preview_has_a_fall_take_health_and_shield_and_a_heal_as_it_was_asked_for()
    {
        var board = new Board("AX");
        // Copied before health and shield are changed, and later handed to GetPreviews.
        var source = board.Game.CloneInMemory();
        board.Game.contextProvider = new PreviewContextProvider();
        (board['A'].CurrHealth, board['X'].CurrHealth) = (4, 3);
        board['X'].SetMaxShield(2);

        board['A'].SetHealth(4 + 3);
        board.Run(board['X'].FallDownHole(null));

        var amounts = board.Game.contextProvider.GetPreviews(source).OfType<DamagePreview>().Select(hit => hit.amount);
        // A heal shows as a negative amount and is not cut to fit: 4 + 3 is previewed as 3 healed,
        // though health stops at 5. The fall takes 3 health plus 2 shield.
        Assert.Equal([-3, 5], amounts);
        Assert.Equal((5, 0), (board['A'].EffectiveHP, board['X'].EffectiveHP));
    }

    /// <summary>
    /// Actions are held between 0 and the fighter's 1. Reaching 0 also clears the moves, unless the
    /// fighter may move after attacking. With the cheat, spending the last action refills both,
    /// which is why moves rise from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0, 0)]
    [InlineData(-1, false, false, 0, 0)]
    [InlineData(9, false, false, 1, 3)]
    [InlineData(0, true, false, 0, 3)]
    [InlineData(0, false, true, 1, 4)]
    public void The_last_action_takes_the_moves_with_it(
        int actions, bool movesAfterAttack, bool cheats, int actionsLeft, int movesLeft)
    {
        var board = new Board("A");
        var fighter = board['A'];
        (fighter.MovesLeft, fighter.MoveAfterAttack) = (3, movesAfterAttack);
        if (cheats)
            board.Game.EnableCheat(Cheat.InfiniteActions);

        fighter.SetActionsLeft(actions);

        Assert.Equal((actionsLeft, movesLeft), (fighter.ActionsLeft, fighter.MovesLeft));
    }

    [Theory]
    [InlineData(StatusEffect.Stunned)]
    [InlineData(StatusEffect.Electrified)]
    public void A_stun_drops_the_guard_and_costs_exactly_the_next_turn(StatusEffect effect)
    {
        var board = new Board("A.X");
        var victim = board['X'];
        victim.ReadyAttack = victim.ReflectProjectiles = true;

        victim.AddStatusEffect(effect);
        Assert.False(victim.ReadyAttack || victim.ReflectProjectiles);

        // Red's turn starts here without actions or moves. After two more changes of turn red
        // plays again, with both restored and the effect gone.
        board.EndTurn();
        Assert.Equal((0, 0), (victim.ActionsLeft, victim.MovesLeft));
        board.EndTurn();
        board.EndTurn();
        Assert.Equal((1, 4, 0), (victim.ActionsLeft, victim.MovesLeft, victim.StatusEffects.Count));
    }

    [Fact]
    public void Each_death_keeps_a_fighter_away_longer_up_to_two_turns()
    {
        var board = new Board("nnn..../nMnA.X]/nnn....", ('X', HumanBazookaman));
        var fighter = board['X'];
        var turnsMissed = new List<int>();

        for (var death = 0; death < 4; death++)
        {
            // A long cooldown, set anew before each death, shows that coming back clears it.
            fighter.GetAbility(OVAbility.Bazooka)!.CooldownTurnsRemaining = 9;
            board.Run(fighter.DealDamage(9, null));
            // Starts at -1 so that returning after the first full round counts as 0 turns missed.
            // The limit of 9 ends the loop if the fighter stays away.
            var missed = -1;
            for (; fighter.IsDead && missed < 9; missed++)
            {
                board.EndTurn();
                board.EndTurn();
            }

            turnsMissed.Add(missed);
        }

        Assert.Equal([0, 1, 2, 2], turnsMissed);
        Assert.Equal((board.At(']'), 5), (fighter.coords, fighter.CurrHealth));
        Assert.False(fighter.GetAbility(OVAbility.Bazooka)!.OnCooldown);
    }

    [Fact]
    public void A_copy_equals_its_fighter_but_shares_nothing_that_changes()
    {
        var board = new Board("A.X", ('A', HumanBazookaman));
        var (original, weapon) = (board['A'], board['A'].GetWeapon());
        // Changing the copy's health below would log this error if the copy had kept the
        // original's listeners.
        original.OnHealthChange += () => Logger.Error("The copy told the original's listener.");

        var copy = board.Game.CloneInMemory().Players[0].Fighters[0];
        copy.SetHealth(1);
        copy.coords = Coords.right;
        copy.AddStatusEffect(StatusEffect.Stunned);
        copy.Abilities[0].SetOnCooldown();

        // Equality and hash code must not depend on health, position or effects, which differ
        // between the two by now.
        Assert.True(original == copy && original.GetHashCode() == copy.GetHashCode() && original != board['X']);
        Assert.NotSame(weapon, copy.GetWeapon());
        Assert.Equal((5, Coords.zero, 0), (original.CurrHealth, original.coords, original.StatusEffects.Count));
        Assert.False(original.Abilities[0].OnCooldown);
    }

    [Fact]
    public void A_fighter_stops_animating_even_when_its_routine_fails()
    {
        var board = new Board("A");

        board.Run(board['A'].AnimateRoutine(Fail()));

        // The routine fails on its second step, and its message records that the fighter was
        // animating at that moment. The exception ends up in the log instead of reaching the test,
        // so the flag can be checked afterwards.
        TestLog.Expect("animating: True");
        Assert.False(board['A'].IsAnimating);

        IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException($"animating: {board['A'].IsAnimating}");
        }
    }
}
