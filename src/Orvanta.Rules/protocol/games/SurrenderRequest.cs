namespace Orvanta.Games.Requests;

/// <summary>Gives a game up, in or out of the player's turn.</summary>
public sealed class SurrenderRequest
{
    public string? gameId;
}
