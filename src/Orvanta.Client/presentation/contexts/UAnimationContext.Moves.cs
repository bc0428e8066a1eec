/*
 * Animates movable objects frame by frame, as routines that do nothing until they are stepped.
 * Most of the moves share Travel, which shifts the object and reports the share of the way
 * covered; the caller adds turning or scaling for that share and yields the frame. Travel ends
 * short of the goal, so each caller then sets the exact destination. The arc, the bump and the
 * stagger keep their own timing with fixed waits.
 */
namespace Orvanta.Logic.Implementations;

// Moving, turning and shaking whatever the rules hand over.
public sealed partial class UAnimationContext
{
    private const float ArcStepSeconds = 0.02f;
    private const float BumpHeight = 0.05f, BumpSeconds = 0.02f;
    private const float HalfTurn = 180;

    public IEnumerator MoveSmoothly(IMovable obj, Point dst, float time)
    {
        // The share is not needed: enumerating Travel is what moves the object.
        foreach (var _ in Travel(obj, dst, time))
            yield return null;
        yield return null;
        obj.SetPosition(dst);
    }

    public IEnumerator MoveSmoothlyWhileRotating(IMovable obj, Point dst, float targetRotation, float time)
    {
        // The turn starts from the rotation that the object has when this routine is first
        // stepped.
        yield return MoveAndTurn(obj, dst, obj.GetRotation(), targetRotation, time);
    }

    public IEnumerator MoveSmoothlyWhileRolling(
        IMovable f, Point targetPosition, bool left, bool upsideDown, float time)
    {
        // Left adds half a turn and right takes one off: upside down and left runs from 180 to
        // 360, upright and right from 0 to -180. The object's present rotation plays no part.
        var sweep = left ? HalfTurn : -HalfTurn;
        var startAngle = upsideDown ? sweep : 0;
        return MoveAndTurn(f, targetPosition, startAngle, startAngle + sweep, time);
    }

    public IEnumerator MoveRotateSquish(IMovable obj, Point dst, float targetRotation, Point targetScale, float time)
    {
        // Both are read before the loop, which overwrites them on the object.
        var (startRotation, startScale) = (obj.GetRotation(), obj.GetScale());

        // A mirrored picture stays mirrored.
        if (targetScale.x > 0 != startScale.x > 0)
            targetScale.x = -targetScale.x;

        foreach (var t in Travel(obj, dst, time))
        {
            obj.SetRotation(float.Lerp(startRotation, targetRotation, t));
            obj.SetScale(startScale + (targetScale - startScale) * t);
            yield return null;
        }
        obj.SetPosition(dst);
    }

    public IEnumerator MoveParabolic(IMovable obj, Point targetPosition, float numSteps, float gravity)
    {
        var ground = obj.GetPosition();
        // The point on the ground is tracked apart from the lift, so that the height of one step
        // does not add to the next.
        var stride = (targetPosition - ground) / numSteps;
        for (var stepsLeft = numSteps; stepsLeft >= 0; stepsLeft--)
        {
            ground += stride;
            // Runs from -1 through 0 to 1, so the lift is zero at both ends and equals gravity
            // halfway. With 10 steps and 8 left it is -0.6, which gives 0.64 of gravity.
            var fromPeak = 1 - 2 * stepsLeft / numSteps;
            obj.SetPosition(new Point(ground.x, ground.y + gravity * (1 - fromPeak * fromPeak), 0));
            yield return Wait.Seconds(ArcStepSeconds);
        }
        obj.SetPosition(targetPosition);
    }

    public IEnumerator BumpObject(IMovable obj)
    {
        var home = obj.GetPosition();
        obj.SetPosition(home + Point.up * BumpHeight);
        yield return Wait.Seconds(BumpSeconds);
        obj.SetPosition(home);
    }

    // A fighter that was itself shaken could stray from its square.
    public IEnumerator ShakeObject(IMovable obj, int frames, float intensity) =>
        (obj is Fighter fighter ? fighter.virtualActor : obj) is UFighter view
            ? view.Shake(frames, intensity)
            : Stagger(obj, frames, intensity);

    private static IEnumerator Stagger(IMovable obj, int frames, float intensity)
    {
        var home = obj.GetPosition();
        for (var i = 0; i < frames; i++)
        {
            // Each jolt starts from where the last one ended, so the object wanders, and only the
            // reset after the loop brings it home.
            obj.SetPosition(obj.GetPosition() + (Chance.InSphere() * intensity).ToPoint());
            yield return Wait.Seconds(AnimationUtils.ShakeStepSeconds);
        }
        obj.SetPosition(home);
    }

    /// <summary>
    /// Angles are blended as plain numbers, not by the shortest way round, which is what lets a
    /// roll from 180 to 360 turn through a full half circle.
    /// </summary>
    private static IEnumerator MoveAndTurn(IMovable obj, Point dst, float fromAngle, float toAngle, float time)
    {
        foreach (var t in Travel(obj, dst, time))
        {
            obj.SetRotation(float.Lerp(fromAngle, toAngle, t));
            yield return null;
        }
        obj.SetPosition(dst);
    }

    /// <summary>Moves the object once a frame, short of the destination, and tells how far it has come.</summary>
    private static IEnumerable<float> Travel(IMovable obj, Point dst, float time)
    {
        var start = obj.GetPosition();
        foreach (var t in AnimationUtils.Progress(time))
        {
            // Reckoned from the saved start each time, so rounding does not build up over the
            // frames.
            obj.SetPosition(start + (dst - start) * t);
            yield return t;
        }
    }
}
