using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Moves its object, and fades its sprite or dims its light, along curves: lists of values spread evenly over the
/// tween's time. What has no curve is left alone.
/// </summary>
public sealed class Tween(float seconds) : Timeline
{
    private float _risen;

    public float[] Scale { get; set; } = [];

    /// <summary>The height above where the object would stand otherwise.</summary>
    public float[] Rise { get; set; } = [];

    public float[] Rotation { get; set; } = [];
    public float[] Alpha { get; set; } = [];
    public float[] Intensity { get; set; } = [];

    protected override float Seconds => seconds;

    protected override void OnDisable()
    {
        base.OnDisable();
        Lift(0);
    }

    protected override void Show()
    {
        var node = SceneObject;
        Lift(Rise.At(Progress, 0));
        node.LocalRotation = Rotation.At(Progress, node.LocalRotation);
        if (Scale.Length > 0)
            node.LocalScale = new Vector3(Scale.At(Progress, 1));

        if (Holder is { } sprite)
            sprite.Color = sprite.Color.WithAlpha(Alpha.At(Progress, sprite.Color.A));
        if (node.Find<Light>() is { } light)
            light.Intensity = Intensity.At(Progress, light.Intensity);
    }

    private void Lift(float height)
    {
        SceneObject.LocalPosition += Vector3.UnitY * (height - _risen);
        _risen = height;
    }
}
