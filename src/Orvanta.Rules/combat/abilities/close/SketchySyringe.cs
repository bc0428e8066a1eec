/*
 * Jabs a neighbouring square through Lunge, whose contact step Jab damages whatever can be
 * attacked there and then stuns it if it is a fighter.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Weapons;

/// <summary>A jab that hurts and stuns.</summary>
public sealed class SketchySyringe(Fighter user) : AbstractAbility(user, icon: 169, cooldown: 1)
{
    private const int Damage = 2;

    public override int GetDamage() => Damage;

    public override IEnumerator Execute(Target target) => actor.Lunge(target.coords, Jab(target.coords));

    /// <summary>
    /// Cover can be a target, so Jab casts the victim before stunning it.
    /// </summary>
    protected override AbilityTargeter GetTargeter() => new MeleeWeaponTargeter(actor, targetsCover: true);

    private IEnumerator Jab(Coords square)
    {
        soundCtx.PlayOneShot(Sound.UnarmedStrike);
        if (actor.AttackableAt(square) is not { } victim)
            yield break;

        yield return victim.DealDamage(Damage, actor);
        (victim as Fighter)?.AddStatusEffect(StatusEffect.Stunned);
    }
}
