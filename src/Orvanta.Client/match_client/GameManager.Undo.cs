/*
 * Takes back a choice by putting an earlier copy of the match in place of the current one.
 * SubmitChoice pushes a copy before each choice and EndTurn clears the stack, so undoing stops at
 * the start of the turn. UndoLastMove starts a routine that waits for the choice being played,
 * pops a copy and has Restore rebuild the scene around it.
 */
using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic;

// Taking a choice back.
public sealed partial class GameManager
{
    private const float MaxUndoWaitSeconds = 1;
    private const float UndoShakeSeconds = 0.1f;
    private const float UndoShakeIntensity = 0.04f;

    /// <summary>The match as it was before each choice of this turn.</summary>
    private readonly Stack<Game> undoStack = [];

    /// <summary>
    /// Undos still waiting. Each reserves one copy: with two on the stack, a third request during
    /// the wait is refused, as 2 &gt; 2 is false.
    /// </summary>
    private int _undosAsked;

    public void UndoLastMove()
    {
        if (undoStack.Count > _undosAsked && !IsDecided)
            StartRoutine(UndoLastMoveRoutine());
    }

    private IEnumerator UndoLastMoveRoutine()
    {
        _undosAsked++;
        var waited = 0f;
        for (; IsChoicePlaying && waited <= MaxUndoWaitSeconds; waited += Time.Delta)
            yield return null;
        _undosAsked--;

        // Checked again because the match may have been decided, or the turn ended, during the
        // wait.
        if (IsDecided || !undoStack.TryPop(out var earlier))
            yield break;
        if (waited >= MaxUndoWaitSeconds)
            Log.Warning("UndoLastMoveCoroutine reached max wait time before undoing move");
        Restore(earlier);
    }

    private void Restore(Game earlier)
    {
        UCameraController.Instance.Shake(UndoShakeSeconds, UndoShakeIntensity);
        InputManager.Instance.ForgetMatch();
        // Must come before the swap below, since it clears the views of whatever match is current.
        DestroyViews();

        (game, _choice) = (earlier, null);
        initFromExistingGame(GetContextProvider(), earlier.randomSeed);
        InputManager.Instance.ResetUIState();

        uiController.ShowUndoButton(undoStack.Count > 0);
        foreach (var side in game.Players.OrderBy(player => player.IsTurn))
            MiniPortraitsManager.Instance.Show(side.Idx, true);
    }

    /// <summary>Removes the match's views, and those it has forgotten: shots in the air, fading hazards.</summary>
    internal static void DestroyViews()
    {
        game.ObliterateVirtualActors();
        foreach (var view in Scene.FindAll<Component>().Where(part => part is IMovable or UHazard).ToList())
            view.SceneObject.Destroy();
    }
}
