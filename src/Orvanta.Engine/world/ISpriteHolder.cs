namespace Orvanta.Engine;

/// <summary>A component that shows one tinted sprite, which an animator or a tween on its object may change.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
    Color Color { get; set; }
}
