/*
 * Routines that act out throws, hook casts and summoning by moving Body, while the view's own
 * position stays as the reference. A throw has two halves: the windup leaves Body drawn back and
 * leaning, and the follow-through lunges from there and brings it upright and home.
 * AnimateHookThrow runs both halves itself and moves the hook and its rope alongside.
 */
using Orvanta.Logic.VFX;

namespace Orvanta.Logic.Implementations;

// Throwing, casting the hook and summoning.
public sealed partial class UFighter
{
    private const float LeanDegrees = 20;
    private const float WindupDistance = 0.2f, WindupSeconds = 0.16f;
    private const float LungeDistance = 0.4f, LungeSeconds = 0.13f, LungeHoldSeconds = 0.5f;
    private const float HookSecondsPerSquare = 0.05f, RopeStepSeconds = 0.02f, SlackRope = 0.6f;
    private const float SquishDistance = 0.1f, SquishSeconds = 0.17f, PuffSeconds = 0.15f;

    private static readonly float[] SettlingRope = [0.55f, 0.45f, 0.35f, 0.25f, 0.15f, 0.05f, 0.1f];
    private static readonly float[] HookOvershoot = [0.05f, 0.1f, 0.05f, 0];
    private static readonly Vector3 Stretched = new(0.9f, 1.2f, 1);

    public IEnumerator AnimateThrowWindup(Coords direction, int shakeFrames)
    {
        var ahead = Lean(direction, -LeanDegrees);
        yield return AnimationUtils.MoveSmoothly(Body, -ahead * WindupDistance, WindupSeconds);
        yield return AnimationUtils.SmallShakeObject(Body, shakeFrames);
    }

    public IEnumerator AnimateThrowFollowthrough(Coords direction)
    {
        var ahead = Lean(direction, LeanDegrees);
        // The lunge starts from where the windup left the body: from 0.2 behind its place it goes
        // 0.4 forward, to about 0.2 ahead.
        yield return AnimationUtils.MoveSmoothly(Body, Body.LocalPosition + ahead * LungeDistance, LungeSeconds);
        yield return Wait.Seconds(LungeHoldSeconds);

        Body.Rotation = 0;
        yield return AnimationUtils.MoveSmoothly(Body, Vector3.Zero, LungeSeconds);
    }

    public IEnumerator AnimateHookThrow(Fighter thrower, IMovable hookObj, Coords target)
    {
        var hook = ((UMovable)hookObj).SceneObject;
        var ropes = new LineRopeParent(hook);
        ropes.SetAttachmentTransform(Body);
        ropes.setAmplitude(SlackRope);
        hook.Rotation = 0;

        var direction = (target - thrower.coords).normalized;
        var anchor = Fighter.StandingPoint(target).ToVector3();
        var delta = anchor - Position;
        yield return AnimateThrowWindup(direction, shakeFrames: 0);

        // Not waited for, so that the lunge plays while the hook is in flight.
        StartRoutine(AnimateThrowFollowthrough(direction));

        // The hook is drawn pointing up.
        hook.Rotation = delta.ToAngle() - 90;
        // The time grows with the distance: a target 4 units away is reached in 0.2 seconds.
        yield return AnimationUtils.MoveSmoothly(hook, anchor, delta.Length() * HookSecondsPerSquare);

        thrower.game.soundCtx.PlayOneShot(Sound.HeavyClink);
        // The overshoot runs beside the settling rope and ends first, after four steps against
        // seven. Its shares are parts of the whole throw: over 4 units, 0.1 carries the hook 0.4
        // past the anchor, and the closing 0 sets it back there.
        StartRoutine(InRopeSteps(HookOvershoot, share => hook.Position = anchor + delta * share));
        yield return InRopeSteps(SettlingRope, ropes.setAmplitude);
        ropes.setWavy(false);
    }

    public IEnumerator AnimateSpawnMinionWindup(Coords target)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Side -1 shifts the body 0.1 to the left and turns it by 20 degrees; side 1 mirrors
            // both.
            var aside = Vector3.UnitX * side * SquishDistance;
            yield return AnimationUtils.MoveRotateSquish(Body, aside, -side * LeanDegrees, Stretched, SquishSeconds);
            Utils.QuickTemplate("VFX/SummonMinionEffect1", Picture.Position)
                .Turned(Picture.Rotation).DestroyAfter(EffectSeconds);
            yield return Wait.Seconds(PuffSeconds);
            yield return AnimationUtils.MoveRotateSquish(Body, Vector3.Zero, 0, Vector3.One, SquishSeconds);
        }

        // A squish stops a frame short of its goal, which would leave the fighter askew for good.
        Body.Turned(0).Scaled(1);
    }

    private static IEnumerator InRopeSteps(float[] values, Action<float> show)
    {
        foreach (var value in values)
        {
            show(value);
            yield return Wait.Seconds(RopeStepSeconds);
        }
    }

    /// <summary>Faces the next square in a direction and leans towards it. Returns the way there.</summary>
    private Vector3 Lean(Coords direction, float forwardDegrees)
    {
        var target = Fighter.StandingPoint(GetCoords() + direction);
        // Facing comes before the lean, whose sign depends on it: 20 degrees forward is a rotation
        // of 20 when facing left and of -20 otherwise. A negative argument leans the fighter back,
        // as the windup does.
        Face(target);
        Body.Rotation = IsFacingLeft() ? forwardDegrees : -forwardDegrees;
        return (target.ToVector3() - Position).Unit();
    }
}
