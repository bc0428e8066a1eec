using System.Net;
using System.Security.Cryptography;
using Orvanta.Maps;

namespace Orvanta.Server;

/// <summary>Brings two players together, and lists a player's matches.</summary>
internal sealed class Lobby(Database database, MatchStore matches, Turns turns)
{
    /// <summary>So that one player cannot fill the list of games to join.</summary>
    public const int MaxOpenPublicGames = 3;

    /// <summary>A game that nobody joins never ends, so that one player cannot fill the disk with them.</summary>
    public const int MaxOpenPrivateGames = 10;

    private const int FullTeam = 4;
    private const int IdLength = 8;

    // An id is read out and typed, so it has no signs that look alike.
    private const string IdSigns = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    public GameEntryResponse GamesOf(User user) => new()
    {
        myGames = matches.Unfinished(user).ConvertAll(match => match.EntryFor(match.SeatOf(user)!.Side)),
        browseGames = [],
    };

    public JoinStatsResponse CountOpenGames(User user) => new() { numAvailable = matches.CountOpenPublic(user) };

    /// <summary>Makes the starting state before it takes the writer, since that is the slow part.</summary>
    public async Task<object> Create(User host, MultiplayerSettings? wanted)
    {
        if (wanted is not { NumFighters: > 0 and <= FullTeam } || !MapLayout.All.Contains(wanted.MapLayout) ||
            !Enum.IsDefined(wanted.Color) || !Enum.IsDefined(wanted.OnlineGameMode))
        {
            throw new Refusal("A game cannot be played with those settings.");
        }

        var kind = wanted.OnlineGameMode == OnlineGameMode.PublicFriendly ? MatchKind.Public : MatchKind.Private;
        var answer = await database.Settled<Func<object>>(() =>
        {
            var (match, start) = Prepare(host, kind, wanted);
            return () => Keep(match, start)
                ? () => new CreateGameResponse { game = match.Show(start, viewer: 0) }
                : null;
        });
        return answer();
    }

    /// <summary>Opens one of the user's own matches, or takes the free seat of another.</summary>
    /// <param name="id">Null asks for the public match that has waited longest.</param>
    /// <returns>A <see cref="JoinGameResponse"/>, put together lazily.</returns>
    public object Join(User user, string? id)
    {
        var match = id is null
            ? matches.OldestOpenPublic(user) ?? throw new Refusal("There is no open game just now.")
            : matches.Find(id);
        if (match?.SeatOf(user) is { } seat)
            return Answer(turns.Open(match, seat));

        // Nobody picks their ranked opponent.
        return match is { IsOpen: true, Kind: not MatchKind.Ranked }
            ? Answer(TakeSeat(user, match))
            : throw new Refusal("No game with that id is waiting for a player.");
    }

    /// <summary>
    /// At most one player waits for a ranked match, since the next to ask is paired at once. A new match's starting
    /// state is made before the writer is taken, and the answer put together after it, as for any new game.
    /// </summary>
    public async Task<object> PlayRanked(User user)
    {
        var answer = await database.Settled<Func<PlayRankedGameResponse>>(() =>
        {
            var waiting = database.Read(() => matches.Open(MatchKind.Ranked) is [var first, ..] ? first : null);
            (Match, StoredTurn)? made = waiting is null ? Prepare(user, MatchKind.Ranked, RankedSettings()) : null;
            return () => PairOrHost(user, made);
        });
        return answer();
    }

    /// <param name="made">A new match, for when nobody waits.</param>
    /// <returns>Nothing if the match that was waiting has been taken meanwhile, or the new id has.</returns>
    private Func<PlayRankedGameResponse>? PairOrHost(User user, (Match Match, StoredTurn Start)? made)
    {
        if (matches.Open(MatchKind.Ranked) is [var waiting, ..])
        {
            var turn = waiting.SeatOf(user) is { } own ? turns.Open(waiting, own) : TakeSeat(user, waiting);
            return () => new PlayRankedGameResponse { gameTurn = turn() };
        }
        return made is var (match, start) && Keep(match, start)
            ? () => new PlayRankedGameResponse { game = match.Show(start, viewer: 0) }
            : null;
    }

    private static MultiplayerSettings RankedSettings() => new()
    {
        MapLayout = AnyOf(MapLayout.All),
        MapBackground = AnyOf(Enum.GetValues<MapBackground>()),
        Color = AnyOf(Enum.GetValues<TeamColor>()),
        NumFighters = FullTeam,
    };

    private (Match Match, StoredTurn Start) Prepare(User host, MatchKind kind, MultiplayerSettings settings)
    {
        var id = RandomNumberGenerator.GetString(IdSigns, IdLength);
        var match = new Match(id, kind, settings.MapLayout, settings.Color) { Seats = [new Seat(0, host)] };
        (settings.GameId, settings.HostName) = (match.Id, null);
        return (match, new StoredTurn(null, [], PackedState.Of(Referee.StartingState(match, settings))));
    }

    /// <returns>False if the id has been taken, which is most unlikely.</returns>
    private bool Keep(Match match, StoredTurn start)
    {
        if (matches.Find(match.Id) is not null)
            return false;
        var host = match.Seats[0].User;
        if (match.Kind == MatchKind.Public && matches.CountOpenOf(host, MatchKind.Public) >= MaxOpenPublicGames)
        {
            throw new Refusal(
                $"You already have {MaxOpenPublicGames} open games waiting for an opponent.", HttpStatusCode.Conflict);
        }
        if (match.Kind == MatchKind.Private && matches.CountOpenOf(host, MatchKind.Private) >= MaxOpenPrivateGames)
        {
            throw new Refusal(
                $"You already have {MaxOpenPrivateGames} private games waiting for a friend to join.",
                HttpStatusCode.Conflict);
        }

        match.ChangedAt = database.Now;
        matches.Save(match);
        matches.AddTurn(match, start);
        return true;
    }

    private static Lazy<object> Answer(Func<GameTurn> turn) => new(() => new JoinGameResponse { gameTurn = turn() });

    private Func<GameTurn> TakeSeat(User user, Match match)
    {
        var seat = new Seat(1, user);
        match.Seats.Add(seat);
        // Waiting for an opponent counts against neither player's time.
        match.ChangedAt = database.Now;
        matches.Save(match);
        return turns.Open(match, seat);
    }

    private static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Random.Shared.Next(choices.Count)];
}
