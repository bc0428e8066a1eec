namespace Orvanta.Logic.Levels;

/// <summary>The fixed places of a match scene: where the sides arrive, and the views of their nexuses.</summary>
public sealed class MapSettings : Component
{
    public required SceneObject BlueSpawnPoint { get; init; }
    public required SceneObject RedSpawnPoint { get; init; }

    /// <summary>The blue nexus, then the red.</summary>
    public UNexus[] nexi { get; init; } = [];

    /// <summary>Where the player may start on a campaign floor without nexuses.</summary>
    public Vector3[] possiblePlayerSpawns { get; init; } = [];
}
