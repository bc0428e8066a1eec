namespace Orvanta.Logic.Implementations;

/// <summary>Marks the door of a nexus look, from which its fighters are beamed onto the board.</summary>
public sealed class NexusDisplayObj : Component
{
    public required SceneObject SpawnEffectOrigin { get; init; }
}
