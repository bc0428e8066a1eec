namespace Orvanta.Server;

/// <summary>Lets one game's submissions in one at a time, in the order they came, while other games go on.</summary>
internal sealed class GameLocks
{
    // Two games may share a lock, which costs little with so many.
    private const int Count = 1024;

    /// <summary>
    /// A game's two players send a turn or a surrender each at most, so a lock with more waiting is being flooded, and
    /// the next is turned away rather than queued without end.
    /// </summary>
    private const int MostWaiting = 16;

    private readonly SemaphoreSlim[] _locks = [.. Enumerable.Range(0, Count).Select(_ => new SemaphoreSlim(1, 1))];
    private readonly int[] _waiting = new int[Count];

    /// <param name="id">As the player typed it.</param>
    /// <returns>Leaves the lock when disposed.</returns>
    /// <exception cref="Refusal">Too many wait for the lock already.</exception>
    /// <exception cref="OperationCanceledException">The client went away while it waited.</exception>
    public async Task<IDisposable> Enter(string? id)
    {
        var i = (int)((uint)StringComparer.Ordinal.GetHashCode(MatchStore.Tidy(id) ?? "") % Count);
        try
        {
            if (Interlocked.Increment(ref _waiting[i]) > MostWaiting)
                throw Refusal.Busy();
            await _locks[i].WaitAsync(Departure.Token);
        }
        finally
        {
            Interlocked.Decrement(ref _waiting[i]);
        }
        return new Exit(_locks[i]);
    }

    private sealed class Exit(SemaphoreSlim gate) : IDisposable
    {
        public void Dispose() => gate.Release();
    }
}
