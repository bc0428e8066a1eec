/*
 * Swings the object around the local position noted on waking: 0.05 above it at time 0, 0.05 below
 * after one second, on top again after two.
 */
namespace Orvanta;

/// <summary>Lets its object bob up and down every two seconds.</summary>
public sealed class Bouncer : Component
{
    private const float Height = 0.05f;

    private Vector3 origPosition;
    private float time;

    protected override void OnWake() => origPosition = SceneObject.LocalPosition;

    protected override void OnEnable() => (time, SceneObject.LocalPosition) = (0, origPosition);

    protected override void OnUpdate()
    {
        time += Time.Delta;
        SceneObject.LocalPosition = origPosition + Height * float.CosPi(time) * Vector3.UnitY;
    }
}
