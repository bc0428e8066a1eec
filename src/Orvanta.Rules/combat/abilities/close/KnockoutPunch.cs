/*
 * Punches a neighbouring square through Lunge, which runs Punch as its contact step. Punch looks
 * up what can be attacked there: a fighter is damaged and, if it survives, pushed and stunned,
 * while anything else only takes the damage.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>A light punch that pushes an enemy one square back and stuns it.</summary>
public sealed class KnockoutPunch(Fighter user) : AbstractAbility(user, icon: 165, cooldown: 1, displayRange: 1)
{
    private const int Damage = 1;

    public override int GetDamage() => Damage;

    public override IEnumerator Execute(Target target) =>
        actor.Lunge(target.coords, Punch(target.coords, StepTowards(target)));

    protected override AbilityTargeter GetTargeter() => new EnemyOnlyTargeter(actor, 1, 1);

    private IEnumerator Punch(Coords square, Coords direction)
    {
        soundCtx.PlayOneShot(Sound.UnarmedStrike);
        var victim = actor.AttackableAt(square);
        if (victim is Fighter fighter)
        {
            // The hit brings no knockback of its own, because the push below moves the victim.
            yield return fighter.DealDamage(Damage, actor, suppressKnockback: true);
            if (!fighter.IsDead)
            {
                // The push is started, not awaited, so the stun does not wait for it to end.
                game.StartConsequence(fighter.GetPushed(direction, actor));
                fighter.AddStatusEffect(StatusEffect.Stunned);
            }
        }
        else if (victim is not null)
        {
            yield return victim.DealDamage(Damage, actor);
        }

        yield return runCtx.WaitSeconds(0.25f);
    }
}
