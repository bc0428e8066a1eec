namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Every enemy and every piece of cover before the first wall.</summary>
public sealed class BusterShotTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(currTerrainType == TerrainType.Cover || IsEnemyFighterAt(square));
}
