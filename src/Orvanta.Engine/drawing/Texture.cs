namespace Orvanta.Engine;

/// <summary>A bitmap to draw with. Renderers make and drop their own copies, so it needs no disposing.</summary>
public sealed class Texture(Bitmap bitmap, bool smooth = false)
{
    public Bitmap Bitmap => bitmap;
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>Whether pixels blend into each other when enlarged: right for glows, wrong for pixel art.</summary>
    public bool Smooth => smooth;

    public int Version { get; private set; }

    /// <summary>Call this after painting on the bitmap.</summary>
    public void MarkChanged() => Version++;
}
