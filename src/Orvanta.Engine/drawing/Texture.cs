namespace Orvanta.Engine;

/// <summary>A bitmap to draw with. Renderers make and drop their own copies, so it needs no disposing.</summary>
public sealed class Texture(Bitmap bitmap)
{
    public Bitmap Bitmap => bitmap;
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    public int Version { get; private set; }

    /// <summary>Call this after painting on the bitmap.</summary>
    public void MarkChanged() => Version++;
}
