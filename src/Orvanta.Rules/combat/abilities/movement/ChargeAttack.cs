/*
 * Runs the user along a line until an enemy, a wall, cover or the end of the aimed distance stops
 * it, then strikes the enemy if there is one. Execute raises a shield after the wind-up, and
 * StartOfTurn takes it down. During the run, square is the one being tried and returnPoint the
 * last position reached, where the user stands again before Halt.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>A run that strikes the first enemy in its way, behind a shield that lasts the enemy's turn.</summary>
public sealed class ChargeAttack(Fighter user) : RunSomewhere(user, icon: 142, ChargeTargeter.MaxRange)
{
    public const int Damage = 3;

    private const int ShieldStrength = 2;
    private const float BumpReach = 0.4f;

    public override int GetDamage() => Damage;

    public override IEnumerator StartOfTurn()
    {
        // The hook runs on both sides' turns, so without this check the shield would be gone
        // before the enemy acts. It clears the current shield whatever gave it.
        if (actor.Owner.IsTurn)
            actor.SetCurrShield(0);
        yield break;
    }

    public override IEnumerator Execute(Target target)
    {
        var square = actor.coords;
        var delta = target.coords - square;
        var returnPoint = actor.pos;
        yield return SetOff(target);
        actor.SetMaxShield(ShieldStrength);
        actor.SetCurrShield(ShieldStrength);

        virtualActor.EnableMovingParticles(delta);
        Fighter? struck = null;
        for (var i = 0; i < delta.magnitude; i++)
        {
            square += delta.normalized;
            struck = EnemyFighterThere(square);
            // Each square is tested before it is entered, so the user stops in front of the
            // obstacle: with an enemy three squares away it runs two and strikes from there.
            if (struck is not null || game.map.GetTerrainType(square) is TerrainType.Wall or TerrainType.Cover)
                break;

            yield return RunTo(square);
            returnPoint = actor.pos;
        }

        virtualActor.DisableMovingParticles();
        if (struck is not null)
        {
            // The strike leans 40% of the way towards the enemy without entering its square.
            var bumpPoint = actor.pos + (Fighter.StandingPoint(square) - actor.pos) * BumpReach;
            yield return actor.MoveTo(bumpPoint, seconds: 0.07f);
            soundCtx.PlayOneShot(Sound.Machete);
            yield return struck.DealDamage(Damage, actor);
            yield return runCtx.WaitSeconds(0.25f);
        }

        // A charge that is blocked at once must also come back from its wind-up.
        if (!actor.pos.Equals(returnPoint))
            yield return actor.MoveTo(returnPoint, seconds: 0.1f);
        yield return Halt();
    }

    protected override AbilityTargeter GetTargeter() => new ChargeTargeter(actor);

    private Fighter? EnemyFighterThere(Coords square) => actor.EnemyAt(square);
}
