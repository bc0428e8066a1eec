namespace Orvanta.Logic.UI.Menus;

/// <summary>The parts of a black cover with a loading text, which its scene shows and hides.</summary>
public sealed class LoadingScreenOverlay : Component
{
    public required Image BlackBackgroundImg { get; init; }
    public required Label LoadingTxt { get; init; }
}
