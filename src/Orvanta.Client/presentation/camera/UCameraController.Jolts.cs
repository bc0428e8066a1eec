/*
 * Moves the camera for shakes, recoil and a close-up. Shakes and recoils are coroutines that each
 * track their own displacement and apply it through Jolt, while Shake and its one running routine
 * share the time remaining. ZoomInWhileShaking does no shaking itself: it sets size and position
 * from the values it recorded at the start.
 */
namespace Orvanta.Logic.Implementations;

// Shakes, recoil and the close-up of a nexus's end.
public sealed partial class UCameraController
{
    private const float KnockbackDistance = 0.3f, KnockbackSeconds = 0.25f;

    private float _shakeTimeRemaining;

    /// <summary>A shake that is already running lasts longer, but keeps its strength.</summary>
    public void Shake(float time, float intensity)
    {
        // Read before the time is raised, as afterwards a shake would seem to be running already.
        // With 0.1 seconds left, a call for 0.3 makes it 0.3, not 0.4.
        var wasShaking = _shakeTimeRemaining > 0;
        _shakeTimeRemaining = Math.Max(_shakeTimeRemaining, time);
        if (!wasShaking)
            StartRoutine(ShakeRoutine(intensity));
    }

    /// <summary>
    /// Only the direction of the shot counts; its length is normalized away.
    /// </summary>
    public void Knockback(Point targetDelta) => StartRoutine(Recoil(targetDelta.ToVector3().Unit()));

    public IEnumerator ZoomInWhileShaking(Vector3 targetPoint, float targetOrthoSize, float time)
    {
        var (startSize, start) = (_mainCam.HalfHeight, Position);
        // A view that is already this close is neither zoomed nor moved.
        if (startSize <= targetOrthoSize)
            yield break;

        foreach (var t in AnimationUtils.Progress(time))
        {
            _mainCam.HalfHeight = float.Lerp(startSize, targetOrthoSize, t);
            // Keeps the camera's own depth and moves only across the board.
            Position = Vector3.Lerp(start, targetPoint with { Z = start.Z }, t);
            yield return null;
        }
    }

    private IEnumerator ShakeRoutine(float magnitude)
    {
        var jolt = Vector3.Zero;
        while (_shakeTimeRemaining > 0)
        {
            Jolt(ref jolt, Chance.InSphere() * magnitude);
            yield return Wait.Seconds(AnimationUtils.ShakeStepSeconds);
            _shakeTimeRemaining -= AnimationUtils.ShakeStepSeconds;
        }
        // Takes back the last random displacement, which would otherwise remain.
        Jolt(ref jolt, Vector3.Zero);
        _shakeTimeRemaining = 0;
    }

    private IEnumerator Recoil(Vector3 direction)
    {
        var jolt = Vector3.Zero;
        foreach (var t in AnimationUtils.Progress(KnockbackSeconds))
        {
            // Kicks the camera 0.3 against the shot and eases it back evenly: halfway through,
            // 0.15 is left.
            Jolt(ref jolt, -direction * KnockbackDistance * (1 - t));
            yield return null;
        }
        Jolt(ref jolt, Vector3.Zero);
    }

    // Each jolt takes back only what it added, so that overlapping ones leave the camera where it was.
    private void Jolt(ref Vector3 current, Vector3 next)
    {
        Position += (next - current) with { Z = 0 };
        current = next;
    }
}
