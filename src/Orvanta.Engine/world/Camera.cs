using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Looks straight at the world from its object's position.</summary>
public sealed class Camera : Component
{
    private static Camera? _main;

    /// <summary>The scene's camera. Without one, only the screen is drawn.</summary>
    public static Camera? Main => _main is { IsRunning: true } ? _main : _main = Scene.Find<Camera>();

    /// <summary>The orthographic size: half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The screen pixels to one world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    /// <summary>The part of the world that the screen shows.</summary>
    public Rect VisibleArea => Rect.Around(Position.XY(), Screen.Size / PixelsPerUnit);

    /// <summary>From the world to screen pixels.</summary>
    public Matrix3x2 View => ViewOf(Screen.Size, PixelsPerUnit, Position.XY());

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), View);

    public Vector3 ScreenToWorld(Vector2 pixel) =>
        ((pixel - View.Translation) / new Vector2(PixelsPerUnit, -PixelsPerUnit)).WithZ();

    /// <summary>From the world to the pixels of a picture of a size, centred on a point, at a scale.</summary>
    public static Matrix3x2 ViewOf(Vector2 size, float pixelsPerUnit, Vector2 center)
    {
        // The world slides by whole pixels, so that its art does not shimmer during a pan.
        var scale = new Vector2(pixelsPerUnit, -pixelsPerUnit);
        return Matrix3x2.CreateScale(scale) with { Translation = Vector2.Round(size / 2 - center * scale) };
    }

    /// <summary>Where a point lies in the view, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 point) => (point.XY() - VisibleArea.Min) / VisibleArea.Size;
}
