namespace Orvanta.Games.Responses;

/// <summary>One row of the games list. In the watch list, "my" is the first side and "opponent" the second.</summary>
public sealed class GameEntry
{
    public MapLayout mapLayout;
    public string? gameType;
    public string? myName;
    public bool myColorIsBlue;
    public string? opponentName;
    public bool opponentColorIsBlue;

    /// <summary>Null while the game runs.</summary>
    public int? winnerIdx;

    public List<SpriteEntry>? mySprites;
    public List<SpriteEntry>? theirSprites;
    public string? gameId;
    public bool isMyTurn;

    /// <summary>Whether the game ended because either side took too long.</summary>
    public bool didTimeout;

    public bool didOpponentTimeout;

    /// <summary>Whether the game is saved on this device. The server never sets it.</summary>
    public bool isLocal;

    /// <summary>Whether a row that shows this entry can stay as it is for the other.</summary>
    public override bool Equals(object? obj)
    {
        if (obj is not GameEntry { gameId: not null } other ||
            (gameId, isMyTurn, isLocal) != (other.gameId, other.isMyTurn, other.isLocal))
            return false;
        if (!IsNamed || !other.IsNamed)
            return true;
        if ((myName, opponentName, mapLayout) != (other.myName, other.opponentName, other.mapLayout))
            return false;
        return Portraits is ({ }, { }) && other.Portraits is ({ }, { })
            ? Portraits == other.Portraits
            : (mySprites is null, theirSprites is null) == (other.mySprites is null, other.theirSprites is null);
    }

    public override int GetHashCode() => HashCode.Combine(gameId, isMyTurn, isLocal);

    private bool IsNamed => myName is not null && opponentName is not null;

    private (int? Mine, int? Theirs) Portraits => (mySprites?.Count, theirSprites?.Count);
}
