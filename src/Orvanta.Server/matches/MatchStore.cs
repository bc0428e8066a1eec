using Orvanta.Maps;

namespace Orvanta.Server;

/// <summary>Reads and writes matches, their seats and their turns.</summary>
internal sealed class MatchStore(Database database)
{
    /// <summary>An id may have been typed, so neither its case nor blanks round it matter.</summary>
    public static string? Tidy(string? id) => id?.Trim().ToUpperInvariant();

    public Match? Find(string? id) =>
        database.Query($"SELECT * FROM matches WHERE id = {Tidy(id)}", Read).SingleOrDefault();

    /// <summary>One of the user's own matches. A stranger is not even told that it exists.</summary>
    public (Match Match, Seat Seat) Of(User user, string? id) =>
        Find(id) is { } match && match.SeatOf(user) is { } seat
            ? (match, seat)
            : throw new Refusal("You have no game with that id.");

    /// <summary>The user's matches that still run, or whose end the user has yet to see.</summary>
    public List<Match> Unfinished(User user) => database.Query($"""
        SELECT matches.* FROM seats JOIN matches ON id = match_id
        WHERE user_id = {user.Id} AND has_seen = 0 ORDER BY matches.rowid
        """, Read);

    /// <summary>The matches that wait for a second player, the oldest first.</summary>
    public List<Match> Open(MatchKind kind) =>
        database.Query($"SELECT * FROM matches WHERE is_open AND kind = {kind} ORDER BY rowid", Read);

    /// <summary>
    /// The public matches that others wait in. They are counted as they change, so this costs the same however many
    /// wait.
    /// </summary>
    public int CountOpenPublic(User user) => database.Query($"""
        SELECT coalesce((SELECT n FROM open_counts WHERE kind = {MatchKind.Public}), 0)
            - (SELECT count(*) FROM seats JOIN matches ON id = match_id
               WHERE user_id = {user.Id} AND is_open AND kind = {MatchKind.Public}) AS n
        """, row => row.Get<int>("n")).Single();

    public int CountOpenOf(User user, MatchKind kind) => database.Query($"""
        SELECT count(*) AS n FROM seats JOIN matches ON id = match_id
        WHERE user_id = {user.Id} AND is_open AND kind = {kind}
        """, row => row.Get<int>("n")).Single();

    /// <summary>The public match that another player has waited in longest.</summary>
    public Match? OldestOpenPublic(User user) => database.Query($"""
        SELECT * FROM matches WHERE is_open AND kind = {MatchKind.Public}
            AND NOT EXISTS (SELECT * FROM seats WHERE match_id = id AND user_id = {user.Id})
        ORDER BY rowid LIMIT 1
        """, Read).SingleOrDefault();

    public bool AnyWaitingSince(long time) => database.Query(
        $"SELECT 1 FROM matches WHERE ending IS NULL AND NOT is_open AND changed_at <= {time} LIMIT 1",
        _ => true) is [_];

    public List<Match> WaitingSince(long time) =>
        database.Query($"SELECT * FROM matches WHERE ending IS NULL AND NOT is_open AND changed_at <= {time}", Read);

    public List<Match> LastFinished(int count) =>
        database.Query($"SELECT * FROM matches WHERE ending IS NOT NULL ORDER BY changed_at DESC LIMIT {count}", Read);

    public void Save(Match match)
    {
        database.Execute($"""
            INSERT INTO matches VALUES (
                {match.Id}, {match.Kind}, {match.Layout.MapName}, {match.Layout.layout}, {match.HostColor},
                {match.IsOpen}, {match.Turns}, {match.ChangedAt}, {match.Ending}, {match.Winner})
            ON CONFLICT DO UPDATE SET is_open = excluded.is_open, turns = excluded.turns,
                changed_at = excluded.changed_at, ending = excluded.ending, winner = excluded.winner
            """);
        foreach (var seat in match.Seats)
        {
            database.Execute($"""
                INSERT OR REPLACE INTO seats VALUES (
                    {match.Id}, {seat.Side}, {seat.User.Id}, {JsonSerializer.Serialize(seat.Team)},
                    {seat.PlayedOn}, {seat.WasTold}, {seat.HasSeenEnd})
                """);
        }
    }

    public void Delete(Match match) => database.Execute($"DELETE FROM matches WHERE id = {match.Id}");

    /// <summary>Stores the match's latest turn.</summary>
    public void AddTurn(Match match, StoredTurn turn) => Insert(match, match.Turns, turn.Row());

    /// <summary>When the turn's clock started, if the match is still where it was.</summary>
    public long? ClockStartOf(Match match) => database.Query(
        $"SELECT changed_at FROM matches WHERE id = {match.Id} AND turns = {match.Turns} AND ending IS NULL",
        row => (long?)row.Get<long>("changed_at")).SingleOrDefault();

    /// <summary>Adds a turn to the match as it was.</summary>
    /// <param name="first">The seat whose first turn it is, and which chose its team.</param>
    public void AddTurn(Match match, TurnRow turn, long now, Seat? first)
    {
        var number = match.Turns + 1;
        database.Execute($"UPDATE matches SET turns = {number}, changed_at = {now} WHERE id = {match.Id}");
        Insert(match, number, turn);
        if (first is not null)
        {
            database.Execute(
                $"UPDATE seats SET team = {turn.Team} WHERE match_id = {match.Id} AND side = {first.Side}");
        }
    }

    private void Insert(Match match, int number, TurnRow turn) => database.Execute(
        $"INSERT INTO turns VALUES ({match.Id}, {number}, {turn.Team}, {turn.Choices}, {turn.State})");

    /// <summary>Turn 0 has no choices, and leaves the starting state.</summary>
    public StoredTurn Turn(Match match, int number) => database.Query(
        $"SELECT * FROM turns WHERE match_id = {match.Id} AND number = {number}",
        row => new StoredTurn(
            row.Record<ChosenTeam?>("team"), row.Record<List<Choice>>("choices") ?? [],
            new PackedState(row.Get<byte[]>("state")))).Single();

    private Match Read(Row row)
    {
        var id = row.Get<string>("id");
        var layout = new MapLayout(row.Get<MapName>("map"), row.Get<int>("layout"), null);
        return new Match(id, row.Get<MatchKind>("kind"), layout, row.Get<TeamColor>("host_color"))
        {
            Turns = row.Get<int>("turns"),
            ChangedAt = row.Get<long>("changed_at"),
            Ending = row.Optional<Ending>("ending"),
            Winner = row.Optional<int>("winner"),
            Seats = database.Query(
                $"SELECT * FROM seats JOIN users ON id = user_id WHERE match_id = {id} ORDER BY side", ReadSeat),
        };
    }

    private static Seat ReadSeat(Row row) => new(row.Get<int>("side"), User.Read(row))
    {
        Team = row.Record<ChosenTeam?>("team"),
        PlayedOn = row.Get<bool>("played_on"),
        WasTold = row.Get<bool>("was_told"),
        HasSeenEnd = row.Get<bool>("has_seen"),
    };
}
