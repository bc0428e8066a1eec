namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Free floor before the first wall or cover. Fighters and pits are passed.</summary>
public sealed class DashTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) => TargetedIf(IsFreeFloorAt(square));

    protected override bool ShouldStop(Coords square, TargetStatus status) => AtWallOrCover;
}
