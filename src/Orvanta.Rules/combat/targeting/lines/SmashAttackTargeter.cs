namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Where a leap can land: on whatever can be hurt or on free floor, with only floor on the way.</summary>
public sealed class SmashAttackTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(IsFreeFloorAt(square) || IsDamageableAt(square));

    protected override bool ShouldStop(Coords square, TargetStatus status) => currTerrainType != TerrainType.Clear;
}
