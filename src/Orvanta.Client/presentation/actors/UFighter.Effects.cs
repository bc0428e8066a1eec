/*
 * Shows a fighter's conditions and the brief effects around it. Status marks are collected in a
 * list while the picture lies tinted, and ClearStatusEffects undoes all of it at once. PlayVFX
 * makes an effect and tracks it by location, so that StopVFX can end it early; the muzzle smoke
 * and moving particles are lasting systems, which are restarted and wound down instead.
 */
using Orvanta.Logic.VFX;

namespace Orvanta.Logic.Implementations;

// Status marks, and the small effects that go with shots and moves.
public sealed partial class UFighter
{
    private const float LyingDegrees = 80;
    private const float MuzzleFlashSeconds = 0.1f, MuzzleSmokeSeconds = 3;
    private const float EffectSeconds = 5, ParticleLingerSeconds = 2, HypertunnelSeconds = 1.5f;

    private static readonly Color LyingTint = new(0.7f, 0.7f, 0.7f);
    private static readonly Vector3 StunMarkOffset = new(0.5f, 0.5f, 0);

    private readonly List<SceneObject> StatusEffectIndicators = [];
    private readonly Dictionary<FighterVFXLocation, SceneObject> vfxTracker = [];
    private bool Shaking;
    private float shakeTime;

    /// <summary>The way to what it last faced, in which the muzzle's effects point.</summary>
    private float _aimDegrees;

    public required SceneObject MuzzleFlash { get; init; }
    public required ParticleSystem muzzleSmokeParticles { get; init; }
    public required ParticleSystem movingParticles { get; init; }

    private SceneObject MuzzleSmoke => muzzleSmokeParticles.SceneObject;

    public void ShowStatusEffect(StatusEffect eff)
    {
        // Other effects leave the picture as it is and add no mark.
        if (eff is not (StatusEffect.Stunned or StatusEffect.Electrified))
            return;

        var stunned = eff == StatusEffect.Stunned;
        var mark = Template.Load(stunned ? "VFX/sleep_indicator" : "VFX/ShockSquare").Instantiate(SceneObject);
        mark.LocalPosition = stunned ? StunMarkOffset : Vector3.Zero;
        StatusEffectIndicators.Add(mark);

        SetRotation(IsFacingLeft() ? -LyingDegrees : LyingDegrees);
        (sr.Color, ShouldDoIdleAnimation) = (LyingTint, false);
        // This can only switch the shaking on: a stun that follows a shock leaves it running until
        // ClearStatusEffects.
        Shaking |= !stunned;
    }

    /// <summary>
    /// Lifts the effects together, as the marks are not kept by kind. To end one and keep another,
    /// clear them and show the other again.
    /// </summary>
    public void ClearStatusEffects()
    {
        (Picture.LocalRotation, Picture.LocalPosition, sr.Color) = (0, Vector3.Zero, Color.White);
        (ShouldDoIdleAnimation, Shaking) = (true, false);
        StatusEffectIndicators.ForEach(mark => mark.Destroy());
        StatusEffectIndicators.Clear();
    }

    /// <summary>Fades the shield and the small marks, which would otherwise outstay a dissolving fighter.</summary>
    public void SetMarksOpacity(float alpha)
    {
        // The draw order alone tells which sprites are marks, so a sprite put below this object
        // with that order fades too, and one with another order does not.
        foreach (var mark in SceneObject.AllBelow<SpriteRenderer>().Where(it => it.Order == DrawOrder.FighterMarker))
            mark.Color = mark.Color.WithAlpha(alpha);
    }

    public void PlayVFX(FighterVFXLocation location, FighterVFXType vfxType)
    {
        if (!Enum.IsDefined(location))
            Log.Error($"Unknown vfx location: {location}");
        else if (!Enum.IsDefined(vfxType))
            Log.Error($"Unknown vfx type: {vfxType}");
        else
        {
            // The tracker holds one effect for each location. A second one there takes over the
            // entry, so StopVFX reaches only the newer, while the older runs out its 5 seconds.
            var path = vfxType == FighterVFXType.MuzzleFire ? "VFX/MuzzleFireEffect" : "VFX/SmashAttackParticleSystem";
            var point = location == FighterVFXLocation.Muzzle ? MuzzleFlash.Position : Position;
            var degrees = location == FighterVFXLocation.Muzzle ? _aimDegrees : 0;
            (vfxTracker[location] = Utils.QuickTemplate(path, point).Turned(degrees)).DestroyAfter(EffectSeconds);
        }
    }

    public void StopVFX(FighterVFXLocation location)
    {
        // An entry outlives its effect, which may have destroyed itself by now, so finding it is
        // not enough.
        if (vfxTracker.GetValueOrDefault(location) is not { Exists: true } effect)
            return;
        // Particles already in the air get 2 seconds to fade; an effect without any goes at once.
        if (effect.Find<ParticleSystem>() is { } particles)
        {
            particles.Stop();
            effect.DestroyAfter(ParticleLingerSeconds);
        }
        else
            effect.Destroy();
    }

    // The animation context shows the symbols.
    public void FlashAbilitySymbol(OVAbility symbol)
    {
    }

    public Point GetMuzzlePosition() => MuzzleFlash.Position.ToPoint();

    public void PlayMuzzleFlash()
    {
        muzzleSmokeParticles.PlayAfresh();
        MuzzleFlash.Active = true;
        After(MuzzleFlashSeconds, () => MuzzleFlash.Active = false);
        // The smoke outlasts the flash: the flash goes after 0.1 seconds, the smoke's object after
        // 3.1.
        After(MuzzleFlashSeconds + MuzzleSmokeSeconds, () => MuzzleSmoke.Active = false);
    }

    public void SetMuzzleSmokeActive(bool active)
    {
        if (active)
            muzzleSmokeParticles.PlayAfresh();
        else
            WindDown(muzzleSmokeParticles);
    }

    public void EnableMovingParticles(Coords delta)
    {
        movingParticles.Drift = new Vector2(delta.x, delta.y);
        movingParticles.PlayAfresh();
    }

    public void DisableMovingParticles() => WindDown(movingParticles);

    public void HypertunnelAnimation(Coords c, bool isVertical) =>
        Utils.QuickTemplate("VFX/hypertunnel", c.ToVector3())
            .Turned(isVertical ? 90 : 0).DestroyAfter(HypertunnelSeconds);

    /// <summary>
    /// The vector runs from the fighter back to where the projectile came from, not along its
    /// flight.
    /// </summary>
    public void ReflectProjectileAnimation(Point projectileOrigin) =>
        Utils.QuickTemplate("VFX/ReflectHitEffect", Position)
            .Get<ReflectHit>().SetRotation(projectileOrigin - GetPosition());

    /// <summary>Shakes the picture alone, which ends in its place however many shakes overlap.</summary>
    public IEnumerator Shake(int frames, float intensity) =>
        AnimationUtils.ShakeAround(Picture, Vector3.Zero, frames, intensity);

    /// <summary>
    /// The object stays active for 2 seconds after emission stops, so that the last particles can
    /// fade. If the system was restarted meanwhile, it is emitting and stays active; an object that
    /// was switched off in the meantime is not woken, as the assignment can only clear the flag.
    /// </summary>
    private void WindDown(ParticleSystem particles)
    {
        particles.Stop();

        // It may have been started again by then.
        After(ParticleLingerSeconds, () => particles.SceneObject.Active &= particles.IsEmitting);
    }

    /// <summary>
    /// Counts down by the frame time, then draws a new pause of 0.2 to 0.8 seconds and starts a
    /// short shake. The counter begins at 0, so the very first call shakes.
    /// </summary>
    private void Jitter()
    {
        if ((shakeTime -= Time.Delta) > 0)
            return;
        shakeTime = Chance.Between(0.2f, 0.8f);
        StartRoutine(Shake(frames: 2, intensity: 0.06f));
    }
}
