namespace Orvanta.Logic.UI.Mobile;

/// <summary>One platform's way to sign in and to receive notifications. What a platform lacks does nothing.</summary>
public interface ILoaderHelper
{
    bool DidLaunchFromNotification() => false;

    void ClearLastReceivedNotification() { }

    string? GetGameIdFromLastNotification() => "";

    /// <summary>Called after every successful sign-in.</summary>
    void RequestNotifications() { }

    /// <summary>Signs in with the platform and the game server, and calls back once.</summary>
    void Authenticate(SuccessCallback cb);

    /// <summary>Signs out of the platform's game service.</summary>
    void RevokeAccess(PlainCallback cb) { }

    void ResetBadgeNumber(int value) { }

    bool IsCurrentlyAuthenticating() => false;
}
