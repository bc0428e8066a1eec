/*
 * Starts four steps from game events, and lets MoveRestOfFighters arm the other two: one for a tap
 * or an action, one for the choice that completes the moves. The steps are iterators, so a step
 * does nothing until it is enumerated.
 */
namespace Orvanta.Maps;

/// <summary>The first tutorial: selecting and moving fighters, and ending a turn.</summary>
public sealed class MovementTutorial : MapScenario
{
    public override List<TutorialPopup> GetTutorialPopups() =>
    [
        new(GameEventTrigger.OnGameStart, TheseAreYourFighters),
        new(GameEventTrigger.OnFighterSelect, HowToMove),
        new(GameEventTrigger.AfterFighterMove, MoveRestOfFighters),
        new(GameEventTrigger.OnSecondTurnStart, MoveToTeleporter),
    ];

    private static IEnumerator TheseAreYourFighters(Game game)
    {
        // Set before the camera pans, so that the help button already replays this step during the
        // pan.
        CurrentHelpCallback(game, TheseAreYourFighters);
        yield return PointBelow(game, MiddleOf(game.currPlayer),
            "These are your fighters. Tap one of them to select it.");
    }

    private static IEnumerator HowToMove(Game game)
    {
        CurrentHelpCallback(game, HowToMove);
        Say(game, "The squares where this fighter can <b>move</b> are now highlighted in <color=green>green</color>. "
            + "Tap a green square to select it, then again to move your fighter there.");
        // Makes the method an iterator, which it must be to fit TutorialAction although it waits
        // for nothing.
        yield break;
    }

    private static IEnumerator MoveRestOfFighters(Game game)
    {
        CurrentHelpCallback(game, MoveRestOfFighters);
        yield return PointAtTeleporter(game, "Good. Now move the rest of your fighters towards this teleporter.");
        // Reached only after the pan. It replaces any step armed earlier, since the game holds one
        // at a time.
        Once(game, AllHaveMoved, TapEndTurnButton);
        OnTapOrAct(game, PanBackToFighters);
    }

    /// <summary>
    /// One spent move is enough: 3 left of 4 counts, 4 of 4 does not. With no live fighters it is
    /// true.
    /// </summary>
    private static bool AllHaveMoved(Game game) => game.currPlayer.LiveFighters.All(f => f.MovesLeft < f.MaxMoves);

    /// <summary>
    /// Leaves the help button alone, so that still replays MoveRestOfFighters.
    /// </summary>
    private static IEnumerator PanBackToFighters(Game game)
    {
        yield return PanTo(game, GetAveragePositionOfFriendlies(game));
    }

    private static IEnumerator TapEndTurnButton(Game game)
    {
        CurrentHelpCallback(game, TapEndTurnButton);
        Say(game, "Tap the \"end turn\" button in the lower right corner to refill your fighters' moves.");
        game.uiController.SetEndTurnButtonFlashing(true);
        yield break;
    }

    private static IEnumerator MoveToTeleporter(Game game)
    {
        CurrentHelpCallback(game, MoveToTeleporter);
        yield return PointAtTeleporter(game, "To finish this stage, move all your fighters onto this teleporter.");
    }
}
