namespace Orvanta.Games.Requests;

/// <summary>Asks for a seat in a game, or opens one of the player's own.</summary>
public sealed class JoinGameRequest
{
    /// <summary>Null asks for any open game.</summary>
    public string? gameId;

    public string? steamSessionId;
}
