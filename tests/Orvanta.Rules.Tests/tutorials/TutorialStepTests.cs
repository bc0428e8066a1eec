/*
 * Plays a match with the full tutorial queued and reads, through a Witness, which texts and arrows
 * it shows. The constructor puts the Witness in place before the popups are queued and the first
 * turn starts. Blue is the player being taught. Each call of Said also empties the record, so an
 * assertion covers only what happened since the call before.
 */
namespace Orvanta.Rules.Tests;

/// <summary>The steps that must mind whose event it was. The client's tests play each tutorial through.</summary>
public class TutorialStepTests
{
    private const string Kill = "You killed an enemy fighter";
    private const string Respawn = "Your fighter just died";
    private const string BaseHit = "You dealt damage to the enemy base";

    private readonly Board _board = new("""
        nnnX.Annn
        nNnYB.nMn
        nnn.C.nnn
        """, ('C', HumanSniper));

    private readonly Witness _witness;

    public TutorialStepTests()
    {
        _witness = Witness.Of(_board.Game);
        _board.Game.isFirstTurn = false;
        _board.Run(_board.Game.EnqueueTutorialPopups(new FullGameTutorial().GetTutorialPopups()));
        _board.StartTurn();
        // Throws away what the opening of the turn showed.
        Said();
    }

    [Fact]
    public void Only_the_players_kill_of_an_enemy_is_praised_and_only_once()
    {
        Slay('A', by: 'X');
        Slay('B', by: 'C');
        Assert.Equal("", Said());

        Slay('X', by: 'C');
        Assert.Contains(Kill, Said());
        Slay('Y', by: 'C');
        Assert.Equal("", Said());
    }

    [Fact]
    public void The_word_on_respawning_waits_for_a_fighter_of_the_player()
    {
        Slay('X', by: 'C');
        PassRound();
        Assert.False(_board['X'].IsDead);
        Assert.DoesNotContain(Respawn, Said());

        // X came back in silence above, so the step must still be waiting when blue's own A falls.
        Slay('A', by: 'Y');
        PassRound();
        Assert.Contains(Respawn, Said());
    }

    [Fact]
    public void The_word_on_the_base_waits_for_the_players_hit_on_the_enemys()
    {
        _board.EndTurn();
        // X stands at (3, 2), so this hits (2, 2), a square of blue's own base.
        _board.Attack('X', _board.At('X') + Coords.left);
        _board.EndTurn();
        _board.Run(_board.Blue.nexus!.DealDamage(1, _board['B']));
        // The loss of 2, 1 of it from B's direct hit, proves that both blows landed and the
        // silence is not for want of damage.
        Assert.Equal(Nexus.NexusHealth - 2, _board.Blue.nexus.CurrHealth);
        Assert.Equal("", Said());

        _board.Attack('A', _board.At('A') + Coords.right);
        Assert.Contains(BaseHit, Said());
    }

    [Fact]
    public void A_step_whose_target_is_gone_shows_nothing()
    {
        // X and Y are the whole red side, so no enemy is left to point at.
        Slay('X', by: 'C');
        Slay('Y', by: 'C');
        Said();

        foreach (var tutorial in new MapScenario[] { new AttackTutorial(), new AbilityTutorial(), new CoverTutorial() })
            _board.Run(tutorial.GetTutorialPopups()[0].action(_board.Game));

        Assert.Equal("", Said());
    }

    private string Said() => _witness.Saw("ShowTutorialText", "ShowTutorialArrow");

    /// <summary>
    /// Damage is dealt directly, without a choice, so killer and victim may be on one side and out
    /// of reach.
    /// </summary>
    private void Slay(char victim, char by) =>
        _board.Run(_board[victim].DealDamage(AllFighters.BaseHealth, _board[by]));

    private void PassRound()
    {
        _board.EndTurn();
        _board.EndTurn();
    }
}
