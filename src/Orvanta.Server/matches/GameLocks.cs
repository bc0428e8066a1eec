namespace Orvanta.Server;

/// <summary>Lets one game's submissions in one at a time, in the order they came, while other games go on.</summary>
internal sealed class GameLocks
{
    // Two games may share a lock, which costs little with so many.
    private const int Count = 1024;

    private readonly SemaphoreSlim[] _locks = [.. Enumerable.Range(0, Count).Select(_ => new SemaphoreSlim(1, 1))];

    /// <param name="id">As the player typed it.</param>
    /// <returns>Leaves the lock when disposed.</returns>
    public async Task<IDisposable> Enter(string? id)
    {
        var gate = _locks[(uint)StringComparer.Ordinal.GetHashCode(MatchStore.Tidy(id) ?? "") % Count];
        await gate.WaitAsync();
        return new Exit(gate);
    }

    private sealed class Exit(SemaphoreSlim gate) : IDisposable
    {
        public void Dispose() => gate.Release();
    }
}
