namespace Orvanta.Games.Responses;

/// <summary>Games that can be watched.</summary>
public sealed class TVEntryResponse
{
    public List<GameEntry>? watchGames;
}
