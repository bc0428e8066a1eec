namespace Orvanta;

/// <summary>A frame round the picture of a fighter or an ability.</summary>
public sealed class PortraitFrame : Widget
{
    public PortraitFrame(Image picture, Sprite? frame = null)
    {
        (Sprite, Padding) = (frame ?? Theme.Portrait, 3);
        Add(picture);
    }
}
