/*
 * Sets the local scale from a cosine: 1 at time 0, 1.2 after one second, 1 again after two. The
 * signs read at start keep a mirrored object mirrored.
 */
namespace Orvanta;

/// <summary>Lets its object swell and shrink every two seconds.</summary>
public sealed class BouncingSizer : Component
{
    private const float minScale = 1;
    private const float maxScale = 1.2f;

    private float time;
    private Vector3 _signs;

    protected override void OnStart() =>
        _signs = new Vector3(SceneObject.LocalScale.X < 0 ? -1 : 1, SceneObject.LocalScale.Y < 0 ? -1 : 1, 1);

    protected override void OnUpdate()
    {
        time += Time.Delta;
        SceneObject.LocalScale = _signs * float.Lerp(minScale, maxScale, (1 - float.CosPi(time)) / 2);
    }
}
