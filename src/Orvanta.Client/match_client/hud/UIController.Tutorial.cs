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
    public required Label TutorialInfoHint { get; init; }
    public required SceneObject TutorialInfoLine { get; init; }
    public required Widget TutorialHelpButton { get; init; }

    public void ShowTutorialText(string text)
    {
        (TutorialInfoText.Text, TutorialInfoOverlay.Active) = (text, true);
        UpdateTutorialHint();
    }

    public void HideTutorialText() => TutorialInfoOverlay.Active = TutorialInfoLine.Active = false;

    public void ShowTutorialArrow(Point pointingAt)
    {
        TutorialInfoLine.Get<MovementLine>().UpdateForPoints(pointingAt + ArrowTail, [pointingAt], Green);
        TutorialInfoLine.Active = true;
    }

    public void SetTutorialOverlayTapCallback(MapScenario.TutorialAction callback)
    {
        tutorialOverlayTapCallback = callback;
        UpdateTutorialHint();
    }

    public void SetTutorialHelpButtonCallback(MapScenario.TutorialAction callback) =>
        (tutorialHelpButtonCallback, TutorialHelpButton.Active) = (callback, true);

    public void TutorialOverlayTapped()
    {
        HideTutorialText();
        (var step, tutorialOverlayTapCallback) = (tutorialOverlayTapCallback, null);
        StartTutorialStep(step);
    }

    /// <summary>
    /// The last of a run of texts asks for something to be done. A press on a button, a fighter or a highlighted square
    /// does it, and the text steps aside. Any other press only closes the text, and keeps the selection.
    /// </summary>
    public void PressedBesideTutorialText()
    {
        if (tutorialOverlayTapCallback is not null)
            return;

        var pixel = Input.PointerPosition;
        if (BesideTutorialText(() => Widgets.At(pixel) is not null || InputManager.Instance.OffersSomethingAt(pixel)))
            HideTutorialText();
    }

    /// <summary>Asks something of the screen as it would be without a tutorial text that waits for no tap.</summary>
    public bool BesideTutorialText(Func<bool> question)
    {
        if (!TutorialInfoOverlay.Active || tutorialOverlayTapCallback is not null)
            return question();

        TutorialInfoOverlay.Active = false;
        var answer = question();
        TutorialInfoOverlay.Active = true;
        return answer;
    }

    /// <summary>A key has done what a text asked for, as a press on a button does: the text steps aside.</summary>
    public void TutorialTextStepsAside()
    {
        if (TutorialInfoOverlay.Active && tutorialOverlayTapCallback is null)
            HideTutorialText();
    }

    public void TutorialHelpButtonPressed() => StartTutorialStep(tutorialHelpButtonCallback);

    private void UpdateTutorialHint() => (TutorialInfoHint.Text, TutorialInfoHint.Style) =
        tutorialOverlayTapCallback is null ? ("Click here to close", Theme.Note) : ("Click to continue", Theme.Caption);

    private void StartTutorialStep(MapScenario.TutorialAction? step)
    {
        if (step is not null)
            StartRoutine(step(game));
    }
}
