using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Round white sprites that need no asset, by their diameter in pixels.</summary>
public static class Shapes
{
    private static readonly Dictionary<(string, int), Sprite> Made = [];

    public static Sprite Disc(int diameter) => Round(nameof(Disc), diameter, distance => distance <= 1 ? 1 : 0);

    public static Sprite Ring(int diameter) =>
        Round(nameof(Ring), diameter, distance => distance <= 1 && distance > 1 - 2.4f / diameter ? 1 : 0);

    /// <summary>A soft spot that fades from its centre to nothing.</summary>
    public static Sprite Glow(int diameter) =>
        Round(nameof(Glow), diameter, distance => MathF.Pow(Math.Max(1 - distance * distance, 0), 4));

    /// <summary>How far a pixel is from the centre of its sprite: 1 at the middle of an edge.</summary>
    internal static float DistanceFromCentre(int x, int y, Vector2 size) =>
        ((new Vector2(x, y) * 2 + Vector2.One) / size - Vector2.One).Length();

    private static Sprite Round(string name, int diameter, Func<float, float> alphaAt)
    {
        if (Made.TryGetValue((name, diameter), out var sprite))
            return sprite;
        var (bitmap, size) = (new Bitmap(diameter, diameter), new Vector2(diameter));
        for (var y = 0; y < diameter; y++)
        {
            for (var x = 0; x < diameter; x++)
                bitmap[x, y] = Color.White.WithAlpha(alphaAt(DistanceFromCentre(x, y, size))).ToPixel();
        }
        return Made[(name, diameter)] = new Sprite(new Texture(bitmap));
    }
}
