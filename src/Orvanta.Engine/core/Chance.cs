using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Random numbers for looks and sounds. Nothing that a replay depends on may draw from here.</summary>
public static class Chance
{
    private static Random _source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Fraction() => _source.NextSingle();

    public static float Between(float min, float max) => float.Lerp(min, max, Fraction());

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => _source.Next(count);

    public static bool Coin() => Below(2) == 0;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public static Vector2 OnCircle() => Maths.Heading(Between(0, 360));

    public static Vector2 InCircle() => OnCircle() * MathF.Sqrt(Fraction());

    public static Vector3 InSphere()
    {
        var z = Between(-1, 1);
        return new Vector3(OnCircle() * MathF.Sqrt(1 - z * z), z) * MathF.Cbrt(Fraction());
    }

    /// <summary>Makes the draws repeatable, for tests and pictures.</summary>
    public static void Seed(int seed) => _source = new Random(seed);
}
