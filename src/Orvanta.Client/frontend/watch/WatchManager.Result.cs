/*
 * Gives the replayed match the interface it expects and shows how the recorded game ended. Replay
 * calls GameOver when the turns run out without the match having ended. GameOver writes the texts
 * from the recording, lets the clock run, stops the running routines and fades in the result. The
 * explicit interface members do nothing, since a viewer has no moves to make.
 */
using static Orvanta.Utilities.Routine;

namespace Orvanta.Logic.UI.Mobile;

// The match's interface, of which a viewer needs only the result.
public sealed partial class WatchManager : IUIController
{
    private const float FadeStepSeconds = 0.07f;
    private const float BeforeButtonSeconds = 0.5f;

    /// <summary>Fades in together with the texts that stand in it.</summary>
    public required Widget GameOverScreen { get; init; }

    public required Widget GameOverButton { get; init; }
    public required Label WinnerText { get; init; }
    public required Label SurrenderedText { get; init; }

    public void GameOver()
    {
        ButtonBox.Active = false;
        // The texts follow the record and not the live match: the state after the last turn, or
        // the one before it where none was stored. Replay writes the recorded winner into both
        // before it calls this.
        var end = gameTurns[^1].postTurnState ?? LastPreTurnState;
        WinnerText.Text = end is { HasSecondPlayer: true, winner: { } winner }
            ? $"{NameOf(winner)} wins!"
            : "Game over!";
        // Surrender is tested before the timeout, so a loser who gave up is reported as such even
        // in a game marked as timed out. Any other ending gives an empty text, which hides the
        // label below.
        SurrenderedText.Text = end.loser switch
        {
            { DidSurrender: true } loser => $"{NameOf(loser)} surrendered!",
            { } loser when CurrentGameIsTimeout => $"{NameOf(loser)} timed out!",
            _ => "",
        };
        SurrenderedText.Active = SurrenderedText.Text != "";

        // The button that would let the clock run again has just gone.
        if (isPaused)
            TogglePause();
        // This has to come before the fade is started, or it would stop the fade as well.
        StopRoutines();
        StartRoutine(FadeInResult());
    }

    /// <summary>
    /// A caller can yield on these two, so they return Done.
    /// </summary>
    IEnumerator IUIController.StartTurn(bool isReplay, bool dontShowTurnIndicator, bool showMiniPortraits) => Done;
    IEnumerator IUIController.SelectUnit(Fighter f) => Done;
    void IUIController.ShowEndTurnButton(bool show) { }
    void IUIController.ShowChooseTeamMenu(Player player) { }
    void IUIController.UpdateAfterFighterSpawn() { }
    void IUIController.ShowTutorialText(string text) { }
    void IUIController.ShowTutorialArrow(Point pointingAt) { }
    void IUIController.SetTutorialOverlayTapCallback(MapScenario.TutorialAction callback, bool asksToAct) { }
    void IUIController.SetTutorialHelpButtonCallback(MapScenario.TutorialAction callback) { }
    void IUIController.SetAbilityButtonFlashing(WhichAbilitySelected which) { }
    void IUIController.SetEndTurnButtonFlashing(bool flashing) { }
    void IUIController.SetPendingUnlockNextAction(Action next) { }
    void IUIController.ShowPendingUnlocks() { }
    void IUIController.HideAchievementPopup() { }

    private IEnumerator FadeInResult()
    {
        GameOverScreen.Active = true;
        yield return AnimationUtils.FadeInSteps(GameOverScreen, FadeStepSeconds);
        yield return Wait.Seconds(BeforeButtonSeconds);
        GameOverButton.Active = true;
    }
}
