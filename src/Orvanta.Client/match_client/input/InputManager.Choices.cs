/*
 * Takes a tapped square through selection, preview, confirmation and play. DoClick decides what
 * the tap means; a tap on a target square arms a choice in choiceToConfirm and shows its previews,
 * and a second tap there, or the confirm button, submits it to GameManager. While the choice
 * plays, isPlayingAction blocks further ones, until OnUpdate sees that GameManager has stopped
 * playing and calls FinishAction.
 */
using Orvanta.Logic.Previews;

namespace Orvanta.Logic.UI.InGame;

// From a tap on a square to a choice that has played.
public sealed partial class InputManager
{
    /// <summary>
    /// Not null while a choice is armed, which is when the confirm cursor and its text box show.
    /// </summary>
    private Choice? choiceToConfirm;
    private PreviewSet? lastPreviews;
    private Fighter? lastHoveredFighter;
    private Fighter? selectUnitAfterAction;
    private bool isPlayingAction;

    public void ConfirmButtonPressed()
    {
        if (choiceToConfirm is not { } choice)
            return;

        // Disarming empties choiceToConfirm, so the choice is copied to a local first.
        Disarm();
        SubmitChoice(choice);
    }

    /// <param name="force">Also drops a choice that awaits confirmation.</param>
    public void ClearPreviews(bool force)
    {
        if (choiceToConfirm is not null && !force)
            return;

        choiceToConfirm = null;
        confirmCursor.Active = confirmTextBox.Active = false;
        RangeIndicators.Instance.ClearTempFocus();
        foreach (var player in game.Players)
        {
            (player.nexus?.virtualActor as UNexus)?._healthbarCoordinator.ClearPreviewDamage();
            foreach (var fighter in player.LiveFighters)
                (fighter.virtualActor as UFighter)?._healthbarCoordinator.ClearPreviewDamage();
        }

        // The selected fighter is left out because its health bar belongs to the selection and not
        // to the preview.
        if (lastHoveredFighter is { } hovered && !hovered.Equals(unitSelected))
            PreviewManager.ClearHoveredHealthBar(hovered);
        lastPreviews?.Hide();
        (lastHoveredFighter, lastPreviews) = (null, null);
    }

    /// <summary>Lets go of all that belongs to a match which is about to be replaced.</summary>
    public void ForgetMatch()
    {
        // Reaches the fighters through the current game, so it must run before the match is
        // replaced.
        ClearPreviews(force: true);
        (selectUnitAfterAction, isPlayingAction) = (null, false);
        ResetUIState();
    }

    private void DoClick(Coords square)
    {
        // While a choice is armed, a tap elsewhere only drops it and selects nothing. Otherwise
        // the order of the cases matters: target squares come before fighters, so tapping an enemy
        // in range previews an attack instead of selecting that enemy.
        if (choiceToConfirm is { } armed)
        {
            if (square == armed.target)
                ConfirmButtonPressed();
            else
                Disarm();
        }
        else if (unitSelected is { } chooser && TakesOrders(chooser) && _targets.Contains(square))
            AlmostSubmitChoice(ChoiceOf(chooser, square));
        else if (game.FighterAt(square) is { } fighter)
            SelectUnit(fighter);
        else if (game.TryGetHazard(square, out _) || game.map._teleportersByCoords.ContainsKey(square))
            DoClickHelpCoords(square);
        else if (game.Players.Find(player => player.nexus?.AllCoords.Contains(square) == true) is { } owner)
            MiniPortraitsManager.Instance.Show(owner.Idx, false);
        else
            ResetUIState();
    }

    /// <summary>
    /// The square comes from _targets, which is filled only in the Move, Attack and Ability modes,
    /// so the last case stands for Ability.
    /// </summary>
    private Choice ChoiceOf(Fighter fighter, Coords square) => selectionState switch
    {
        SelectionState.Move => new Choice(fighter, ChoiceType.Movement, square),
        SelectionState.Attack => new Choice(fighter, ChoiceType.Attack, square),
        _ => new Choice(fighter, ChoiceType.Ability, square, selectedAbility?.type),
    };

    private void AlmostSubmitChoice(Choice choice)
    {
        if (isPlayingAction || GameManager.Instance.IsPlaying || !IsLocalTurn)
            return;

        choiceToConfirm = choice;
        confirmTextBox.Active = true;
        Show(confirmCursor, choice.target.ToVector3());
        PreviewAtCoords(choice);
    }

    private void PreviewAtCoords(Choice choice)
    {
        // Kept so that ClearPreviews can undo the health bar shown for the target.
        lastHoveredFighter = game.FighterAt(choice.target);
        lastHoveredFighter?.ShowHealthBar();
        lastPreviews = PreviewManager.ShowPreviews(GameManager.Instance.PreviewChoice(choice));
        // The range indicators move to the destination, to show the reach from there before the
        // move is made.
        if (choice.type == ChoiceType.Movement)
            RangeIndicators.Instance.SetTempFocus(choice.target);
    }

    private void Disarm()
    {
        if (choiceToConfirm is not null)
            ClearPreviews(force: true);
    }

    private void SubmitChoice(Choice choice)
    {
        if (isPlayingAction || !IsLocalTurn)
            return;

        // Read before ResetUIState clears unitSelected. Only a move gives the fighter back its
        // selection, so that it can go on to act.
        selectUnitAfterAction = choice.type == ChoiceType.Movement ? unitSelected : null;
        isPlayingAction = true;
        GameManager.Instance.SubmitChoice(choice);
        ResetUIState();
    }

    private void FinishAction()
    {
        isPlayingAction = false;
        // A mover that died on the way is not selected again.
        if (selectUnitAfterAction is { IsDead: false } mover)
            (unitSelected, selectionState) = (mover, SelectionState.Move);
        selectUnitAfterAction = null;
        RefreshUI();
    }
}
