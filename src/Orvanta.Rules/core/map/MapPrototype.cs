namespace Orvanta.Maps;

/// <summary>What a map file holds: the board, and where the two sides start on it.</summary>
public sealed class MapPrototype
{
    public GameMap GameMap { get; set; } = null!;

    public SpawnInfo SpawnInfo { get; set; } = null!;
}
