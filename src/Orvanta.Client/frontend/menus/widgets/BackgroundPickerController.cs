/*
 * Swaps the sprites of two images as a pair, so that both skies change colour together. Each
 * method puts the first sprite of its colour in Img1 and the second in Img2; until one is called,
 * this class leaves the images alone.
 */
namespace Orvanta.Logic.UI.Menus;

/// <summary>Shows the two kinds of sky in the chosen colour.</summary>
public sealed class BackgroundPickerController : Component
{
    public required Sprite BlueBg1 { get; init; }
    public required Sprite BlueBg2 { get; init; }
    public required Sprite RedBg1 { get; init; }
    public required Sprite RedBg2 { get; init; }
    public required Sprite YellowBg1 { get; init; }
    public required Sprite YellowBg2 { get; init; }
    public required Image Img1 { get; init; }
    public required Image Img2 { get; init; }

    public void SetBlue() => (Img1.Sprite, Img2.Sprite) = (BlueBg1, BlueBg2);

    public void SetRed() => (Img1.Sprite, Img2.Sprite) = (RedBg1, RedBg2);

    public void SetYellow() => (Img1.Sprite, Img2.Sprite) = (YellowBg1, YellowBg2);
}
