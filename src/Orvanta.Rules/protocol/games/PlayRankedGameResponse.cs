namespace Orvanta.Games.Responses;

/// <summary>A ranked game: the turn of an opponent who was waiting, or else a new game's starting state.</summary>
public sealed class PlayRankedGameResponse
{
    public GameTurn? gameTurn;
    public Game? game;
}
