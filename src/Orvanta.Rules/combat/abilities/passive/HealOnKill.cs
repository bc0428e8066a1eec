namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>A kill in its own side's turn restores all health.</summary>
public sealed class HealOnKill(Fighter user) : PassiveAbility(user, icon: 54)
{
    public override void Initialize()
    {
        // A match can be bound many times; the hook is there once.
        actor.OnKill -= OnKillTrigger;
        actor.OnKill += OnKillTrigger;
    }

    private void OnKillTrigger()
    {
        if (!actor.Owner.IsTurn || actor.IsDead)
            return;

        runCtx.Start(PassiveAbilityEffect(VFXType.Regeneration, position: actor.pos));
        actor.SetHealth(actor.MaxHealth);
    }
}
