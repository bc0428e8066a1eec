/*
 * Holds two separate lists of GameEntry rows, either of which may be null.
 */
namespace Orvanta.Games.Responses;

/// <summary>The player's games.</summary>
public sealed class GameEntryResponse
{
    public List<GameEntry>? myGames;
    public List<GameEntry>? browseGames;
}
