namespace Orvanta.Logic.Utilities;

/// <summary>Marks the spot of a level scene where a side arrives.</summary>
public sealed class SpawnPoint : Component
{
    public TeamColor teamColor { get; init; }
}
