/*
 * Holds the one part of a fighter's view that the rules read back: its position. The square is
 * cached beside it and recalculated on every move, so GetCoords costs only a field read. Visual
 * calls do nothing, and the animation routines are already finished.
 */
namespace Orvanta.Abstract.VirtualActors.InMemory;

/// <summary>A fighter view that keeps only its position, and the square that the position is on.</summary>
public sealed class InMemoryFighterVirtualActor(Point loc) : InMemoryMovable(loc), IFighterVirtualActor
{
    // The rules ask for a fighter's square far more often than they move it: in every search for a target.
    private Coords _square = SquareOf(loc);

    /// <summary>
    /// Takes only the position from the other view, which may be of any kind; moving the copy
    /// leaves the other where it is.
    /// </summary>
    public static InMemoryFighterVirtualActor CopyFrom(IFighterVirtualActor other) => new(other.GetPosition());

    /// <summary>
    /// Every move must pass through here, or the cached square would go stale. Being an override,
    /// it also catches moves made through IMovable, such as those of the animation context.
    /// </summary>
    public override void SetPosition(Point p)
    {
        base.SetPosition(p);
        _square = SquareOf(p);
    }

    public Coords GetCoords() => _square;
    /// <summary>
    /// Goes through SetPosition so that the square is refreshed as well. GetCoords gives back the
    /// same square only while StandingPoint and SquareOf agree on the offset.
    /// </summary>
    public void SetCoords(Coords c) => SetPosition(Fighter.StandingPoint(c));
    public Point GetMuzzlePosition() => GetPosition();
    public bool IsFacingLeft() => false;
    public bool IsDestroyed() => false;

    public IEnumerator AnimateThrowWindup(Coords direction, int shakeFrames) => Routine.Done;
    public IEnumerator AnimateThrowFollowthrough(Coords direction) => Routine.Done;
    public IEnumerator AnimateHookThrow(Fighter thrower, IMovable hookObj, Coords target) => Routine.Done;
    public IEnumerator AnimateFallDownHole() => Routine.Done;
    public IEnumerator AnimateSpawnMinionWindup(Coords target) => Routine.Done;

    public void Init(Fighter f, bool startingGame) { }
    public void ResetStateForRespawn() { }
    public void Face(Point p) { }
    public void ShowHealthBar() { }
    public void HideHealthBar() { }
    public void InitHealthBar() { }
    public void ForwardInSortingOrder() { }
    public void BackwardInSortingOrder() { }
    public void DamageAnimation(Fighter? origin, bool suppressKnockback) { }
    public void PlayVFX(FighterVFXLocation location, FighterVFXType vfxType) { }
    public void StopVFX(FighterVFXLocation location) { }
    public void FlashAbilitySymbol(OVAbility symbol) { }
    public void PlayMuzzleFlash() { }
    public void SetMuzzleSmokeActive(bool active) { }
    public void EnableMovingParticles(Coords delta) { }
    public void DisableMovingParticles() { }
    public void HypertunnelAnimation(Coords c, bool isVertical) { }
    public void ShowStatusEffect(StatusEffect eff) { }
    public void ClearStatusEffects() { }
    public void ReflectProjectileAnimation(Point projectileOrigin) { }
    public void Obliterate() { }

    /// <summary>
    /// The offset comes off before the conversion, because a fighter's position includes it and
    /// could otherwise be read as another square.
    /// </summary>
    private static Coords SquareOf(Point position) => (position - Fighter.OffsetOnGrid).ToCoords();
}
