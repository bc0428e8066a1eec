namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>
/// Walks straight lines outwards from the fighter. By itself it targets clear squares up to the first wall; its
/// variants choose other squares and other ends.
/// </summary>
public class OrthogonalDirectionsTargeter(Fighter user, int minRange, int maxRange) : AbilityTargeter(user)
{
    public DirectionsType directionsType { get; set; }

    /// <summary>The nearest step tried.</summary>
    public int minRange { get; } = minRange;

    /// <summary>The farthest step tried.</summary>
    public int maxRange { get; } = maxRange;

    /// <summary>The farthest square is a target even when it is empty, unless it is covered.</summary>
    protected bool hitMaxRange { get; init; }

    /// <summary>The terrain of the square being tried.</summary>
    protected TerrainType currTerrainType { get; private set; }

    protected bool AtWallOrCover => currTerrainType is TerrainType.Wall or TerrainType.Cover;

    public override string FormatExtraFields(string rawDescription) =>
        rawDescription.Replace("{directionsType}", directionsType switch
        {
            DirectionsType.DiagonalOnly => "Diagonal directions only.",
            DirectionsType.OrthoAndDiagonal => "Can shoot in both orthogonal and diagonal directions.",
            _ => "",
        });

    public override void AddTargets(TargetList targets)
    {
        var directions = directionsType switch
        {
            DirectionsType.DiagonalOnly => Coords.DiagonalDirections,
            DirectionsType.OrthoAndDiagonal => Coords.AllDirections,
            _ => Coords.OrthogonalDirections,
        };

        foreach (var direction in directions)
            Walk(direction, targets);
    }

    protected virtual void InitForDirection()
    {
    }

    protected virtual TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(currTerrainType == TerrainType.Clear);

    /// <summary>Whether the line ends on this square. It is asked inside the minimum range too.</summary>
    protected virtual bool ShouldStop(Coords square, TargetStatus status) => currTerrainType == TerrainType.Wall;

    protected static TargetStatus TargetedIf(bool condition) => condition ? TargetStatus.Targeted : TargetStatus.None;

    protected bool IsEnemyFighterAt(Coords square) => actor.EnemyAt(square) is not null;

    /// <summary>An enemy fighter, the enemy nexus, or a hazard that a hit would set off.</summary>
    protected bool IsDamageableAt(Coords square) =>
        actor.AttackableAt(square) is not null || _game.ExposedHazardAt(square) is not null;

    protected bool IsFreeFloorAt(Coords square) => currTerrainType == TerrainType.Clear && !_game.IsFighterAt(square);

    private void Walk(Coords direction, TargetList targets)
    {
        InitForDirection();
        var origin = actor.coords;
        Coords? previous = null;
        for (var distance = 1; distance <= maxRange; distance++)
        {
            var square = origin + direction * distance;
            currTerrainType = _map.GetTerrainType(square);
            var status = TargetStatus.None;
            if (distance >= minRange)
            {
                status = ShouldAdd(square, previous);
                if (status == TargetStatus.Covered)
                    targets.AddCoveredCoords(square);
                else if (status == TargetStatus.Targeted || (hitMaxRange && distance == maxRange))
                    targets.Add(new Target(square));
            }

            if (ShouldStop(square, status))
                return;
            previous = square;
        }
    }
}
