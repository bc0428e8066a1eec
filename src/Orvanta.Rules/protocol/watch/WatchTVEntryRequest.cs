namespace Orvanta.Games.Requests;

/// <summary>Asks for the turns of a game to watch.</summary>
public sealed class WatchTVEntryRequest
{
    public string? gameId;
}
