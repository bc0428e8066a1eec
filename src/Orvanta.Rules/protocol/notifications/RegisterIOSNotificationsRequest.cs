namespace OrvantaDunmere.orvgamelogic.Auth;

/// <summary>Tells the server whether the player allows notifications, and where they go.</summary>
public sealed class RegisterIOSNotificationsRequest
{
    public bool allowNotifications;

    /// <summary>Empty where notifications are not allowed.</summary>
    public string? deviceToken;
}
