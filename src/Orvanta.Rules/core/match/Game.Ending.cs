namespace Orvanta.Games;

// The end of the match.
public sealed partial class Game
{
    /// <summary>The local side has given up, and has told the server so itself.</summary>
    public bool alreadySurrendered;

    private int? _firstFallenIdx;

    /// <summary>Names the winner if there is none yet, reports the end and shows it.</summary>
    public void GameOver()
    {
        winnerIdx ??= Players.Find(player => player.nexus is { CurrHealth: > 0 })?.Idx
            ?? OtherSide(_firstFallenIdx ?? currPlayerTurn);

        if (IsOnline && !alreadySurrendered)
        {
            runCtx.Start(SubmitTurn(isAckingWin: isCurrTurnReplay));
            RegisterEndOfMatchAchievements();
        }

        if (gameMode == GameMode.PassNPlay)
            opsCtx.DeleteGame(GameId);
        uiController.GameOver();
    }

    /// <summary>Ends a fight to the last fighter once a side has none alive.</summary>
    public void CheckGameOver()
    {
        if (winCondition == WinCondition.KillAllEnemies && Players.Find(p => !p.LiveFighters.Any()) is { } beaten)
            EndAtOnce(OtherSide(beaten.Idx));
    }

    public void LocalPlayerSurrendered()
    {
        alreadySurrendered = true;
        var side = Players[0].PlayerType == PlayerType.Player ? 0 : 1;
        runCtx.Start(SubmitChoice(new Choice(ChoiceType.Surrender, side)));
    }

    /// <summary>A second nexus may fall while the first explodes. The side whose nexus fell first loses.</summary>
    internal void NexusFell(Player owner) => _firstFallenIdx ??= owner.Idx;

    /// <summary>Ends a scenario, of which neither the server nor the saved games know.</summary>
    private void EndAtOnce(int winningSide)
    {
        winnerIdx = winningSide;
        uiController.GameOver();
    }
}
