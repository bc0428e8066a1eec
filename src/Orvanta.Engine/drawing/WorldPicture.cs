using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// How the world reaches the screen with every art pixel the same size. At a whole number of screen pixels to an art
/// pixel the world is drawn straight onto the screen. Otherwise nearest sampling would give runs such as 3, 3 and 2,
/// so the world is drawn off the screen at the nearest whole number and smoothed to the camera's scale.
/// </summary>
/// <param name="View">From the world to the pixels that the world is drawn on.</param>
/// <param name="Width">The width of the picture off the screen; 0 when the world is drawn straight.</param>
/// <param name="Height">The height of the picture off the screen.</param>
/// <param name="OnScreen">The screen pixels that the picture off the screen covers.</param>
public readonly record struct WorldPicture(Matrix3x2 View, int Width, int Height, Rect OnScreen)
{
    // Closer than this to a whole multiple, a scale is taken for it: the error is under a pixel across the screen.
    private const float Tolerance = 1e-3f;

    // A spare pixel or two all round, so that the smoothing at the screen's edge has art to take from.
    private const int Margin = 4;

    public bool IsOffscreen => Width > 0;

    public static WorldPicture Of(Camera camera) => Plan(Screen.Size, camera.PixelsPerUnit, camera.Position.XY());

    public static WorldPicture Plan(Vector2 screen, float pixelsPerUnit, Vector2 position)
    {
        var view = Camera.ViewOf(screen, pixelsPerUnit, position);
        var artScale = pixelsPerUnit / Sprite.PixelsPerUnit;
        // The nearest whole multiple costs the fewest pixels: at most half a pixel of smoothing either way.
        var whole = MathF.Max(1, MathF.Round(artScale));
        if (MathF.Abs(artScale - whole) < Tolerance)
            return new WorldPicture(view, 0, 0, new Rect(Vector2.Zero, screen));

        var drawnPerUnit = whole * Sprite.PixelsPerUnit;
        var shrink = pixelsPerUnit / drawnPerUnit;
        var size = new Vector2(MathF.Ceiling(screen.X / shrink) + Margin, MathF.Ceiling(screen.Y / shrink) + Margin);
        var offscreen = Camera.ViewOf(size, drawnPerUnit, position);

        // The picture lies so that a world point lands where the camera's own view puts it.
        var min = view.Translation - shrink * offscreen.Translation;
        return new WorldPicture(offscreen, (int)size.X, (int)size.Y, new Rect(min, size * shrink));
    }
}
