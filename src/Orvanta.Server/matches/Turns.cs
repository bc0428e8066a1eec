using System.Net;

namespace Orvanta.Server;

/// <summary>Takes turns from one player, and hands them to the other in the shape that the game replays.</summary>
internal sealed class Turns(Database database, MatchStore matches, Profiles profiles, Results results)
{
    private const string TimedOut = "That game has timed out.";

    private static readonly object Nothing = new();

    private static readonly Func<object> Done = () => Nothing;

    private static readonly Func<object> OpponentSurrendered =
        () => throw new Refusal("Your opponent has surrendered.", HttpStatusCode.Conflict);

    private readonly GameLocks _games = new();

    /// <summary>
    /// Plays the turn by the rules while other games go on, and then stores it, unless the match has moved meanwhile:
    /// then it starts again from the match as it is. A match that has ended meanwhile refuses it with the reason.
    /// </summary>
    public async Task<object> Submit(User user, SubmitTurnRequest request)
    {
        using var _ = await _games.Enter(request.gameId);
        var answer = await database.Settled<Func<object>>(() =>
        {
            var (match, seat, last) = database.Read(() =>
            {
                var (match, seat) = matches.Of(user, request.gameId);
                return (match, seat, match.IsOver ? null : matches.Turn(match, match.Turns));
            });
            // A player who played on unawares is told of the surrender once that is noted.
            if (last is null)
                return () => AcknowledgeEnd(user, request.gameId) ? OpponentSurrendered : Done;
            if (seat.Side != match.SideToMove)
                throw new Refusal("It is not your turn.");

            var choices = request.turnChoices ?? throw new Refusal("The turn lacks its list of choices.");
            var game = last.After.Unpack();
            var turn = Referee.Play(game, request.chosenTeam, choices);
            var (row, first) = (turn.Row(), seat.Team is null && turn.Team is not null ? seat : null);
            return () => Store(user, match, row, first, game.winnerIdx) ? Done : null;
        });
        return answer();
    }

    /// <summary>Gives the match up, played by the rules outside the writer as a turn is.</summary>
    public async Task<object> Surrender(User user, string? id)
    {
        using var _ = await _games.Enter(id);
        return await database.Settled<object>(() =>
        {
            var (match, seat, last) = database.Read(() =>
            {
                var (match, seat) = matches.Of(user, id);
                return (match, seat, match.IsOpen || match.IsOver ? null : matches.Turn(match, match.Turns));
            });
            if (last is null)
                return () => GiveUpWithoutRules(user, id) ? Nothing : null;
            var surrender = Referee.Surrender(last.After.Unpack(), seat.Side);
            return () => StoreSurrender(user, match, surrender) ? Nothing : null;
        });
    }

    /// <summary>Answers a player who waits for the opponent to move.</summary>
    /// <returns>A <see cref="GetUpdatesResponse"/>, which is put together lazily if it has a turn.</returns>
    public object Poll(User user, string? id, string? playerTurn)
    {
        var (match, seat) = matches.Of(user, id);
        if (playerTurn != $"{seat.Side}")
            throw new Refusal("You can only wait for your own turn.");
        // Otherwise the waiting player would wait for ever.
        if (match.Ending == Ending.Timeout)
            throw new Refusal(TimedOut, HttpStatusCode.Gone);

        var hasUpdate = match.Ending == Ending.Surrender
            ? seat.Side == match.Winner
            : match.Turns > 0 && seat.Side == match.SideToMove;
        if (!hasUpdate)
            return new GetUpdatesResponse { hasUpdate = false };
        var turn = Open(match, seat);
        return new Lazy<object>(() => new GetUpdatesResponse { hasUpdate = true, gameTurn = turn() });
    }

    /// <summary>
    /// What brings a player up to date: the last turn, to be replayed. Its rows are read at once, but its states are
    /// unpacked only when it is put together, once the file has been let go: that is the slow part.
    /// </summary>
    public Func<GameTurn> Open(Match match, Seat seat)
    {
        if (match.Ending == Ending.Timeout)
            throw new Refusal(TimedOut);

        var last = matches.Turn(match, match.Turns);
        if (match.Turns == 0)
        {
            return () =>
            {
                var start = match.Show(last, seat.Side);
                Referee.MakeLocal(start, seat.Side);
                return new GameTurn { preTurnState = start };
            };
        }

        Func<GameTurn> replay;
        if (match is { Ending: Ending.Surrender, Winner: { } winner })
        {
            replay = TellOfSurrender(match, seat, last, Match.Other(winner));
        }
        else
        {
            var previous = matches.Turn(match, match.Turns - 1);
            replay = () => match.Replay(previous, last, seat.Side);
        }
        return () =>
        {
            var turn = replay();
            turn.postTurnState = match.Show(last, seat.Side);
            return turn;
        };
    }

    /// <summary>The game replays only its opponent's turns, so a surrender must come as part of one.</summary>
    private Func<GameTurn> TellOfSurrender(Match match, Seat seat, StoredTurn surrender, int loser)
    {
        if (!seat.WasTold)
        {
            seat.WasTold = true;
            matches.Save(match);
        }

        var previous = matches.Turn(match, match.Turns - 1);
        var wasOutOfTurn = match.SideToMove == loser;
        if (wasOutOfTurn && match.Turns > 1 && !seat.PlayedOn)
        {
            // The winner has still to see the turn that came before it.
            var (both, before) = (previous with { Choices = [.. previous.Choices, .. surrender.Choices] },
                matches.Turn(match, match.Turns - 2));
            return () => match.Replay(before, both, seat.Side);
        }

        return () =>
        {
            var before = match.Show(previous, seat.Side);
            before.currPlayerTurn = loser;
            Referee.MakeLocal(before, loser);
            return new GameTurn { preTurnState = before, turnChoices = surrender.Choices };
        };
    }

    private bool AcknowledgeEnd(User user, string? id)
    {
        var (match, seat) = matches.Of(user, id);
        if (match.Ending == Ending.Timeout)
            throw new Refusal(TimedOut, HttpStatusCode.Conflict);
        // The game sends no turn after its own surrender: this one crossed it, and was never played.
        if (match.Ending == Ending.Surrender && seat.Side != match.Winner)
            throw new Refusal("You have given this game up.", HttpStatusCode.Conflict);
        return results.Acknowledge(match, seat);
    }

    /// <summary>All that the writer does for a turn, which is little, since it does it for every game.</summary>
    /// <param name="played">The match as it was when the turn was played.</param>
    /// <param name="first">The seat whose first turn it is.</param>
    /// <returns>Whether the match was still where it was.</returns>
    private bool Store(User user, Match played, TurnRow turn, Seat? first, int? winner)
    {
        if (matches.ClockStartOf(played) is not { } since)
            return false;

        var now = database.Now;
        profiles.CountTurn(user, Math.Max(0, now - since));
        matches.AddTurn(played, turn, now, first);
        if (winner is { } side && matches.Of(user, played.Id) is var (match, own))
            results.End(match, Ending.Nexus, side, witness: own);
        return true;
    }

    /// <returns>False if somebody has joined meanwhile, so that there is a turn to play after all.</returns>
    private bool GiveUpWithoutRules(User user, string? id)
    {
        var (match, _) = matches.Of(user, id);
        if (match.IsOpen)
        {
            // There is nobody to lose to.
            matches.Delete(match);
            return true;
        }
        // It has ended already, and if not by giving up, the player is told so, as for a late turn.
        return match.Ending == Ending.Timeout ? throw new Refusal(TimedOut, HttpStatusCode.Conflict) : match.IsOver;
    }

    /// <param name="played">The match as it was when the surrender was played.</param>
    /// <returns>Whether the match was still where it was.</returns>
    private bool StoreSurrender(User user, Match played, StoredTurn surrender)
    {
        var (match, seat) = matches.Of(user, played.Id);
        if (match.IsOpen || match.IsOver || match.Turns != played.Turns)
            return false;
        Append(match, surrender);
        results.End(match, Ending.Surrender, Match.Other(seat.Side), witness: seat);
        return true;
    }

    private void Append(Match match, StoredTurn turn)
    {
        match.Turns++;
        match.ChangedAt = database.Now;
        matches.Save(match);
        matches.AddTurn(match, turn);
    }
}
