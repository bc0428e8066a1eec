namespace Orvanta.Games;

/// <summary>
/// Copies of a match that one search is done with, kept to be filled again for its next previews. A search and its
/// copies belong to one thread, so the pool needs no lock.
/// </summary>
public sealed class CopyPool
{
    private readonly Stack<Game> _spare = new();

    public Game? Take() => _spare.TryPop(out var copy) ? copy : null;

    /// <summary>Nothing may read the copy once it is back: its next preview overwrites it.</summary>
    public void Return(Game copy) => _spare.Push(copy);
}
