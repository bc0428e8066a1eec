namespace Orvanta.Games.Responses;

/// <summary>The starting state of a newly hosted game.</summary>
public sealed class CreateGameResponse
{
    public Game? game;
}
