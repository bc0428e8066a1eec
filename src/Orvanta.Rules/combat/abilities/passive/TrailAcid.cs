namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>The fighter leaves acid wherever it walks.</summary>
public sealed class TrailAcid(Fighter user) : PassiveAbility(user, icon: 207)
{
    public override void Initialize() => actor.LeavesTrail = HazardType.Acid;
}
