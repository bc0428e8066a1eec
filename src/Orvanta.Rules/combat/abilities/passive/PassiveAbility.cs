using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>An ability that is never chosen: it acts at a turn's start or end, or through its fighter.</summary>
public abstract class PassiveAbility : AbstractAbility
{
    protected PassiveAbility(Fighter user, int icon, int cooldown = 0) : base(user, icon, cooldown) =>
        IsPassive = true;

    public override string GetCriticalInfo() => "";

    protected override AbilityTargeter? GetTargeter() => null;
}
