/*
 * Targets the squares in each line that hold a shockable hazard or a fighter found shockable for
 * the user's owner index.
 */
namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Enemies and liquids that conduct.</summary>
public sealed class ElectrifyTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(Hazard.ShockableHazardAt(_game, square)
            || Hazard.ShockableFighterAt(_game, square, actor.Owner.Idx) is not null);

    /// <summary>
    /// Walls do not end the line either; only maxRange does.
    /// </summary>
    protected override bool ShouldStop(Coords square, TargetStatus status) => false;
}
