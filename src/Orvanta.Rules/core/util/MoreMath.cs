namespace Orvanta.Utilities;

/// <summary>Single-precision angles and interpolation.</summary>
public static class MoreMath
{
    public const float PI = 3.1415927f;
    public const float Deg2Rad = 0.017453292f;
    public const float Rad2Deg = 57.2957764f;

    /// <summary>Goes from a to b as f goes from 0 to 1, and on beyond either end.</summary>
    public static float Lerp(float a, float b, float f) => (1 - f) * a + f * b;
}
