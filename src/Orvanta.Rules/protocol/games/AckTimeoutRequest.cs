namespace Orvanta.Games.Requests;

/// <summary>Says that the player has seen that a game ran out of time.</summary>
public sealed class AckTimeoutRequest
{
    public string? gameId;
}
