namespace Orvanta.Games;

/// <summary>Where on a map the two sides start.</summary>
public sealed class SpawnInfo
{
    public Coords BluePlayerSpawnPoint { get; set; }
    public Coords RedPlayerSpawnPoint { get; set; }
    public Coords BlueNexusCenterPoint { get; set; }
    public Coords RedNexusCenterPoint { get; set; }
}
