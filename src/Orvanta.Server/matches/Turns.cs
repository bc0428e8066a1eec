namespace Orvanta.Server;

/// <summary>Takes turns from one player, and hands them to the other in the shape that the game replays.</summary>
internal sealed class Turns(Database database, MatchStore matches, Profiles profiles, Results results)
{
    public void Submit(User user, SubmitTurnRequest request)
    {
        var (match, seat) = matches.Of(user, request.gameId);
        if (match.IsOver)
        {
            results.Acknowledge(match, seat);
            return;
        }
        if (seat.Side != match.SideToMove)
            throw new Refusal("It is not your turn.");

        var game = matches.Turn(match, match.Turns).After.Unpack();
        var turn = Referee.Play(
            game, request.chosenTeam, request.turnChoices ?? throw new Refusal("The turn lacks its list of choices."));
        seat.Team ??= turn.Team;
        profiles.CountTurn(user, Math.Max(0, database.Now - match.ChangedAt));
        Append(match, turn);

        if (game.winnerIdx is { } winner)
            results.End(match, Ending.Nexus, winner, witness: seat);
    }

    public void Surrender(User user, string? id)
    {
        var (match, seat) = matches.Of(user, id);
        if (match.IsOpen)
        {
            // There is nobody to lose to.
            matches.Delete(match);
        }
        else if (!match.IsOver)
        {
            Append(match, Referee.Surrender(matches.Turn(match, match.Turns).After.Unpack(), seat.Side));
            results.End(match, Ending.Surrender, Match.Other(seat.Side), witness: seat);
        }
    }

    /// <summary>Answers a player who waits for the opponent to move.</summary>
    public GetUpdatesResponse Poll(User user, string? id, string? playerTurn)
    {
        var (match, seat) = matches.Of(user, id);
        if (playerTurn != $"{seat.Side}")
            throw new Refusal("You can only wait for your own turn.");

        var hasUpdate = match.Ending switch
        {
            Ending.Timeout => false,
            Ending.Surrender => seat.Side == match.Winner,
            _ => match.Turns > 0 && seat.Side == match.SideToMove,
        };
        return new GetUpdatesResponse { hasUpdate = hasUpdate, gameTurn = hasUpdate ? Open(match, seat) : null };
    }

    /// <summary>What brings a player up to date: the last turn, to be replayed.</summary>
    public GameTurn Open(Match match, Seat seat)
    {
        if (match.Ending == Ending.Timeout)
            throw new Refusal("That game has timed out.");

        var last = matches.Turn(match, match.Turns);
        if (match.Turns == 0)
        {
            var start = match.Show(last, seat.Side);
            Referee.MakeLocal(start, seat.Side);
            return new GameTurn { preTurnState = start };
        }

        var turn = match is { Ending: Ending.Surrender, Winner: { } winner }
            ? TellOfSurrender(match, seat, last, Match.Other(winner))
            : match.Replay(matches.Turn(match, match.Turns - 1), last, seat.Side);
        turn.postTurnState = match.Show(last, seat.Side);
        return turn;
    }

    /// <summary>The game replays only its opponent's turns, so a surrender must come as part of one.</summary>
    private GameTurn TellOfSurrender(Match match, Seat seat, StoredTurn surrender, int loser)
    {
        seat.WasTold = true;
        matches.Save(match);

        var previous = matches.Turn(match, match.Turns - 1);
        var wasOutOfTurn = match.SideToMove == loser;
        if (wasOutOfTurn && match.Turns > 1 && !seat.PlayedOn)
        {
            // The winner has still to see the turn that came before it.
            var both = previous with { Choices = [.. previous.Choices, .. surrender.Choices] };
            return match.Replay(matches.Turn(match, match.Turns - 2), both, seat.Side);
        }

        var before = match.Show(previous, seat.Side);
        before.currPlayerTurn = loser;
        Referee.MakeLocal(before, loser);
        return new GameTurn { preTurnState = before, turnChoices = surrender.Choices };
    }

    private void Append(Match match, StoredTurn turn)
    {
        match.Turns++;
        match.ChangedAt = database.Now;
        matches.Save(match);
        matches.AddTurn(match, turn);
    }
}
