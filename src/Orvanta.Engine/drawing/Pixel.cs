namespace Orvanta.Engine;

/// <summary>One pixel of a <see cref="Bitmap"/>: four bytes in the order red, green, blue, alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>This pixel painted over another.</summary>
    public Pixel Over(Pixel below)
    {
        if (A == 0)
            return below;
        var alpha = A + below.A * (255 - A) / 255f;
        return Color.Lerp(below.ToColor(), ToColor(), A / alpha).WithAlpha(alpha / 255).ToPixel();
    }
}
