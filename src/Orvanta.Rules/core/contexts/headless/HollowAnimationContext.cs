/*
 * Stands in for animation when nothing is drawn. Purely visual effects return the finished
 * routine, while movements still set the final position, because the rules read positions back.
 * Rotation, scale, time and gravity are ignored.
 */
using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>Shows nothing, and puts whatever is moved straight on its destination.</summary>
public sealed class HollowAnimationContext : IAnimationContext
{
    public static readonly HollowAnimationContext Instance = new();

    private readonly HollowCameraController camera = new();

    public bool IsReplayMode() => false;
    public ICameraController Camera() => camera;
    public void CursorOff() { }
    public void CursorOn(Fighter f) { }
    public IEnumerator BumpObject(IMovable obj) => Routine.Done;
    public IEnumerator ShakeObject(IMovable obj, int frames, float intensity) => Routine.Done;
    public IEnumerator AnimateFightersSpawn(List<Fighter> fighters, bool isRespawn) => Routine.Done;
    public IEnumerator AnimateReadyAttack(Fighter attacker, Coords target) => Routine.Done;
    public IEnumerator AnimateTeleportOut(Fighter fighter) => Routine.Done;
    public void PlayVFX(VFXType vfxType, Point point) { }
    public void PlayElectricArcEffect(Point startPoint, Point endPoint, bool purple) { }

    public IEnumerator MoveSmoothly(IMovable obj, Point dst, float time) => Put(obj, dst);

    public IEnumerator MoveParabolic(IMovable obj, Point targetPosition, float numSteps, float gravity) =>
        Put(obj, targetPosition);

    public IEnumerator MoveSmoothlyWhileRotating(IMovable obj, Point dst, float targetRotation, float time) =>
        Put(obj, dst);

    public IEnumerator MoveRotateSquish(IMovable obj, Point dst, float targetRotation, Point targetScale, float time) =>
        Put(obj, dst);

    public IEnumerator MoveSmoothlyWhileRolling(
        IMovable f, Point targetPosition, bool left, bool upsideDown, float time) => Put(f, targetPosition);

    /// <summary>
    /// An iterator, so the fighter stays where it is until the routine is played. It moves through
    /// the fighter itself, which is told that this is a teleport.
    /// </summary>
    public IEnumerator AnimateTeleport(Fighter fighter, Coords dst, int channel)
    {
        fighter.SetPosition(dst.ToPoint(), isTeleport: true);
        yield break;
    }

    // A prop that only shows a flight is read by nothing, so it may land as soon as it is sent; whatever else moves
    // lands when its routine is played, as on screen.
    private static IEnumerator Put(IMovable obj, Point dst)
    {
        // The exact type matters: fighter and projectile views derive from InMemoryMovable, so an
        // "is" test would also move them at the call, before their routine is played.
        if (obj.GetType() != typeof(InMemoryMovable))
            return PutWhenPlayed(obj, dst);

        obj.SetPosition(dst);
        return Routine.Done;
    }

    /// <summary>
    /// Kept apart from Put because a yield would turn the whole of Put into an iterator, and props
    /// would then wait to be played too.
    /// </summary>
    private static IEnumerator PutWhenPlayed(IMovable obj, Point dst)
    {
        obj.SetPosition(dst);
        yield break;
    }
}
