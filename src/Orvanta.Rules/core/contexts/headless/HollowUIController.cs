/*
 * Lets the rules address an interface when there is no player to look at one. Routines are
 * returned finished, so turns and unit selection do not wait.
 */
namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>An interface that shows nothing, and drops the callbacks it is given.</summary>
public sealed class HollowUIController : IUIController
{
    public static readonly HollowUIController Instance = new();

    public IEnumerator StartTurn(bool isReplay, bool dontShowTurnIndicator, bool showMiniPortraits) => Routine.Done;
    public void ShowEndTurnButton(bool show) { }
    public void ShowChooseTeamMenu(Player player) { }
    public IEnumerator SelectUnit(Fighter f) => Routine.Done;
    public void UpdateAfterFighterSpawn() { }
    public void ShowTutorialText(string text) { }
    public void ShowTutorialArrow(Point pointingAt) { }
    /// <summary>
    /// The callback is neither stored nor called, so a tutorial step that depends on a tap will not
    /// advance through here.
    /// </summary>
    public void SetTutorialOverlayTapCallback(MapScenario.TutorialAction callback, bool asksToAct) { }
    public void SetTutorialHelpButtonCallback(MapScenario.TutorialAction callback) { }
    public void GameOver() { }
    public void SetAbilityButtonFlashing(WhichAbilitySelected which) { }
    public void SetEndTurnButtonFlashing(bool flashing) { }
    /// <summary>
    /// The next action is dropped, not run at once.
    /// </summary>
    public void SetPendingUnlockNextAction(Action next) { }
    public void ShowPendingUnlocks() { }
    public void HideAchievementPopup() { }
}
