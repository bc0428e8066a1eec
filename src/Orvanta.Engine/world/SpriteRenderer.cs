using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Shows a sprite with its pivot on the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Drawable, ISpriteHolder
{
    private SpriteCanvas? _canvas;

    /// <summary>Shows the picture at a resource path, or the first of its frames.</summary>
    public SpriteRenderer(string path) : this(Assets.Sprite(path)) { }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Material Material { get; set; } = Material.Plain;

    /// <summary>With a mask, the sprite shows only where the mask's own sprite is opaque.</summary>
    public SpriteMask? Mask { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown)
            return;
        var toWorld = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * SceneObject.LocalToWorld;
        if (Material != Material.Plain || Mask is not null)
            shown = (_canvas ??= new SpriteCanvas()).Paint(shown, Material, Mask?.SeenFrom(toWorld));

        painter.Transform = toWorld * painter.Transform;
        painter.DrawUpright(shown, shown.Bounds, Color);
    }
}
