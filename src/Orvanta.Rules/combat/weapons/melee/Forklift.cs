/*
 * Reuses the UnarmedAttack lunge and adds a shove in OnImpact, which the base starts after
 * starting the damage. Loose cover is pushed through the map, an attackable fighter through
 * GetPushed, and anything else gets only the burst effect.
 */
using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.Weapons;

/// <summary>A heavy blow that drives a fighter, or a piece of cover, one square back.</summary>
public sealed class Forklift : UnarmedAttack
{
    public Forklift(Fighter user) : base(user)
    {
        Damage = 3;
        spriteIdx = 223;
        sound = Sound.ElectricDischarge;
        suppressKnockback = true;
        damageCover = false;
    }

    protected override IEnumerator OnImpact(Target target)
    {
        var square = target.coords;
        // Points away from the attacker: striking (3,3) from (2,3) gives (1,0), so the shove leads
        // to (4,3).
        var direction = square - actor.coords;
        animCtx.PlayVFX(VFXType.ShockBurstEffectPurple, square.ToPoint());

        var shove = game.map.IsLooseCover(square)
            ? game.map.ShoveCover(square, square + direction, actor)
            : (actor.AttackableAt(square) as Fighter)?.GetPushed(direction, actor);
        if (shove is null)
            yield break;

        animCtx.PlayElectricArcEffect(square.ToPoint(), (square + direction).ToPoint(), purple: true);
        yield return shove;
    }
}
