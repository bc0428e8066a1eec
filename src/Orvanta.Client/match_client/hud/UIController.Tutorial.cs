using Orvanta.Logic.Previews;

namespace Orvanta.Logic.UI.InGame;

// The tutorials' text, arrow and help button.
public sealed partial class UIController
{
    private static readonly Point ArrowTail = new(0, -5, 0);

    private MapScenario.TutorialAction? tutorialOverlayTapCallback;
    private MapScenario.TutorialAction? tutorialHelpButtonCallback;

    public required Widget TutorialInfoOverlay { get; init; }
    public required Label TutorialInfoText { get; init; }
    public required SceneObject TutorialInfoLine { get; init; }
    public required Widget TutorialHelpButton { get; init; }

    public void ShowTutorialText(string text) => (TutorialInfoText.Text, TutorialInfoOverlay.Active) = (text, true);

    public void HideTutorialText() => TutorialInfoOverlay.Active = TutorialInfoLine.Active = false;

    public void ShowTutorialArrow(Point pointingAt)
    {
        TutorialInfoLine.Get<MovementLine>().UpdateForPoints(pointingAt + ArrowTail, [pointingAt], Green);
        TutorialInfoLine.Active = true;
    }

    public void SetTutorialOverlayTapCallback(MapScenario.TutorialAction callback) =>
        tutorialOverlayTapCallback = callback;

    public void SetTutorialHelpButtonCallback(MapScenario.TutorialAction callback) =>
        (tutorialHelpButtonCallback, TutorialHelpButton.Active) = (callback, true);

    public void TutorialOverlayTapped()
    {
        HideTutorialText();
        (var step, tutorialOverlayTapCallback) = (tutorialOverlayTapCallback, null);
        StartTutorialStep(step);
    }

    public void TutorialHelpButtonPressed() => StartTutorialStep(tutorialHelpButtonCallback);

    private void StartTutorialStep(MapScenario.TutorialAction? step)
    {
        if (step is not null)
            StartRoutine(step(game));
    }
}
