namespace Orvanta.Engine;

/// <summary>A bitmap to draw with. Renderers make and drop their own copies, so it needs no disposing.</summary>
public sealed class Texture
{
    private readonly Func<Bitmap>? _reread;
    private Bitmap? _bitmap;
    private bool _isKept;

    public Texture(Bitmap bitmap) => (_bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);

    /// <summary>A picture of a file, whose pixels can be let go and read again from it when they are wanted.</summary>
    public Texture(Bitmap bitmap, Func<Bitmap> reread) : this(bitmap) => _reread = reread;

    /// <summary>A picture of a file whose pixels are read only when they are first wanted.</summary>
    public Texture(int width, int height, Func<Bitmap> read) => (_reread, Width, Height) = (read, width, height);

    /// <summary>The pixels, read again first if they were let go.</summary>
    public Bitmap Bitmap => _bitmap ??= _reread!();

    public int Width { get; }
    public int Height { get; }

    public int Version { get; private set; }

    /// <summary>Whether the pixels are in memory now.</summary>
    public bool HoldsPixels => _bitmap is not null;

    /// <summary>Keeps the pixels after a renderer has its copy, for a picture that is shaded again and again.</summary>
    public void KeepPixels() => _isKept = true;

    /// <summary>Call this after painting on the bitmap.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets the pixels go when they can be read again as they were; a renderer calls this once it has its copy, so that
    /// a picture is not kept twice. Whoever reads them afterwards has them read again, and kept.
    /// </summary>
    public void LetPixelsGo()
    {
        if (_reread is not null && Version == 0 && !_isKept)
            _bitmap = null;
    }
}
