/*
 * Holds a colour as floats and converts it to and from hex text and byte pixels. Multiplying does
 * not clamp, so channels can leave the range 0 to 1 until Clamped or ToByte brings them back.
 * TryParse unpacks text through a Pixel, and FromHex wraps it to throw where it returns false.
 */
using System.Globalization;

namespace Orvanta.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The nearest colour that a screen can show.</summary>
    public Color Clamped() => new(Math.Clamp(R, 0, 1), Math.Clamp(G, 0, 1), Math.Clamp(B, 0, 1), Math.Clamp(A, 0, 1));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float amount)
    {
        var t = Math.Clamp(amount, 0, 1);
        return new Color(
            float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        if (hex is ['#', ..])
            hex = hex[1..];
        color = Clear;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits gain an opaque alpha as their lowest byte, so both lengths unpack alike:
        // FF8000 becomes FF8000FF.
        if (hex.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new Pixel((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits).ToColor();
        return true;
    }

    public static Color FromHex(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    /// <summary>The six digits "RRGGBB".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public Pixel ToPixel() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast drops the fraction, so the added half rounds to the nearest byte: 0.5 gives 127.5,
    /// then 128. Clamping first keeps the result within 0 to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
