namespace Orvanta.Logic.UI.InGame;

/// <summary>
/// Turns taps and keys into choices. A tap selects a fighter, a tap on a highlighted square previews a choice, and
/// a second tap there makes it.
/// </summary>
public sealed partial class InputManager : SceneSingleton<InputManager>
{
    /// <summary>The pixels, across and down together, that a long press may wander and still be a tap.</summary>
    private const float MaxTapTravel = 40;

    private readonly (string Axis, Action Act)[] _keys;

    private bool _wasLocalTurn;

    public InputManager() => _keys =
    [
        ("Attack", AttackButtonPressed),
        ("Ability 1", () => AbilityButtonPressed(0)),
        ("Ability 2", () => AbilityButtonPressed(1)),
        ("End Turn", EndTurn),
    ];

    public required SceneObject selectionCursor { get; init; }

    public required SceneObject confirmCursor { get; init; }

    public required SceneObject confirmTextBox { get; init; }

    public required Gestures gestures { get; init; }

    private static Game game => GameManager.game;

    private static UIController ui => UIController.Instance;

    /// <summary>Whether a person at this device may act now.</summary>
    private static bool IsLocalTurn => game is { turnEnded: false, currPlayer.PlayerType: PlayerType.Player }
        && ui.EndTurnButton.Active && !GameManager.Instance.IsDecided;

    private static MapScenario? Scenario => GameManager.Instance.tutorialMapScenario;

    public bool ShouldUseTouchControls() => true;

    // Not by its position: a fighter that has yet to move stands a little lower on its square.
    public void CursorOn(Fighter fighter) => CursorOn(fighter.coords);

    public void CursorOn(Coords square) => Show(selectionCursor, square.ToVector3());

    public void CursorOff() => selectionCursor.Active = false;

    /// <summary>Whether a fighter or a highlighted square is at a pixel of the screen.</summary>
    public bool OffersSomethingAt(Vector2 pixel) =>
        SquareAt(pixel) is { } square && (_targets.Contains(square) || game.FighterAt(square) is not null);

    /// <summary>Ends the turn, after asking if any fighter could still act.</summary>
    public void EndTurn()
    {
        if (!IsLocalTurn || GameManager.Instance.IsPlaying)
            return;

        ui.SetEndTurnButtonFlashing(false);
        if (Scenario is not { hideConfirmEndTurnPopup: true } && game.currPlayer.HasAnyMovesRemaining)
            ui.confirmEndTurn.Show();
        else
            EndTurnImmediate();
    }

    public void EndTurnImmediate()
    {
        if (!IsLocalTurn || GameManager.Instance.IsPlaying)
            return;

        game.SubmitAndClearAchievementActions();
        if (game.achievementTracker.GetPendingUnlocks().Count == 0)
        {
            ActuallyReallyEndTurnImmediate();
            return;
        }

        ui.SetPendingUnlockNextAction(ActuallyReallyEndTurnImmediate);
        ui.ShowPendingUnlocks();
    }

    public void EndTurnUIChanges()
    {
        unitSelected?.HideHealthBar();
        ResetUIState();
        ui.ShowEndTurnButton(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        gestures.Tapped += Tap;
        UCameraController.Obey(gestures);
        gestures.LongPressEnded += (pixel, travel) =>
        {
            if (Math.Abs(travel.X) + Math.Abs(travel.Y) <= MaxTapTravel)
                Tap(pixel);
        };
    }

    protected override void OnUpdate()
    {
        if (!GameManager.Instance.IsSetUp)
            return;

        // A key reaches the board only where a click could.
        foreach (var (axis, act) in _keys)
        {
            if (InputUtils.GetAxis(axis) > 0 && !IsBoardCovered())
            {
                ui.TutorialTextStepsAside();
                act();
                break;
            }
        }

        if (isPlayingAction && !GameManager.Instance.IsPlaying)
            FinishAction();

        // What was selected during the other side's turn shows moves that no longer hold.
        var turnHasCome = IsLocalTurn && !_wasLocalTurn;
        _wasLocalTurn = IsLocalTurn;
        if (turnHasCome && unitSelected is not null)
            Enter(SelectionState.Move);
    }

    /// <summary>
    /// The match's own panels leave the middle of the left edge free; a dialog's shade does not. Nor does a tutorial's
    /// text, unless it waits for what it asks to be done, as a click on a button beside it does it.
    /// </summary>
    private static bool IsBoardCovered() => ui.BesideTutorialText(
        () => Widgets.At(new Vector2(1, Screen.Height / 2f)) is not null);

    private static Coords? SquareAt(Vector2 pixel) => Camera.Main?.ScreenToWorld(pixel).ToCoords();

    private static void Show(SceneObject cursor, Vector3 position)
    {
        cursor.Position = position;
        cursor.Active = true;
    }

    private void Tap(Vector2 pixel)
    {
        if (GameManager.Instance.IsSetUp && SquareAt(pixel) is { } square)
            DoClick(square);
    }

    private void ActuallyReallyEndTurnImmediate()
    {
        EndTurnUIChanges();
        StartRoutine(GameManager.Instance.EndTurn());
    }
}
