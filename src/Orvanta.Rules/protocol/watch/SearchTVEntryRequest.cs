namespace Orvanta.Games.Requests;

/// <summary>Looks for a game to watch by its id.</summary>
public sealed class SearchTVEntryRequest
{
    public string? gameId;
}
