namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Free floor before the first fighter, wall or cover.</summary>
public class ClearSpotTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) => TargetedIf(IsFreeFloorAt(square));

    protected override bool ShouldStop(Coords square, TargetStatus status) => _game.CollideAt(square);
}
