namespace Orvanta.Logic.UI.Mobile;

/// <summary>A service that pushes messages to this device. Its listeners are called on the main thread.</summary>
public interface IMessagingService
{
    Task<DependencyStatus> CheckAndFixDependencies();

    void Connect();

    /// <summary>The listener hears each token under which the device can be reached.</summary>
    void OnToken(Action<string> listener);

    /// <summary>The listener hears each message's title, or null for one that shows no notification.</summary>
    void OnMessage(Action<string?> listener);
}
