namespace Orvanta.Games.Responses;

/// <summary>The turn at which a joined game opens.</summary>
public sealed class JoinGameResponse
{
    public GameTurn? gameTurn;
}
