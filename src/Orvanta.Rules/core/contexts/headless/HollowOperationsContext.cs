/*
 * Discards saves and deletions alike, so a match leaves no stored game behind.
 */
namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>Stores nothing.</summary>
public sealed class HollowOperationsContext : IOperationsContext
{
    public static readonly HollowOperationsContext Instance = new();

    public void SaveGame(Game game) { }
    public void DeleteGame(string? gameId) { }
}
