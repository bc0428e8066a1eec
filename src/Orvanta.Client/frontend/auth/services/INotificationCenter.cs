using OrvantaDunmere.orvgamelogic.Notifications;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Where a device keeps its notifications, and the player's permission for them.</summary>
public interface INotificationCenter
{
    /// <summary>What the notification that opened the game carries; null for none, or an empty one.</summary>
    NotificationData? LastResponseContent { get; }

    void ClearLastResponse();

    void RequestAuthorization(NotificationOptions options, Action<bool> granted);

    /// <param name="registered">Hears the device's token.</param>
    void RegisterForRemoteNotifications(Action<byte[]> registered, Action<string> failed);
}
