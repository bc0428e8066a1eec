namespace Orvanta.Games;

/// <summary>Whether an online match is listed for anyone or joined by its id.</summary>
public enum OnlineGameMode
{
    PublicFriendly = 0,
    PrivateFriendly = 1,
}
