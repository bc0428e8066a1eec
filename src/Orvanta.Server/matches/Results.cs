namespace Orvanta.Server;

/// <summary>Ends matches, and keeps each on a player's list until that player has seen how it ended.</summary>
internal sealed class Results(Database database, MatchStore matches, Profiles profiles, TimeSpan turnTimeLimit)
{
    /// <param name="witness">The player whose own doing ended the match.</param>
    public void End(Match match, Ending ending, int winningSide, Seat? witness)
    {
        (match.Ending, match.Winner, match.ChangedAt) = (ending, winningSide, database.Now);
        witness?.HasSeenEnd = true;
        matches.Save(match);

        var (winner, loser) = (match.Seats[winningSide].User, match.Seats[Match.Other(winningSide)].User);
        var stake = match.Kind == MatchKind.Ranked ? Elo.Stake(winner.Rating, loser.Rating) : 0;
        profiles.CountResult(winner, loser, stake);
    }

    /// <summary>Runs ahead of every request, so none can tell that the server has no timer.</summary>
    public void EndOverdueMatches()
    {
        // Each is read again, since ending the one before may have moved a rating.
        foreach (var overdue in matches.WaitingSince(database.Now - (long)turnTimeLimit.TotalMilliseconds))
            End(matches.Find(overdue.Id) ?? overdue, Ending.Timeout, Match.Other(overdue.SideToMove), witness: null);
    }

    /// <summary>The game submits a turn when it shows the end. But a player may also have played on unawares.</summary>
    public void Acknowledge(Match match, Seat seat)
    {
        if (match.Ending == Ending.Nexus || seat.WasTold)
            seat.HasSeenEnd = true;
        else
            seat.PlayedOn = true;
        matches.Save(match);
    }

    public void AcknowledgeTimeout(User user, string? id)
    {
        var (match, seat) = matches.Of(user, id);
        if (match.Ending != Ending.Timeout)
            throw new Refusal("That game has not timed out.");
        seat.HasSeenEnd = true;
        matches.Save(match);
    }
}
