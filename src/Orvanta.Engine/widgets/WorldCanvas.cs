using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Widgets that stand in the world, such as a health bar, at one unit to a sprite's pixel. The canvas is as large as
/// its content, does not turn or flip with its parents, and lets presses through unless told otherwise.
/// </summary>
public class WorldCanvas : Canvas
{
    public WorldCanvas(string name = "Canvas", float x = 0, float y = 0, int layer = Layers.Interface, int order = 0)
        : base(name, order) => (LocalPosition, Drawable.Layer, IsClickThrough) = (new Vector3(x, y, 0), layer, true);

    /// <summary>The point that stands on the object's position, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    internal override Matrix3x2 ToScreen => DrawnThrough(Camera.Main?.View ?? Matrix3x2.Identity);

    internal override Matrix3x2 DrawnThrough(Matrix3x2 layer) =>
        Matrix3x2.CreateScale(new Vector2(1, -1) / Sprite.PixelsPerUnit) * Matrix3x2.CreateTranslation(Position.XY())
        * layer;

    private protected override Rect Frame
    {
        get
        {
            var size = Measure(new Vector2(Unlimited));
            return new Rect(-Vector2.Round(size * new Vector2(Pivot.X, 1 - Pivot.Y)), size);
        }
    }
}
