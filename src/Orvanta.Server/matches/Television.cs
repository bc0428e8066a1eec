/*
 * Lists finished matches, each row seen from the host's side, and replays one in full. Watch
 * checks the id and reads the turns at once, but leaves the unpacking until the Lazy is asked for
 * its value.
 */
namespace Orvanta.Server;

/// <summary>Shows finished matches to anyone.</summary>
internal sealed class Television(MatchStore matches)
{
    private const int ListLength = 30;

    public TVEntryResponse Latest() => Listing(matches.LastFinished(ListLength));

    /// <summary>
    /// An unknown or unfinished id gives an empty list, where Watch refuses.
    /// </summary>
    public TVEntryResponse Search(string? id) => Listing(matches.Find(id) is { IsOver: true } match ? [match] : []);

    /// <summary>A <see cref="WatchGameResponse"/>. Unpacking its many states is put off.</summary>
    public Lazy<object> Watch(string? id)
    {
        if (matches.Find(id) is not { Winner: { } winner } match)
            throw new Refusal("There is no finished game with that id.");

        // Turn 0 is the starting state, hence the + 1; ToList makes the database reads happen now,
        // not inside the Lazy.
        var turns = Enumerable.Range(0, match.Turns + 1).Select(number => matches.Turn(match, number)).ToList();
        return new Lazy<object>(() =>
        {
            // With 3 turns this makes 4 records: the bare start, then the pairs 0-1, 1-2 and 2-3.
            List<GameTurn> records =
            [
                new GameTurn { preTurnState = match.Show(turns[0], viewer: null) },
                .. turns.Zip(turns.Skip(1), (previous, turn) => match.Replay(previous, turn, viewer: null)),
            ];
            // Every other turn ends where the next begins.
            records[^1].postTurnState = match.Show(turns[^1], viewer: null);
            return new WatchGameResponse
            {
                gameTurns = records,
                isTimeout = match.Ending == Ending.Timeout,
                winnerIdx = winner,
            };
        });
    }

    private static TVEntryResponse Listing(List<Match> finished) =>
        new() { watchGames = finished.ConvertAll(match => match.EntryFor(0)) };
}
