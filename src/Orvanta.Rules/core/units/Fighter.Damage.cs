using Orvanta.Abilities.PassiveAbilities;

namespace Orvanta.Characters;

// Being hurt, and dying.
public sealed partial class Fighter
{
    private const float LowestDeathPitch = 0.9f;
    private const float HighestDeathPitch = 1.1f;
    private const float RecoilDepth = 0.4f;
    private const float RecoilSeconds = 0.25f;
    private const float RecoverySeconds = 0.35f;

    private (Sound Hurt, Sound Death) Voice => team switch
    {
        Team.Human when UseFemaleSFX => (Sound.HumanFemaleDamage, Sound.HumanFemaleDeath),
        Team.Human => (Sound.HumanMaleDamage, Sound.HumanMaleDeath),
        Team.Robot => (Sound.RobotDamage, Sound.RobotDeath),
        Team.Critter => (Sound.CritterDamage, Sound.CritterDeath),
        _ => throw new ArgumentOutOfRangeException(nameof(team), team, null),
    };

    public IEnumerator DealDamage(int damage, Fighter? origin) => DealDamage(damage, origin, suppressKnockback: false);

    /// <summary>Takes damage, on the shield first. A death is credited to <paramref name="origin"/>.</summary>
    public IEnumerator DealDamage(int damage, Fighter? origin, bool suppressKnockback)
    {
        if (damage == 0)
            yield break;

        PreviewDamage(damage);

        // A blow can still be on its way when another kills, and nobody dies twice.
        if (IsDead)
            yield break;

        ShowHealthBar();
        if (ShieldUp)
            TakeOnShield(damage);
        else
            SetHealth(CurrHealth - damage);

        if (IsDead)
        {
            PlayDeathSFX();
            yield return game.FighterDied(this, origin);
        }
        else
        {
            PlayDamageSFX();
        }

        LiveView?.DamageAnimation(origin, suppressKnockback);
        HideHealthBar();
    }

    /// <summary>Pays for an ability with the fighter's own health.</summary>
    public IEnumerator DealSelfDamage(int amount)
    {
        var start = pos;
        TipBackwards();
        yield return animCtx.MoveSmoothly(this, start + RecoilDepth * Point.down, RecoilSeconds);
        yield return DealDamage(amount, this);
        if (IsDead)
            yield break;

        ResetRotation();
        yield return animCtx.MoveSmoothly(this, start, RecoverySeconds);
    }

    public IEnumerator FallDownHole(Fighter? killer)
    {
        var fall = new WaitGroup(runCtx);

        // The blow that pushed it here may have killed it already; then only the body falls.
        if (!IsDead)
        {
            PreviewDamage(EffectiveHP);
            SetCurrShield(0);
            SetHealth(0);
            PlayDeathSFX();
            fall.Start(game.FighterDied(this, killer));
        }

        fall.Start(virtualActor.AnimateFallDownHole());
        yield return fall.Wait();
    }

    public void DidReflectProjectile(Point projectileOrigin)
    {
        SetReflectProjectiles(false);
        FindAbilityOfType<ReflectProjectiles>()?.SetOnCooldown();
        virtualActor.ReflectProjectileAnimation(projectileOrigin);
    }

    public void PlayDamageSFX() => game.soundCtx.PlayOneShot(Voice.Hurt);

    /// <summary>The pitch is drawn from the match's source, with or without anyone to hear it.</summary>
    public void PlayDeathSFX() =>
        game.soundCtx.PlayOneShot(Voice.Death, game.randy.Next(LowestDeathPitch, HighestDeathPitch));

    private void TakeOnShield(int damage)
    {
        var absorbed = Math.Min(CurrShield, damage);
        SetCurrShield(CurrShield - absorbed);
        if (damage > absorbed)
            SetHealth(CurrHealth - (damage - absorbed));
        if (ShieldUp)
            return;

        FindAbilityOfType<Shield>()?.SetOnCooldown();
        game.soundCtx.PlayOneShot(Sound.ShieldBreak);
    }

    private void PreviewDamage(int amount)
    {
        if (contextProvider.IsPreviewing())
            contextProvider.RegisterPreview(new DamagePreview(game, amount, this));
    }
}
