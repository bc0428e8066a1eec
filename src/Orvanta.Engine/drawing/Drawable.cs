namespace Orvanta.Engine;

/// <summary>
/// A component that shows something. The world is drawn first and the screen over it, each by layer and then by
/// order; in the world, of two equals the one lower on the board is in front.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>In the world, one of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public int Order { get; set; }
    public BlendMode Blend { get; set; }

    /// <summary>Whether this draws in screen pixels over the world, and not through the camera.</summary>
    public virtual bool IsOnScreen => false;

    /// <summary>
    /// The painter comes with this drawable's blend mode and no clip. Its transform is the camera's, from the world to
    /// the screen, or none for a drawable that is on the screen.
    /// </summary>
    protected internal abstract void Draw(Painter painter);
}
