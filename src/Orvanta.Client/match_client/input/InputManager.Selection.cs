/*
 * Keeps the selected fighter and the mode, and redraws the board to match. Changes of mode go
 * through Enter, which sets the state and calls RefreshUI; that drops an armed choice, clears the
 * old marks and then draws the options of the selected fighter or the help for a square. The
 * drawing also fills _targets, the set that DoClick consults to tell an order from a plain tap, so
 * what is highlighted and what can be tapped are renewed together.
 */
using Orvanta.Preview;

namespace Orvanta.Logic.UI.InGame;

// What is selected, and how the board shows what it can do.
public sealed partial class InputManager
{
    /// <summary>The squares on which the selected fighter can do what the mode stands for.</summary>
    private readonly HashSet<Coords> _targets = [];

    private SelectionState selectionState;
    /// <summary>
    /// An index into the selected fighter's Abilities, with meaning only in the Ability mode. It
    /// keeps its last value after that mode ends.
    /// </summary>
    private int selectedAbilityInt = -1;

    public Fighter? unitSelected { get; private set; }

    /// <summary>
    /// Keeps its last square after the help is left, so check for HelpAtCoords before relying on
    /// it.
    /// </summary>
    public Coords? helpCoords { get; private set; }

    private AbstractAbility? selectedAbility =>
        selectionState == SelectionState.Ability ? unitSelected?.Abilities[selectedAbilityInt] : null;

    public void SelectUnit(Fighter fighter)
    {
        // A selection made while a move plays wins over the automatic return to the mover in
        // FinishAction.
        selectUnitAfterAction = null;
        // HighlightMovesAround shows nothing for a fighter without moves, so one whose side is not
        // on turn gets its full moves to show how far it could go.
        if (!fighter.Owner.IsTurn)
            fighter.SetMovesLeft(fighter.MaxMoves);
        unitSelected = fighter;
        Enter(SelectionState.Move);
        if (fighter.Owner.IsTurn)
            game.OnFighterSelect();
    }

    public void ResetUIState()
    {
        unitSelected = null;
        Enter(SelectionState.Idle);
    }

    public void AttackButtonPressed()
    {
        if (unitSelected is not { ActionsLeft: > 0 } || Scenario is { hideFighterWeapons: true })
            return;

        // A second press on the weapon button leads back to moving.
        Enter(selectionState == SelectionState.Attack ? SelectionState.Move : SelectionState.Attack);
        RunOnce(ref game.onWeaponSelectCallback);
    }

    public void AbilityButtonPressed(int which)
    {
        if (unitSelected is not { ActionsLeft: > 0 } || which >= unitSelected.Abilities.Count
            || Scenario is { hideFighterAbilities: true })
            return;

        if (selectionState == SelectionState.Ability && selectedAbilityInt == which)
            Enter(SelectionState.Move);
        else if (unitSelected.Abilities[which] is { OnCooldown: false, IsPassive: false })
        {
            // Must be set before Enter, whose redraw reads selectedAbility through this index.
            selectedAbilityInt = which;
            Enter(SelectionState.Ability);
            RunOnce(ref game.onAbilitySelectCallback);
        }
    }

    public void RefreshRangeIndicators()
    {
        // A selected ability that is passive or untargeted matches neither of the first two cases
        // and gives range 0, not the weapon's range. The weapon counts only while no ability is
        // selected, which includes the Move mode.
        var arms = RangeIndicators.Instance;
        (arms.range, arms.useWide, arms.directionsType) = (selectedAbility, unitSelected?.GetWeapon()) switch
        {
            ({ IsPassive: false, IsUntargeted: false } ability, _) =>
                (ability.DisplayRange, ability.UseWideRangeIndicators, ability.rangeIndicatorsDirectionsType),
            (null, { } weapon) => (weapon.Range, weapon.UseWideRangeIndicators, weapon.rangeIndicatorsDirectionsType),
            _ => (0, false, DirectionsType.OrthoOnly),
        };
        // Range 0 also takes the focus away, so no indicators stay around the fighter.
        arms.SetFocus(arms.range == 0 ? null : unitSelected);
    }

    private void DoClickHelpCoords(Coords square)
    {
        helpCoords = square;
        Enter(SelectionState.HelpAtCoords);
    }

    private void RunOnce(ref MapScenario.TutorialAction? hook)
    {
        // The hook is emptied before its step starts, so it runs once, and a new hook set by the
        // step itself is not wiped out.
        if (Interlocked.Exchange(ref hook, null) is { } step)
            StartRoutine(step(game));
    }

    private void Enter(SelectionState state)
    {
        selectionState = state;
        RefreshUI();
    }

    private void RefreshUI()
    {
        // Its marks go, so a choice that awaits confirmation must go too, or the next tap would make it unseen.
        Disarm();
        // Checked before anything is drawn, so that no options are shown for a fighter that has
        // died.
        if (unitSelected is { IsDead: true })
            unitSelected = null;

        // In the middle of a choice a click must not tell the rules where fighters happen to be passing.
        if (IsLocalTurn && !GameManager.Instance.IsPlaying)
            game.RefreshObjects();
        // Old marks and targets must go before ShowOptionsOf adds new ones, as the highlighting
        // only adds to _targets.
        UnhighlightAll();
        RefreshRangeIndicators();
        ui.UpdateForUnitSelection();
        ui.UpdateEndTurnButton();

        if (unitSelected is { } fighter)
            ShowOptionsOf(fighter);
        else if (selectionState == SelectionState.HelpAtCoords && helpCoords is { } square)
        {
            ui.UpdateForHelpCoords();
            CursorOn(square);
        }
    }

    private void UnhighlightAll()
    {
        CursorOff();
        TargetCursors.Instance.ResetAll();
        foreach (var fighter in game.Players.SelectMany(player => player.LiveFighters))
            fighter.HideHealthBar();
        _targets.Clear();
    }

    private void ShowOptionsOf(Fighter fighter)
    {
        fighter.ShowHealthBar();
        var button = WhichAbilitySelected.None;
        if (selectedAbility is { } ability)
        {
            HighlightAbilityTargets(fighter, ability);
            // Index 0 gives Ability1 and index 1 the value after it, so WhichAbilitySelected must
            // list the abilities one after another.
            button = WhichAbilitySelected.Ability1 + selectedAbilityInt;
        }
        else if (selectionState == SelectionState.Attack)
        {
            HighlightAttacks(fighter);
            button = WhichAbilitySelected.Weapon;
        }
        else if (selectionState == SelectionState.Move)
            HighlightMovesAround(fighter);

        ui.SetAbilitySelected(button);
        CursorOn(fighter);
    }

    private void HighlightMovesAround(Fighter fighter)
    {
        if (fighter.MovesLeft <= 0)
            return;

        _targets.UnionWith(game.GetMoves(fighter));
        // Green marks squares where a tap gives an order; grey ones are for information, as
        // DoClick applies the same TakesOrders test.
        Highlight(_targets, TakesOrders(fighter) ? HighlightType.Green : HighlightType.Grey);
    }

    private void HighlightAttacks(Fighter fighter)
    {
        if (fighter.ActionsLeft > 0)
            HighlightTargetList(fighter, fighter.GetWeapon().GetTargets());
    }

    private void HighlightAbilityTargets(Fighter fighter, AbstractAbility ability)
    {
        if (fighter.ActionsLeft > 0)
            HighlightTargetList(fighter, ability.GetTargets());
    }

    private void HighlightTargetList(Fighter fighter, TargetList targets)
    {
        _targets.UnionWith(targets.validTargets.Select(target => target.coords));
        Highlight(_targets, fighter.Owner.IsTurn ? HighlightType.RedAnimated : HighlightType.GreyAnimated);
        // Covered squares are marked but not added to _targets, so a tap on one does not start an
        // attack.
        Highlight(targets.coveredCoords, HighlightType.White);

        // A red fighter hides the red square that it stands on.
        var enemies = _targets.Where(square => game.FighterAt(square) is { Owner.IsTurn: false });
        // Crosshairs are limited to those that TargetCursors has to spare: with three left and
        // five enemies in range, three enemies get one. The other two stay in _targets and can
        // still be chosen.
        if (fighter.Owner.IsTurn)
            Highlight(enemies.Take(TargetCursors.Instance.SpareCrosshairs), HighlightType.Crosshair);
    }

    /// <summary>
    /// Being on turn is not enough: a computer player's fighter is refused during its own turn,
    /// too.
    /// </summary>
    private static bool TakesOrders(Fighter fighter) =>
        fighter.Owner is { IsTurn: true, PlayerType: PlayerType.Player };

    private static void Highlight(IEnumerable<Coords> squares, HighlightType type)
    {
        foreach (var square in squares)
            TargetCursors.Instance.Highlight(square, type);
    }
}
