using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.Abilities.UntargetedAbilities;

/// <summary>Heals every fighter of the user's side that stands in oil, however far away.</summary>
public sealed class HealTeammatesInOil(Fighter user) : UntargetedAbility(user, icon: 214, cooldown: 1)
{
    public const int HealAmount = 3;

    public override int GetDamage() => HealAmount;

    public override IEnumerator Execute(Target target)
    {
        foreach (var ally in actor.Owner.LiveFighters)
        {
            if (game.HasHazard(HazardType.Oil, ally.coords))
                HealTo(ally, ally.CurrHealth + HealAmount);
        }

        yield break;
    }
}
