using Orvanta.AI;

namespace Orvanta.Games;

// The start and the end of a turn.
public sealed partial class Game
{
    private const float TurnStartPause = 0.35f;

    /// <summary>Holds from the end of a turn until the next has fully started, so that a turn ends once.</summary>
    public bool turnEnded;

    public bool alreadyCalledUIStartTurn;

    /// <summary>Whether this turn replays choices that were made on another device.</summary>
    public bool isCurrTurnReplay;

    /// <summary>Makes a computer side pass the first turn of the match.</summary>
    public bool playerTwoDoNothingOnFirstTurn;

    public Fighter? lastFighterWhoRespawned;

    public IEnumerator StartTurn(bool isReplay)
    {
        isCurrTurnReplay = isReplay;
        if (gameEnded)
        {
            GameOver();
            yield break;
        }

        alreadyCalledUIStartTurn = false;
        if (!currPlayer.HasChosenTeam)
        {
            yield return StartTeamChoice(isReplay);
            yield break;
        }

        turnEnded = true;
        if (currPlayer is { Fighters: [], chosenTeam: { } unplaced })
            yield return currPlayer.ChooseTeam(unplaced, restartTurn: false);

        yield return PanToPlayerFighters();
        yield return runCtx.WaitSeconds(TurnStartPause);
        yield return runCtx.Run(TryStartTurn(isReplay));
        turnEnded = false;

        if (currPlayer.PlayerType == PlayerType.AI)
        {
            var passes = isFirstTurn && playerTwoDoNothingOnFirstTurn;
            isFirstTurn = false;
            if (passes)
                yield return EndTurn(isReplay: false);
            else
                runCtx.Start(ComputerPlayer.TakeTurn());
            yield break;
        }

        if (!isFirstTurn && Take(ref nextTurnStartCallback) is { } step)
            yield return step(this);
        isFirstTurn = false;

        if (IsOnline && !isCurrTurnReplay && achievementTracker.GetPendingUnlocks().Count > 0)
            uiController.ShowPendingUnlocks();
    }

    /// <summary>Ends the turn, unless it has ended already or is still starting.</summary>
    public IEnumerator EndTurn(bool isReplay)
    {
        if (turnEnded)
            yield break;

        turnEnded = true;
        yield return runCtx.Run(TryEndTurn(isReplay));
    }

    private AIManager ComputerPlayer =>
        currPlayer.aiManager ?? throw new InvalidOperationException($"{currPlayer} has no computer player.");

    /// <summary>Asks a side for its fighters. Placing them starts the turn again.</summary>
    private IEnumerator StartTeamChoice(bool isReplay)
    {
        uiController.ShowEndTurnButton(false);
        yield return camera.PanTilPointVisible(currPlayer.SpawnPoint.ToPoint());
        alreadyCalledUIStartTurn = true;
        yield return uiController.StartTurn(isReplay, dontShowTurnIndicator: true, showMiniPortraits: false);
        yield return runCtx.WaitSeconds(TurnStartPause);

        if (currPlayer.PlayerType == PlayerType.Player)
            uiController.ShowChooseTeamMenu(currPlayer);
        else if (currPlayer.PlayerType == PlayerType.AI)
            ComputerPlayer.ChooseFighters();
        turnEnded = false;
    }

    private IEnumerator TryStartTurn(bool isReplay)
    {
        ClearAchievementActions();
        turnChoices = [];
        if (!alreadyCalledUIStartTurn && currPlayer.aiType != AIType.DoNothing)
            yield return uiController.StartTurn(isReplay, dontShowTurnIndicator: false, showMiniPortraits: true);
        alreadyCalledUIStartTurn = true;

        yield return WithConsequences(ExpireHazards());
        if (currPlayer.nexus is not null && RespawnFighters() is [_, ..] respawned)
        {
            yield return animCtx.AnimateFightersSpawn(respawned, isRespawn: true);
            uiController.UpdateAfterFighterSpawn();
            nextTurnStartCallback = Take(ref afterFighterRespawnedCallback) ?? nextTurnStartCallback;
        }

        foreach (var fighter in EveryFighter)
        {
            ResetFighterMovesAndActions(fighter);
            foreach (var ability in fighter.Abilities)
            {
                if (!fighter.IsDead)
                    yield return ability.StartOfTurn();
                if (fighter.Owner.IsTurn)
                {
                    ability.UpdateForTurn();
                    DropStances(fighter);
                }
            }
        }

        uiController.ShowEndTurnButton(!isReplay && currPlayer.PlayerType == PlayerType.Player);
        RefreshObjects();
        yield return PanToPlayerFighters();
    }

    /// <summary>Counts down the side's dead, and brings back those whose wait is over.</summary>
    private List<Fighter> RespawnFighters()
    {
        currPlayer.Fighters.RemoveAll(fighter => fighter.WasSummoned && fighter.IsDead);

        var respawned = new List<Fighter>();
        foreach (var fighter in currPlayer.Fighters.Where(fighter => fighter.IsDead))
        {
            if (fighter.TurnsTilRespawn > 0)
            {
                fighter.TurnsTilRespawn--;
                continue;
            }

            fighter.TurnsTilRespawn = null;
            fighter.ResetStateForRespawn();
            respawned.Add(fighter);
            lastFighterWhoRespawned = fighter;
            RefreshObjects();
        }

        return respawned;
    }

    private static void ResetFighterMovesAndActions(Fighter f)
    {
        f.SetActionsLeft(f.LosesActionNextTurn || f.Asleep ? 0 : f.MaxActions);
        f.SetMovesLeft(f.LosesMoveNextTurn || f.Asleep ? 0 : f.MaxMoves);
    }

    /// <summary>Ends the ready attack and the reflection that a fighter held through the other side's turn.</summary>
    private void DropStances(Fighter fighter)
    {
        try
        {
            if (fighter.ReadyAttack)
            {
                fighter.SetReadyAttack(false);
                FightersReadyAttack.Remove(fighter);
            }
        }
        catch (Exception e)
        {
            Logger.Error(e);
        }

        if (fighter.ReflectProjectiles)
            fighter.SetReflectProjectiles(false);
    }

    private IEnumerator PanToPlayerFighters() =>
        camera.PanTilPointsVisible(currPlayer.LiveFighters.Where(f => !f.Asleep).Select(f => f.coords).ToList());

    private IEnumerator TryEndTurn(bool isReplay)
    {
        if (!gameEnded)
        {
            foreach (var fighter in currPlayer.LiveFighters)
            {
                fighter.ClearStatusEffects();
                fighter.HideHealthBar();
            }

            foreach (var ability in currPlayer.LiveFighters.SelectMany(fighter => fighter.Abilities))
                yield return runCtx.Run(ability.EndOfTurn());
        }

        currPlayerTurn = (currPlayerTurn + 1) % Players.Count;
        if (gameEnded)
            yield break;

        foreach (var fighter in EveryFighter)
            fighter.ClearActionsAndMovesLeft();

        // A ready attack that fires now is an action of its own, and may be the last of the match.
        yield return WithConsequences(OnGameStateUpdate());
        ChoiceFinishedProcessing();
        if (gameEnded)
            yield break;

        if (IsOnline && !isReplay)
        {
            // The server gets the match as the other device will see it.
            SwapPlayerOrder();
            yield return SubmitTurn(isAckingWin: false);
            yield break;
        }

        if (gameMode == GameMode.PassNPlay && passNPlaySettings is { SaveGame: true })
            opsCtx.SaveGame(this);
        if (!IsOnline || currPlayer.PlayerType != PlayerType.OnlineOpponent)
            runCtx.Start(StartTurn(isReplay: false));
    }

    // The network context tells the player of a failure itself.
    private IEnumerator SubmitTurn(bool isAckingWin) => networkCtx.SubmitTurn(this, _ => { }, _ => { }, isAckingWin);
}
