namespace Orvanta.Players;

/// <summary>Who plays a side: someone at this device, the computer, or someone far away.</summary>
public enum PlayerType
{
    Player = 0,
    AI = 1,
    OnlineOpponent = 2,
}
