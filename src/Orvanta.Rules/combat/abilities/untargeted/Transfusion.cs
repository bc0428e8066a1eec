/*
 * Takes the user's health first and stops if that kills it, so only a survivor heals. The point is
 * spent even when no ally stands on a neighbouring square.
 */
using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.Abilities.UntargetedAbilities;

/// <summary>The user gives a point of its health to heal every ally around it in full.</summary>
public sealed class Transfusion(Fighter user) : UntargetedAbility(user, icon: 219, cooldown: 0)
{
    public override int GetDamage() => AllFighters.BaseHealth;

    public override IEnumerator Execute(Target target)
    {
        yield return actor.DealSelfDamage(1);
        if (actor.IsDead)
            yield break;

        var healedAnyone = false;
        foreach (var direction in Coords.AllDirections)
        {
            if (actor.AllyAt(actor.coords + direction) is not { } ally)
                continue;

            soundCtx.PlayOneShot(Sound.Healing);
            HealTo(ally, ally.MaxHealth);
            healedAnyone = true;
        }

        // The pause comes once, after all the healing, and is skipped when there was none to show.
        if (healedAnyone)
            yield return runCtx.WaitSeconds(0.3f);
    }
}
