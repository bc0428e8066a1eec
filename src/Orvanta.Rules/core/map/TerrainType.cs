namespace Orvanta.Maps;

/// <summary>What a square is. <see cref="Clear"/> is walkable floor.</summary>
public enum TerrainType
{
    Pit = 0,
    Clear = 1,
    Wall = 2,
    Cover = 3,
}
