/*
 * Reads a value off a curve of numbers or colours by blending its two neighbours around the given
 * progress, and hides or destroys an object as its ending says.
 */
namespace Orvanta.Engine;

/// <summary>What animators, tweens and particles share. A curve is a list of values spread evenly over time.</summary>
internal static class Effects
{
    public static float At(this float[] curve, float progress, float otherwise) =>
        curve.Length == 0 ? otherwise : Sample(curve, progress, float.Lerp);

    public static Color At(this Color[] curve, float progress) =>
        curve.Length == 0 ? Color.White : Sample(curve, progress, Color.Lerp);

    public static void Apply(this Ending ending, SceneObject node)
    {
        if (ending == Ending.Hide)
            node.Active = false;
        else if (ending == Ending.Destroy)
            node.Destroy();
    }

    private static T Sample<T>(T[] curve, float progress, Func<T, T, float, T> blend)
    {
        // With three values, progress 0.75 gives place 1.5, halfway between the second and third.
        // At progress 1 the index is already the last, so its neighbour is capped.
        var place = Math.Clamp(progress, 0, 1) * (curve.Length - 1);
        var index = (int)place;
        return blend(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], place - index);
    }
}
