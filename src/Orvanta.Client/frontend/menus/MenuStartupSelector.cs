using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

/// <summary>Shows the menu, or a loading message while the game that a notification named is joined.</summary>
public sealed class MenuStartupSelector : Component
{
    public required int MainContentIndex { get; init; }
    public required int LoadingMessageIndex { get; init; }

    /// <summary>Takes the loading message away where that game will not open, so that the menu can be used.</summary>
    public static void ShowMainContent()
    {
        if (Scene.Find<MenuStartupSelector>() is { } selector)
            selector.Sibling<SingleChildSelector>().EnableChild(selector.MainContentIndex);
    }

    protected override void OnStart()
    {
        var isJoining = MobileLifecycle.Current is { HasFailed: false } lifecycle
            && lifecycle.DidLaunchFromNotification();
        Sibling<SingleChildSelector>().EnableChild(isJoining ? LoadingMessageIndex : MainContentIndex);
    }
}
