/*
 * Puts the layout pictures of a named map into the images, then has the fitters take on that map's
 * proportions. Enabling the component goes back to AnchorageStation; Refresh switches to another
 * map.
 */
namespace Orvanta.Logic.UI.Menus;

/// <summary>Shows a picture of each layout of one map.</summary>
public sealed class LayoutPicker : Component
{
    public required Sprite[] AnchorageStationLayouts { get; init; }
    public required Sprite[] TheIcarusLayouts { get; init; }
    public required Sprite[] TheKestrelLayouts { get; init; }
    public required float AnchorageStationAspectRatio { get; init; }
    public required float TheIcarusAspectRatio { get; init; }
    public required float TheKestrelAspectRatio { get; init; }
    public required Image[] LayoutImages { get; init; }
    public required AspectRatioFitter[] AspectRatioFitters { get; init; }

    public void Refresh(string mapName)
    {
        // The name has to match a MapName member, case included, since Enum.Parse throws on
        // unknown text. A value without an arm here throws too, so a new map needs its own
        // pictures, ratio and arm.
        var (pictures, aspectRatio) = Enum.Parse<MapName>(mapName) switch
        {
            MapName.AnchorageStation => (AnchorageStationLayouts, AnchorageStationAspectRatio),
            MapName.TheIcarus => (TheIcarusLayouts, TheIcarusAspectRatio),
            MapName.TheKestrel => (TheKestrelLayouts, TheKestrelAspectRatio),
            _ => throw new ArgumentOutOfRangeException(nameof(mapName)),
        };
        // Zip stops at the shorter list: with four images and three pictures, the fourth image
        // keeps its earlier sprite.
        foreach (var (image, picture) in LayoutImages.Zip(pictures))
            image.Sprite = picture;
        foreach (var fitter in AspectRatioFitters)
            fitter.Fit(aspectRatio);
    }

    protected override void OnEnable() => Refresh(nameof(MapName.AnchorageStation));
}
