namespace Orvanta.Games;

/// <summary>How a match is played. Tutorials and debug games count as campaigns.</summary>
public enum GameMode
{
    Campaign = 0,
    PassNPlay = 1,
    OnlineMultiplayer = 2,
}
