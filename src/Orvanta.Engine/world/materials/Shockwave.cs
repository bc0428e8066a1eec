namespace Orvanta.Engine;

/// <summary>Shows only a ring of a round sprite, which runs from the centre to the rim and fades on its way.</summary>
public sealed class Shockwave : Material
{
    /// <summary>A float: how far the ring still is from the rim, from 1 down to 0.</summary>
    public const string Distance = "Distance";

    private const float Wake = 0.22f;

    public Shockwave() => SetFloat(Distance, 1);

    protected internal override Pixel Shade(Sprite sprite, int x, int y)
    {
        var toGo = Math.Clamp(Get<float>(Distance), 0, 1);
        var behindFront = (1 - toGo - Shapes.DistanceFromCentre(x, y, sprite.Size)) / Wake;
        if (behindFront is < 0 or > 1)
            return default;
        var pixel = sprite[x, y];
        return pixel with { A = (byte)(pixel.A * (1 - behindFront) * (1 - behindFront) * MathF.Sqrt(toGo)) };
    }
}
