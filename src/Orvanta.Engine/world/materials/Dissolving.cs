namespace Orvanta.Engine;

/// <summary>Eats a sprite away from the top, in blotches with a glowing edge.</summary>
public sealed class Dissolving : Material
{
    /// <summary>A float from 0, whole, to 1, gone.</summary>
    public const string Amount = "Dissolve";

    public const string EdgeColor = "DissolveColor";

    private const float EdgeWidth = 0.2f;

    protected internal override Pixel Shade(Sprite sprite, int x, int y)
    {
        var pixel = sprite[x, y];
        var endurance = 0.4f * y / sprite.Height + 0.4f * Noise(x / 3, y / 3) + 0.2f * Noise(x, y);
        var toFront = endurance + EdgeWidth - Get<float>(Amount) * (1 + EdgeWidth);
        if (pixel.A == 0 || toFront >= EdgeWidth)
            return pixel;
        if (toFront <= 0)
            return default;
        var glow = Color.Lerp(Color.White, Get<Color>(EdgeColor), 2 * toFront / EdgeWidth);
        return glow.ToPixel() with { A = pixel.A };
    }

    /// <summary>A fixed number from 0 up to 1 for each point.</summary>
    private static float Noise(int x, int y)
    {
        var bits = (uint)x * 374761393 + (uint)y * 668265263;
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits >> 16) / 65536f;
    }
}
