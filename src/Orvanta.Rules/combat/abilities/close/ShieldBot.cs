/*
 * Flies a drone from the user to the target square, shields the fighter there and flies the drone
 * back. Execute holds the drone from ProvideProp to Destroy, and both flights take the same time.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Sends a drone to shield an ally.</summary>
public sealed class ShieldBot(Fighter user)
    : AbstractAbility(user, icon: 217, cooldown: 1, DirectionsType.OrthoAndDiagonal, Range)
{
    private const int Range = 3;
    private const int ShieldStrength = 2;
    private const float SquaresPerSecond = 2.5f;
    private const float ShortestFlight = 0.4f;

    public override int GetDamage() => ShieldStrength;

    public override IEnumerator Execute(Target target)
    {
        var look = actor.Owner.teamColor == TeamColor.Red
            ? MovablePropType.ShieldBotRed
            : MovablePropType.ShieldBotBlue;
        var drone = contextProvider.ProvideProp(look, actor.pos);
        var destination = Fighter.StandingPoint(target.coords);
        // The time is distance over speed, but never below the shortest flight: a distance of 3
        // takes 1.2 seconds, and one of 0.5 takes 0.4 instead of 0.2.
        var flightSeconds = Math.Max(ShortestFlight, Point.Distance(actor.pos, destination) / SquaresPerSecond);

        // The drone is drawn facing left.
        var fliesLeft = destination.x < actor.pos.x;
        // A flight straight up or down counts as one to the right and is mirrored too.
        if (!fliesLeft)
            drone.SetScale(new(-1, 1, 1));
        yield return animCtx.MoveSmoothly(drone, destination, flightSeconds);

        if (game.FighterAt(target.coords) is { } ally)
            Protect(ally);
        yield return runCtx.WaitSeconds(0.65f);

        // The way back needs the opposite look, so a drone that came unmirrored is mirrored now.
        drone.SetScale(new(fliesLeft ? -1 : 1, 1, 1));
        yield return animCtx.MoveSmoothly(drone, actor.pos, flightSeconds);
        drone.Destroy();
    }

    protected override AbilityTargeter GetTargeter() =>
        new MedKitTargeter(actor, 1, Range, allowTargetFullHealthAllies: true);

    private void Protect(Fighter ally)
    {
        // A maximum above 2 is kept; only a smaller one is raised.
        if (ally.MaxShield < ShieldStrength)
            ally.SetMaxShield(ShieldStrength);
        // The shield is set, not added to, so two uses in a row still leave 2.
        ally.SetCurrShield(ShieldStrength);
        soundCtx.PlayOneShot(Sound.ShieldUp);
        runCtx.Start(PassiveAbilityEffect(ShieldEffectOf(ally), position: ally.pos));
    }
}
