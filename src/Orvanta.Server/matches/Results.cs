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

    /// <summary>Asked ahead of every request, so that none can tell that the server has no timer.</summary>
    public bool AnyOverdue() => matches.AnyWaitingSince(Deadline);

    /// <returns>How many it ended.</returns>
    public int EndOverdueMatches()
    {
        var overdue = matches.WaitingSince(Deadline);
        // Each is read again, since ending the one before may have moved a rating.
        foreach (var match in overdue)
            End(matches.Find(match.Id) ?? match, Ending.Timeout, Match.Other(match.SideToMove), witness: null);
        return overdue.Count;
    }

    private long Deadline => database.Now - (long)turnTimeLimit.TotalMilliseconds;

    /// <summary>The game submits a turn when it shows the end. But a player may also have played on unawares.</summary>
    /// <returns>Whether the player played on, and has still to learn that the opponent surrendered.</returns>
    public bool Acknowledge(Match match, Seat seat)
    {
        var hasSeen = match.Ending == Ending.Nexus || seat.WasTold;
        if (hasSeen)
            seat.HasSeenEnd = true;
        else
            seat.PlayedOn = true;
        matches.Save(match);
        return !hasSeen && match.Ending == Ending.Surrender && seat.Side == match.Winner;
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
