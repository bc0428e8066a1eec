using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Weapons;

/// <summary>A lunge at a neighbouring square, and the base of the weapons that strike that way.</summary>
public class UnarmedAttack(Fighter user)
    : Weapon(user, icon: 161, new MeleeWeaponTargeter(user, targetsCover: true), UnarmedDamage, range: 1)
{
    public const int UnarmedDamage = 2;

    protected Sound sound { get; init; } = Sound.UnarmedStrike;

    protected bool suppressKnockback { get; init; }

    protected bool damageCover { get; init; } = true;

    public override IEnumerator Attack(Target target)
    {
        // The blow's consequences play out while the attacker steps back.
        var consequences = new WaitGroup(runCtx);
        yield return actor.Lunge(target.coords, Strike(target, consequences));
        yield return consequences.Wait();
    }

    /// <summary>What a blow does besides its damage.</summary>
    protected virtual IEnumerator OnImpact(Target target) => Routine.Done;

    private IEnumerator Strike(Target target, WaitGroup consequences)
    {
        soundCtx.PlayOneShot(sound);
        var victim = actor.AttackableAt(target.coords);
        if (victim is Fighter fighter)
            consequences.Start(fighter.DealDamage(Damage, actor, suppressKnockback));
        else if (victim is not null)
            consequences.Start(DealDamage(victim));
        else if (damageCover)
            game.map.DamageCover(target.coords, 1, actor.pos, actor);

        consequences.Start(OnImpact(target));
        yield return runCtx.WaitSeconds(0.25f);
    }
}
