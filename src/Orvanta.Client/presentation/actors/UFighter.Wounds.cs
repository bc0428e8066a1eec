/*
 * Plays what a blow does to a fighter's view. DamageAnimation starts HitReaction, which flinches
 * and trembles, then either brings Body home or goes on to DeathAnimation. A fall down a pit has
 * its own routine, but both deaths pass through PreDeathCleanup and ActualDeath, which finally
 * hides the view. Since routines can be stopped midway, ComeToRest restores the reaction flag, the
 * physics and Body.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.VFX;

namespace Orvanta.Logic.Implementations;

// Being hit, dying, and falling down a pit.
public sealed partial class UFighter
{
    private const float FlinchDistance = 0.2f, FlinchIntensity = 0.125f, RecoverySeconds = 0.08f;
    private const float DeathDelay = 0.3f, ShockwaveDelay = 0.2f, VanishDelay = 0.3f;
    private const float BounceSpeed = 5, BounceForce = 25, BounceTorque = 90;
    private const int FadeSteps = 20, FallSteps = 100;
    private const float FadeStepSeconds = 0.02f, FallStepSeconds = 0.01f, FallSpinPerStep = 10;

    private bool doingDamagedAnimation;

    private RigidBody rb => Body.Get<RigidBody>();

    private BoxCollider b2d => Body.Get<BoxCollider>();

    public void DamageAnimation(Fighter? origin, bool suppressKnockback)
    {
        // A blow during a running reaction starts no second one. If it kills, the running reaction
        // finds out when it next reads IsDead, and acts out the death.
        if (!doingDamagedAnimation && SceneObject.IsActiveInScene)
            StartRoutine(HitReaction(origin, suppressKnockback));
    }

    public IEnumerator AnimateFallDownHole()
    {
        // A body that was already tumbling from the blow that pushed it here falls instead.
        StopRoutines();
        ComeToRest();
        PreDeathCleanup();
        for (var step = 0; step < FallSteps; step++)
        {
            // Runs from 1 at the first step to 0.01 at the last, so picture and light dwindle
            // together while the picture turns to 1000 degrees, nearly three times round.
            var size = 1 - (float)step / FallSteps;
            lightSource.Intensity = lightSourceInitialIntensity * size;
            Picture.Turned((step + 1) * FallSpinPerStep).Scaled(size);
            yield return Wait.Seconds(FallStepSeconds);
        }
        // The picture has already shrunk away, so the fades are left out.
        yield return ActualDeath(fullAnim: false);
    }

    // Hiding the view ends its routines wherever they are.
    protected override void OnDisable() => ComeToRest();

    private void ComeToRest()
    {
        doingDamagedAnimation = false;
        SetPhysics(false);
        Body.Scaled(1).LocalPosition = Vector3.Zero;
    }

    private IEnumerator HitReaction(Fighter? origin, bool suppressKnockback)
    {
        doingDamagedAnimation = true;
        if (origin is not null)
        {
            // A fighter that hurt itself has no attacker to flinch from, so its sparks have no
            // direction.
            var sparks = origin == _fighter
                ? Utils.QuickTemplate("VFX/FighterHitParticleSystem_NonDirectional", Position)
                : FlinchFrom(origin);
            if (!suppressKnockback)
                yield return Tremble(sparks.FindBelow<ParticleSystem>());
        }

        if (!_fighter.IsDead)
            yield return AnimationUtils.MoveSmoothly(Body, Vector3.Zero, RecoverySeconds);

        // A second blow, which shows no reaction of its own, may have killed it meanwhile.
        if (!_fighter.IsDead)
        {
            // Released only for a survivor. A dying fighter keeps the flag, so later blows start
            // no reaction while it tumbles.
            doingDamagedAnimation = false;
            yield break;
        }

        var hitDelta = origin is null ? Vector3.Zero : (Position - origin.pos.ToVector3()).Unit();
        // These are the cases without a tremble, so a pause of 0.3 seconds takes its place before
        // the death.
        if (origin is null || suppressKnockback)
            yield return Wait.Seconds(DeathDelay);
        yield return DeathAnimation(hitDelta.XY());
    }

    private SceneObject FlinchFrom(Fighter attacker)
    {
        // Body moves first, because the sparks are placed at its shifted position.
        Body.LocalPosition = (Position - attacker.pos.ToVector3()).Unit() * FlinchDistance;
        var sparks = FighterHitEffect.Instance.Next();
        sparks.Position = Body.Position;
        sparks.StartWithRotation(attacker, _fighter);
        return sparks.SceneObject;
    }

    /// <summary>The sparks freeze for the last two steps, which gives the blow its weight.</summary>
    private IEnumerator Tremble(ParticleSystem? sparks)
    {
        yield return Shake(frames: 3, FlinchIntensity);
        sparks?.Pause();

        // Not left to this routine, which may end first.
        FighterHitEffect.Instance.After(2 * AnimationUtils.ShakeStepSeconds, () => sparks?.Play());
        yield return Shake(frames: 2, FlinchIntensity);
    }

    private IEnumerator DeathAnimation(Vector2 hitDelta)
    {
        _healthbarCoordinator.HideImmediate();
        SetPhysics(true);
        // A blow without an origin arrives as a zero vector, which has no direction, so a random
        // one is chosen.
        var direction = hitDelta.Length() < 0.1f ? Chance.OnCircle() : hitDelta.Unit();
        rb.AddForce(direction * BounceForce, Body.Position.XY() + 0.1f * Chance.InCircle());
        rb.AddTorque(Chance.Coin() ? BounceTorque : -BounceTorque);
        rb.Velocity = direction * BounceSpeed;

        PreDeathCleanup();
        yield return ActualDeath(fullAnim: true);
    }

    private void PreDeathCleanup()
    {
        HideHealthBar();
        // This also resets the picture's turn and colour, so the cleanup must come before the fall
        // or the fades begin to change them.
        ClearStatusEffects();
        SceneObject[] marks =
            [skullIcon, ReadyAttackSprite, ReflectProjectilesSprite, MovementIndicator, ActionIndicator];
        Array.ForEach(marks, mark => mark.Active = false);
    }

    private IEnumerator ActualDeath(bool fullAnim)
    {
        MuzzleSmoke.Active = false;
        RangeIndicators.Current?.ClearFocusIf(_fighter);
        // The position is read when the delay is over, so the shockwave appears where the tumbling
        // body is by then.
        After(ShockwaveDelay, () => Utils.QuickTemplate("VFX/DeathSplosionFX", Body.Position));
        Utils.QuickTemplate("VFX/MonsterDeathParticleSystem", Body.Position - Vector3.UnitY / 2);

        if (fullAnim)
        {
            // Each fade lasts about 0.4 seconds: first to black while the light goes out, then
            // from black to clear. The body is still tumbling, as physics stops only afterwards.
            yield return Fade(t => (lightSource.Intensity, sr.Color) =
                (lightSourceInitialIntensity * (1 - t), Color.Lerp(Color.White, Color.Black, t)));
            yield return Fade(t => sr.Color = Color.Lerp(Color.Black, Color.Clear, t));
        }
        SetPhysics(false);
        yield return Wait.Seconds(VanishDelay);
        // Hiding the view also triggers OnDisable, whose ComeToRest clears the reaction flag, so
        // this must stay the last step.
        SceneObject.Active = false;
    }

    private static IEnumerator Fade(Action<float> show)
    {
        // Counting from 1 makes the shares run from 0.05 to exactly 1, so the final look is
        // reached.
        for (var step = 1; step <= FadeSteps; step++)
        {
            show((float)step / FadeSteps);
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    private void SetPhysics(bool on)
    {
        // Collider and dynamics switch together. Switching them off also sets the body upright,
        // while switching them on keeps its rotation.
        b2d.Enabled = rb.IsDynamic = on;
        if (!on)
            Body.Rotation = 0;
    }
}
