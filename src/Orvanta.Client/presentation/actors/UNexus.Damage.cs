/*
 * Shows a nexus being hurt, from smoke and tremors to its explosion. UpdateDamageState turns
 * health into a damage state and swaps the smoke to match, and OnUpdate reads that state to start
 * a tremor whenever the pause between them has run out. PlayExplosion is a coroutine that closes
 * in with the camera, winds the particles down, dissolves the pictures and destroys the object
 * last.
 */
namespace Orvanta.Logic.Implementations;

// Smoke, tremors and the explosion.
public sealed partial class UNexus
{
    private const int ALittleDamagedBelow = 8, VeryDamagedBelow = 4;
    private const float DamageEffectSeconds = 2.5f, ParticleLingerSeconds = 5;
    private const float CloseUpSeconds = 2, CloseUpSize = 3, PortraitCloseUpSize = 6;
    private const int DissolveSteps = 10, FinalBlastStep = 6;
    private const float DissolveStepSeconds = 0.2f;

    private ParticleSystem? damagedParticleSystem;
    /// <summary>
    /// Seconds left until the next tremor. UpdateDamageState sets it to 0 so that a new state
    /// trembles at the next update.
    /// </summary>
    private float shakeTime;

    /// <summary>
    /// The numbers matter: UpdateDamageState puts them into the name of the smoke's template, so 1
    /// to 3 must each keep a matching one.
    /// </summary>
    public enum DamageAnimationState
    {
        None = 0,
        ALittleDamaged = 1,
        VeryDamaged = 2,
        Exploding = 3,
    }

    public DamageAnimationState damageState { get; private set; }

    public void PlayDamagedEffect() =>
        Effect($"NexusTookDamage-{_nexus.owner.teamColor}").DestroyAfter(DamageEffectSeconds);

    public IEnumerator PlayExplosion()
    {
        foreach (var animator in SceneObject.AllBelow<Animator>())
            animator.Stop();
        healthbar.HideImmediate();

        var blasts = Effect($"NexusExplosionParticleSystem-{teamColor}").FindBelow<ParticleSystem>();
        var size = Screen.IsPortrait ? PortraitCloseUpSize : CloseUpSize;
        yield return UCameraController.Instance.ZoomInWhileShaking(Position, size, CloseUpSeconds);

        WindDown(blasts);
        WindDown(damagedParticleSystem);
        // Stops OnUpdate from starting further tremors, which until here go on during the close-up
        // if the nexus is in a damaged state.
        damageState = DamageAnimationState.None;
        yield return Wait.Seconds(DissolveStepSeconds);

        yield return Dissolve();
        SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        if (damageState == DamageAnimationState.None)
            return;
        if (shakeTime > 0)
        {
            shakeTime -= Time.Delta;
            return;
        }

        // The least and greatest pause in seconds, then the steps and strength of the shake. The
        // last arm serves Exploding, since None has already returned.
        var (leastPause, mostPause, steps, intensity) = damageState switch
        {
            DamageAnimationState.ALittleDamaged => (3, 5, 2, 0.06f),
            DamageAnimationState.VeryDamaged => (1, 2, 4, 0.1f),
            _ => (0.2f, 0.5f, 4, 0.12f),
        };
        shakeTime = Chance.Between(leastPause, mostPause);
        // Shakes the look about its own origin and not the nexus, whose position gives its square.
        // There is no look until RefreshTemplate has run.
        if (displayObj is not null)
            StartRoutine(AnimationUtils.ShakeAround(displayObj, Vector3.Zero, steps, intensity));
    }

    private static void WindDown(ParticleSystem? particles)
    {
        // Stops the system first and destroys it later, so that particles already in the air have
        // time to vanish. Null is ignored.
        particles?.Stop();
        particles?.SceneObject.DestroyAfter(ParticleLingerSeconds);
    }

    private void UpdateDamageState()
    {
        // The arms are tried in order, so 8 and above is undamaged, 4 to 7 a little damaged, 1 to
        // 3 very damaged, and 0 or less exploding.
        var state = _nexus.CurrHealth switch
        {
            <= 0 => DamageAnimationState.Exploding,
            < VeryDamagedBelow => DamageAnimationState.VeryDamaged,
            < ALittleDamagedBelow => DamageAnimationState.ALittleDamaged,
            _ => DamageAnimationState.None,
        };
        // A loss within one band, such as from 7 to 5, leaves the smoke and the tremor's timer
        // running.
        if (state == damageState)
            return;

        (damageState, shakeTime) = (state, 0);
        if (state == DamageAnimationState.None)
        {
            // A nexus back at good health loses its smoke at once, while a change between damaged
            // states lets the old smoke drift off under the new.
            damagedParticleSystem?.SceneObject.Destroy();
            damagedParticleSystem = null;
            return;
        }
        WindDown(damagedParticleSystem);
        damagedParticleSystem = Effect($"NexusDamagedParticleSystem{(int)state}").FindBelow<ParticleSystem>();
    }

    private IEnumerator Dissolve()
    {
        DissolveMaterial.SetColor(Dissolving.EdgeColor, MiscGameSettings.Instance.GetTeamColor(teamColor));
        // The pictures share one material, so a single SetFloat in the loop dissolves them
        // together.
        foreach (var picture in SceneObject.AllBelow<SpriteRenderer>())
            picture.Material = DissolveMaterial;

        var light = displayObj?.FindBelow<Light>();
        for (var step = 0; step < DissolveSteps; step++)
        {
            // Runs from 0 to 0.9 and does not reach 1; PlayExplosion destroys the object right
            // after. The final blast comes at 0.6, about 1.2 seconds in.
            var gone = (float)step / DissolveSteps;
            DissolveMaterial.SetFloat(Dissolving.Amount, gone);
            light?.Intensity = 1 - gone;
            if (step == FinalBlastStep)
            {
                USoundContext.Instance.PlayOneShot(Sound.NexusFinalExplosion);
                UCameraController.Instance.Shake(time: 0.3f, intensity: 0.26f);
                Effect($"NexusFinalExplosionParticleSystem-{teamColor}");
                Effect("NexusExplosionBlastmark");
            }
            yield return Wait.Seconds(DissolveStepSeconds);
        }
    }

    private SceneObject Effect(string name) => Utils.QuickTemplate($"VFX/{name}", Position);
}
