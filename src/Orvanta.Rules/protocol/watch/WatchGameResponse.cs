namespace Orvanta.Games.Responses;

/// <summary>A finished game, turn by turn.</summary>
public sealed class WatchGameResponse
{
    /// <summary>The starting state, and then the played turns.</summary>
    public List<GameTurn>? gameTurns;

    public bool isTimeout;
    public int winnerIdx;
}
