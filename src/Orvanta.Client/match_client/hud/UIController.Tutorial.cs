using Orvanta.Logic.Previews;

namespace Orvanta.Logic.UI.InGame;

// The tutorials' text, arrow and help button.
public sealed partial class UIController
{
    private static readonly Point ArrowTail = new(0, -5, 0);

    private MapScenario.TutorialAction? tutorialOverlayTapCallback;
    private MapScenario.TutorialAction? tutorialHelpButtonCallback;
    private bool tutorialTextAsksToAct;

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

    public void SetTutorialOverlayTapCallback(MapScenario.TutorialAction callback, bool asksToAct = false)
    {
        (tutorialOverlayTapCallback, tutorialTextAsksToAct) = (callback, asksToAct);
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
    /// A text asks for something to be done: the last of a run of texts, or one that also leads to the next. A press on
    /// a button, a fighter or a highlighted square does it, and the text steps aside. Any other press only closes the
    /// text, or leads on, and keeps the selection.
    /// </summary>
    public void PressedBesideTutorialText()
    {
        if (!LetsPressesThrough)
            return;

        var pixel = Input.PointerPosition;
        if (BesideTutorialText(() => Widgets.At(pixel) is not null || InputManager.Instance.OffersSomethingAt(pixel)))
            StepAside(byPress: true);
    }

    /// <summary>Asks something of the screen as it would be without a tutorial text that asks for something done.</summary>
    public bool BesideTutorialText(Func<bool> question)
    {
        if (!TutorialInfoOverlay.Active || !LetsPressesThrough)
            return question();

        TutorialInfoOverlay.Active = false;
        var answer = question();
        TutorialInfoOverlay.Active = true;
        return answer;
    }

    /// <summary>A key has done what a text asked for, as a press on a button does: the text steps aside.</summary>
    public void TutorialTextStepsAside()
    {
        if (TutorialInfoOverlay.Active && LetsPressesThrough)
            StepAside(byPress: false);
    }

    public void TutorialHelpButtonPressed() => StartTutorialStep(tutorialHelpButtonCallback);

    /// <summary>A text that waits for a tap to lead on takes every press for itself, unless it asks for something done.</summary>
    private bool LetsPressesThrough => tutorialOverlayTapCallback is null || tutorialTextAsksToAct;

    /// <summary>The text goes, and the step that it leads to, if any, follows as it would after a tap.</summary>
    private void StepAside(bool byPress)
    {
        HideTutorialText();
        (var step, tutorialOverlayTapCallback) = (tutorialOverlayTapCallback, null);
        if (step is null)
            return;
        if (byPress)
            StartRoutine(AfterThePress(step));
        else
            StartTutorialStep(step);
    }

    /// <summary>
    /// The step waits until the press has been let go, and has done what it does: its text would take the press for
    /// itself, and its camera would move the board from under it.
    /// </summary>
    private IEnumerator AfterThePress(MapScenario.TutorialAction step)
    {
        while (!IsLetGo(Input.Events))
            yield return null;
        yield return null;
        yield return step(game);
    }

    // A release can get lost; a new press, or the window losing focus, ends the old press all the same.
    private static bool IsLetGo(ReadOnlySpan<InputEvent> events)
    {
        foreach (var happening in events)
        {
            if (happening is PointerEvent { Action: PointerAction.Up or PointerAction.Cancel }
                or FocusEvent { HasFocus: false })
                return true;
        }
        return false;
    }

    private void UpdateTutorialHint() => (TutorialInfoHint.Text, TutorialInfoHint.Style) =
        tutorialOverlayTapCallback is null ? ("Click here to close", Theme.Note) : ("Click to continue", Theme.Caption);

    private void StartTutorialStep(MapScenario.TutorialAction? step)
    {
        if (step is not null)
            StartRoutine(step(game));
    }
}
