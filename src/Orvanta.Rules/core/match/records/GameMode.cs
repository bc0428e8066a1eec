namespace Orvanta.Games;

/// <summary>Where the turns of a match go when they end. Every match that is neither saved nor sent is a campaign.</summary>
public enum GameMode
{
    Campaign = 0,
    PassNPlay = 1,
    OnlineMultiplayer = 2,
}
