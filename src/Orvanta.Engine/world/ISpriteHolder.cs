namespace Orvanta.Engine;

/// <summary>A sprite renderer or a widget: one tinted sprite, which an animator or a tween may change.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
    Color Color { get; set; }
}
