namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>The fighter's paths may pass under one piece of cover.</summary>
public sealed class Hypertunnel(Fighter user) : PassiveAbility(user, icon: 209)
{
    public override void Initialize() => actor.Hypertunnel = true;
}
