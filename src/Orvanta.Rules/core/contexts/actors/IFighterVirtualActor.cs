namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>
/// The view of a fighter. It holds the fighter's position, which the rules read back; none of its routines moves
/// the fighter.
/// </summary>
public interface IFighterVirtualActor : IMovable, IVirtualActor
{
    void Init(Fighter f, bool startingGame);
    void ResetStateForRespawn();

    /// <summary>The square under the position, less <see cref="Fighter.OffsetOnGrid"/>.</summary>
    Coords GetCoords();

    /// <summary>Puts the view on the standing point of a square.</summary>
    void SetCoords(Coords c);

    void Face(Point p);
    bool IsFacingLeft();
    void ShowHealthBar();
    void HideHealthBar();

    /// <summary>Rebuilds the health bar after the maximum health or shield has changed.</summary>
    void InitHealthBar();

    void ForwardInSortingOrder();
    void BackwardInSortingOrder();
    Point GetMuzzlePosition();
    void DamageAnimation(Fighter? origin, bool suppressKnockback);
    void PlayVFX(FighterVFXLocation location, FighterVFXType vfxType);
    void StopVFX(FighterVFXLocation location);
    void FlashAbilitySymbol(OVAbility symbol);
    void PlayMuzzleFlash();
    void SetMuzzleSmokeActive(bool active);
    void EnableMovingParticles(Coords delta);
    void DisableMovingParticles();

    /// <summary>Shows the fighter passing under the cover on <paramref name="c"/>.</summary>
    void HypertunnelAnimation(Coords c, bool isVertical);

    void ShowStatusEffect(StatusEffect eff);
    void ClearStatusEffects();
    void ReflectProjectileAnimation(Point projectileOrigin);
    IEnumerator AnimateThrowWindup(Coords direction, int shakeFrames);
    IEnumerator AnimateThrowFollowthrough(Coords direction);

    /// <summary>Flies the hook to <paramref name="target"/> and back.</summary>
    IEnumerator AnimateHookThrow(Fighter thrower, IMovable hookObj, Coords target);

    IEnumerator AnimateFallDownHole();
    IEnumerator AnimateSpawnMinionWindup(Coords target);
}
