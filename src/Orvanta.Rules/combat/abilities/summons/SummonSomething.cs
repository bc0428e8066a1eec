using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Brings a new fighter onto a neighbouring square for a point of health, but never the last.</summary>
public abstract class SummonSomething(Fighter user, int icon) : AbstractAbility(user, icon, cooldown: 1)
{
    private const int HealthCost = 1;

    public override IEnumerator Execute(Target target)
    {
        if (actor.CurrHealth > HealthCost)
            yield return actor.DealSelfDamage(HealthCost);
        if (!actor.IsDead)
            yield return Summon(target.coords);
    }

    protected override AbilityTargeter GetTargeter() => new EmptySpotTargeter(actor, 1, 1);

    protected abstract IEnumerator Summon(Coords square);

    /// <summary>Adds the fighter on the user's own square, so that a preview records its way to the target.</summary>
    protected Fighter Spawn(FighterPrototype kind)
    {
        var summoned = actor.Owner.AddFighter(kind, contextProvider.ProvideFighterVirtualActor(actor.coords.ToPoint()));
        summoned.SetWasSummoned(true);
        return summoned;
    }
}
