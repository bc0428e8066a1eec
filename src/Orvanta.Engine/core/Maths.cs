using System.Numerics;

namespace Orvanta.Engine;

/// <summary>What the framework's vectors lack. Angles are degrees, anticlockwise from the right.</summary>
public static class Maths
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector at length 1, or zero for one that has no direction.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.WithZ().Unit().XY();

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static Vector2 Heading(float degrees) => Vector2.UnitX.Rotated(degrees);

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Turns from one angle towards another the shorter way round.</summary>
    public static float LerpAngle(float from, float to, float amount) =>
        from + (Repeat(to - from + 180, 360) - 180) * Math.Clamp(amount, 0, 1);
}
