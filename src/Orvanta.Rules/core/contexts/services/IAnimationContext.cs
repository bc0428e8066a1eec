namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>
/// Moves and shows things. A move goes through the object's own <see cref="IMovable.SetPosition"/> and ends exactly
/// at its destination; times are in seconds and angles in degrees.
/// </summary>
public interface IAnimationContext
{
    /// <summary>Whether a watcher is being shown the match, so that the camera must find each fighter.</summary>
    bool IsReplayMode();

    ICameraController Camera();
    void CursorOff();
    void CursorOn(Fighter f);
    IEnumerator MoveSmoothly(IMovable obj, Point dst, float time);
    IEnumerator MoveParabolic(IMovable obj, Point targetPosition, float numSteps, float gravity);

    /// <summary>A short bump that ends where it began.</summary>
    IEnumerator BumpObject(IMovable obj);

    /// <summary>A shake that ends where it began.</summary>
    IEnumerator ShakeObject(IMovable obj, int frames, float intensity);

    IEnumerator MoveSmoothlyWhileRotating(IMovable obj, Point dst, float targetRotation, float time);
    IEnumerator MoveRotateSquish(IMovable obj, Point dst, float targetRotation, Point targetScale, float time);
    IEnumerator MoveSmoothlyWhileRolling(IMovable f, Point targetPosition, bool left, bool upsideDown, float time);

    /// <summary>Shows the arrival of fighters that already stand on their squares.</summary>
    IEnumerator AnimateFightersSpawn(List<Fighter> fighters, bool isRespawn);

    IEnumerator AnimateReadyAttack(Fighter attacker, Coords target);

    /// <summary>Moves the fighter to <paramref name="dst"/>, telling it that the move is a teleport.</summary>
    IEnumerator AnimateTeleport(Fighter fighter, Coords dst, int channel);

    /// <summary>Shows the fighter leaving through an exit; the rules take it out of play.</summary>
    IEnumerator AnimateTeleportOut(Fighter fighter);

    void PlayVFX(VFXType vfxType, Point point);
    void PlayElectricArcEffect(Point startPoint, Point endPoint, bool purple);
}
