namespace Orvanta.Logic.UI.Mobile;

/// <summary>A desktop's messaging: always there, and it never delivers a token or a message.</summary>
public sealed class LocalMessagingService : IMessagingService
{
    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void Connect() { }

    public void OnToken(Action<string> listener) { }

    public void OnMessage(Action<string?> listener) { }
}
