namespace Orvanta.Logic.ProcGen;

/// <summary>A piece of cover in a campaign scene's catalogue.</summary>
/// <param name="mainTiles">Its tiles, from its left or its upper end.</param>
public readonly record struct GeneratedObstacle(GeneratedObstacle.ObstacleType type, Tile[] mainTiles)
{
    public enum ObstacleType
    {
        Single = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    /// <summary>Whether a floor holds it once at most.</summary>
    public bool unique { get; init; }

    /// <summary>What shows one square above each of the first main tiles. A single piece has none.</summary>
    public Tile[] overDecorTiles { get; init; } = [];
}
