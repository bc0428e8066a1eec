namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Floor before the first wall or cover, whoever stands on it.</summary>
public sealed class FlamethrowerTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override bool ShouldStop(Coords square, TargetStatus status) => AtWallOrCover;
}
