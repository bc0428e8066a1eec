using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

/// <summary>Shows the menu, or a loading message while the game that a notification named is joined.</summary>
public sealed class MenuStartupSelector : Component
{
    public required int MainContentIndex { get; init; }
    public required int LoadingMessageIndex { get; init; }

    protected override void OnStart() => Sibling<SingleChildSelector>().EnableChild(
        MobileLifecycle.Current?.DidLaunchFromNotification() is true ? LoadingMessageIndex : MainContentIndex);
}
