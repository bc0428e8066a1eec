namespace Orvanta.Games.Responses;

/// <summary>One player's statistics, alone or as a row of a leaderboard.</summary>
public sealed class PlayerProfile
{
    public string? userId;
    public string? username;
    public int totalGamesPlayed;
    public int activeGames;
    public int finishedGames;
    public int wins;
    public int losses;
    public int avgResponseTimeSeconds;
    public int turnCount;
    public double totalResponseTimeSeconds;

    /// <summary>The skill rating as the server words it.</summary>
    public string? ratingString;

    public DateTime lastUpdated;
}
