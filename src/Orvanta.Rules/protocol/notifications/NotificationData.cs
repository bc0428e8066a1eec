namespace OrvantaDunmere.orvgamelogic.Notifications;

/// <summary>What a notification carries: the game that it is about.</summary>
public sealed class NotificationData
{
    public string? GameId;
}
