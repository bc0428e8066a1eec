namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>After a weapon attack the fighter can still walk a little over half its range.</summary>
public sealed class MoveAfterAttack(Fighter user) : PassiveAbility(user, icon: 142)
{
    public override void Initialize()
    {
        actor.MoveAfterAttack = true;

        // A match can be bound many times; the hook is there once.
        actor.OnAttack -= OnAttackTrigger;
        actor.OnAttack += OnAttackTrigger;
    }

    private void OnAttackTrigger()
    {
        if (!actor.IsDead)
            actor.SetMovesLeft((int)Math.Round(actor.MaxMoves * 0.5, MidpointRounding.ToEven) + 1);
    }
}
