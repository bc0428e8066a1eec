/*
 * Runs an endless turning routine while enabled; OnDisable stops it, so that enabling again does
 * not leave two routines turning the object at once.
 */
namespace Orvanta.Logic.VFX;

/// <summary>Turns its object round and round, in steps.</summary>
public sealed class SpriteRotater : Component
{
    /// <summary>
    /// With the defaults the object turns about 10 degrees a second.
    /// </summary>
    public float degreesPerFrame { get; init; } = 1;
    public float timeBetweenFrames { get; init; } = 0.1f;

    protected override void OnEnable() => StartRoutine(Turn());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator Turn()
    {
        while (true)
        {
            SceneObject.LocalRotation += degreesPerFrame;
            yield return Wait.Seconds(timeBetweenFrames);
        }
    }
}
