namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>The interface round the board, as the rules, the computer players and the tutorials see it.</summary>
public interface IUIController
{
    IEnumerator StartTurn(bool isReplay, bool dontShowTurnIndicator, bool showMiniPortraits);
    void ShowEndTurnButton(bool show);

    /// <summary>Offers the choice of fighters, and starts <see cref="Player.ChooseTeam"/> once it is made.</summary>
    void ShowChooseTeamMenu(Player player);

    /// <summary>Shows which fighter a computer player is about to use.</summary>
    IEnumerator SelectUnit(Fighter f);

    void UpdateAfterFighterSpawn();
    void ShowTutorialText(string text);
    void ShowTutorialArrow(Point pointingAt);

    /// <summary>Sets the step that the next tap on the tutorial overlay runs, once.</summary>
    /// <param name="asksToAct">
    /// The text asks the player to do something on the board, so a click that does it is the tap as well.
    /// </param>
    void SetTutorialOverlayTapCallback(MapScenario.TutorialAction callback, bool asksToAct);

    /// <summary>Shows the help button and sets the step that it runs.</summary>
    void SetTutorialHelpButtonCallback(MapScenario.TutorialAction callback);

    /// <summary>Shows the end of the match, whose winner is set by now.</summary>
    void GameOver();

    void SetAbilityButtonFlashing(WhichAbilitySelected which);
    void SetEndTurnButtonFlashing(bool flashing);

    /// <summary>Sets the one action to run after the popups of newly unlocked fighters.</summary>
    void SetPendingUnlockNextAction(Action next);

    void ShowPendingUnlocks();
    void HideAchievementPopup();
}
