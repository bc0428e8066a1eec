using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.Ground;

namespace Orvanta.Abilities.UntargetedAbilities;

/// <summary>An ability that is used on the user's own square.</summary>
public abstract class UntargetedAbility : AbstractAbility
{
    protected UntargetedAbility(Fighter user, int icon, int cooldown, int displayRange = 0)
        : base(user, icon, cooldown, displayRange: displayRange) => IsUntargeted = true;

    protected override AbilityTargeter GetTargeter() => new SelfTargeter(actor);
}
