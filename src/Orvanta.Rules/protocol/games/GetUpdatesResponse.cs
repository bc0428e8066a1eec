namespace Orvanta.Games.Responses;

/// <summary>The opponent's turn, once it has been played.</summary>
public sealed class GetUpdatesResponse
{
    public bool hasUpdate;
    public GameTurn? gameTurn;
}
