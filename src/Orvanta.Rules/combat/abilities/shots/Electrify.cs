/*
 * Leans the user back, sparks at its muzzle and draws an arc to the target, and only then lets
 * Hazard.Shock deal with that square.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Shocks a neighbouring square, and from there whatever conducts.</summary>
public sealed class Electrify(Fighter user) : AbstractAbility(user, icon: 205, cooldown: 1, displayRange: 1)
{
    public override int GetDamage() => Hazard.ElectricityDamage;

    public override IEnumerator Execute(Target target)
    {
        yield return actor.LeanBack();
        // Read once the lean has ended, so that the spark and the arc both start where the muzzle
        // is then.
        var muzzle = virtualActor.GetMuzzlePosition();
        soundCtx.PlayOneShot(Sound.ElectricSparks);
        yield return actor.Spark(VFXType.ShockBurstEffect, muzzle);

        animCtx.PlayElectricArcEffect(muzzle, target.coords.ToPoint(), purple: false);
        yield return Hazard.Shock(actor, target.coords);
        actor.ResetRotation();
    }

    protected override AbilityTargeter GetTargeter() => new ElectrifyTargeter(actor, 1, 1);
}
