/*
 * Teaches through three entry points that GetTutorialPopups ties to game events, instead of one
 * unbroken chain. The turn start introduces the enemies, selecting a fighter leads to the weapon
 * button and the red squares, and a finished attack starts the part about spent moves. That last
 * part registers the follow-ups itself: one for a kill, and a chain that leads through the second
 * fighter to ending the turn. All progress is held in callbacks on the game, as the class has no
 * mutable state.
 */
namespace Orvanta.Maps;

/// <summary>The second tutorial: attacking, what an attack costs and what a kill gives back.</summary>
public sealed class AttackTutorial : MapScenario
{
    private static readonly Point BelowFeet = 0.7f * Point.down;

    public override List<TutorialPopup> GetTutorialPopups() =>
    [
        new(GameEventTrigger.OnSecondTurnStart, TheseAreYourEnemies),
        new(GameEventTrigger.OnFighterSelect, TapWeaponButton),
        new(GameEventTrigger.AfterFighterAttack, NoteHowAttackingEndedTurn),
    ];

    private static IEnumerator TheseAreYourEnemies(Game game)
    {
        CurrentHelpCallback(game, TheseAreYourEnemies);
        yield return PointAt(game, GetAveragePositionOfEnemies(game),
            "These are your enemies. To attack them, select one of your fighters.");
    }

    private static IEnumerator TapWeaponButton(Game game)
    {
        CurrentHelpCallback(game, TapWeaponButton);
        Say(game, "Tap the weapon button next to your fighter's portrait in the lower left corner of the screen "
            + "to select it.");
        game.uiController.SetAbilityButtonFlashing(WhichAbilitySelected.Weapon);
        game.onWeaponSelectCallback = TapEnemiesToAttack;
        yield break;
    }

    private static IEnumerator TapEnemiesToAttack(Game game)
    {
        Say(game, "The squares where this fighter can <b>attack</b> are now highlighted in <color=red>red</color>. "
            + "Tap a red square to select it, then again to confirm the attack.");
        yield break;
    }

    private static IEnumerator NoteHowAttackingEndedTurn(Game game)
    {
        CurrentHelpCallback(game, NoteHowAttackingEndedTurn);
        // Registered apart from the tap chain below, so the kill message depends on a kill and not
        // on how far the player has tapped.
        game.onKillCallback = NoticeFightersActionsRefilledOnKill;
        Say(game, "Great! Notice how attacking used up all that fighter's moves.");
        OnTap(game, UseOtherFighterToAttack);
        yield break;
    }

    private static IEnumerator UseOtherFighterToAttack(Game game)
    {
        // Takes the first live fighter of the current side with actions left. With 0 and 2 actions
        // left, the second is pointed at; with 0 and 0 there is none, and the lesson goes straight
        // to ending the turn.
        if (game.currPlayer.LiveFighters.FirstOrDefault(f => f.ActionsLeft > 0) is not { } fighterWhoHasntAttacked)
        {
            yield return EndTurnToGetActions(game);
            yield break;
        }

        yield return PointAt(game, fighterWhoHasntAttacked.pos + BelowFeet,
            "Now use your other fighter to attack an enemy.");
        // Both routes lead to EndTurnToGetActions: here once the next attack is over, above at
        // once.
        game.afterFighterAttackedCallback = EndTurnToGetActions;
    }

    private static IEnumerator EndTurnToGetActions(Game game)
    {
        Say(game, "Tap the \"end turn\" button to get more actions.");
        game.uiController.SetEndTurnButtonFlashing(true);
        game.nextTurnStartCallback = KeepAttackingUntilBothEnemiesAreDead;
        yield break;
    }

    private static IEnumerator KeepAttackingUntilBothEnemiesAreDead(Game game)
    {
        CurrentHelpCallback(game, KeepAttackingUntilBothEnemiesAreDead);
        yield return PointAt(game, GetAveragePositionOfEnemies(game),
            "Keep attacking the enemies until they are both dead!");
    }

    private static IEnumerator NoticeFightersActionsRefilledOnKill(Game game, Fighter killer)
    {
        // Subtracting up places the pointer one unit below the killer, which leaves the fighter
        // itself visible.
        yield return PointAt(game, killer.pos - Point.up, "You killed an enemy -- good job!\n"
            + "Notice how your fighter gets its moves and actions refilled because it killed an enemy.");
    }
}
