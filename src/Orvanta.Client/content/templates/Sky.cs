using Orvanta.Logic.VFX;

namespace Orvanta;

/// <summary>The stars behind the deck. Its children lie on it at its own scale.</summary>
public sealed class Sky : SceneObject
{
    // A little larger than the view, whose edge moves by whole pixels.
    private const float Margin = 1.01f;

    public Sky() : base("Sky")
    {
        var names = Enum.GetNames<MapBackground>();
        Sprite[] skies = [.. names.Select(name => Assets.Sprite($"Backgrounds/{name}"))];
        Add(new SpriteRenderer(skies[0]) { Layer = Layers.Backdrop, Order = DrawOrder.Sky });
        Add(new ParallaxBackground { backgrounds = skies, backgroundNames = names });
        this.Scaled(Margin * 2 * ParallaxBackground.ReferenceHalfHeight / skies[0].Bounds.Height);
    }
}
