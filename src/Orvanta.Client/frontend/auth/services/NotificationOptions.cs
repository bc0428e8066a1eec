namespace Orvanta.Logic.UI.Mobile;

/// <summary>What a notification may do to draw the player's attention.</summary>
[Flags]
public enum NotificationOptions
{
    Badge = 1,
    Sound = 2,
    Alert = 4,
}
