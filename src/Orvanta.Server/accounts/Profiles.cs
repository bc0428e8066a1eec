/*
 * Answers profiles and leaderboards straight from the counters in the users table, and moves those
 * counters on as turns and results are reported. The queries for one player and for the boards
 * share one row reader, which runs a further query per row to count the matches still going on.
 */
namespace Orvanta.Server;

/// <summary>The players' statistics, and the leaderboards that are made of them.</summary>
internal sealed class Profiles(Database database)
{
    private const int BoardLength = 50;

    public PlayerProfile Of(string userId) =>
        database.Query($"SELECT * FROM users WHERE id = {userId}", Read).SingleOrDefault()
        ?? throw new Refusal("There is no such player.");

    public List<PlayerProfile> ByRating() => database.Query(
        $"SELECT * FROM users WHERE wins + losses > 0 ORDER BY rating DESC, wins DESC, name LIMIT {BoardLength}", Read);

    public List<PlayerProfile> ByTotalGames() => database.Query(
        $"SELECT * FROM users WHERE wins + losses > 0 ORDER BY wins + losses DESC, name LIMIT {BoardLength}", Read);

    /// <summary>
    /// Fastest average first. The filter keeps players without a turn out, so the division never
    /// meets a zero.
    /// </summary>
    public List<PlayerProfile> ByResponseTime() => database.Query(
        $"SELECT * FROM users WHERE turns > 0 ORDER BY turn_time / turns, name LIMIT {BoardLength}", Read);

    public void CountTurn(User user, long milliseconds) => database.Execute($"""
        UPDATE users SET turns = turns + 1, turn_time = turn_time + {milliseconds}, updated_at = {database.Now}
        WHERE id = {user.Id}
        """);

    /// <param name="stake">The rating that passes from the loser to the winner.</param>
    public void CountResult(User winner, User loser, double stake) => database.Execute($"""
        UPDATE users SET wins = wins + 1, rating = rating + {stake}, updated_at = {database.Now}
        WHERE id = {winner.Id};
        UPDATE users SET losses = losses + 1, rating = rating - {stake}, updated_at = {database.Now}
        WHERE id = {loser.Id}
        """);

    /// <summary>
    /// A player's finished games are the sum of wins and losses, as no separate total is read.
    /// </summary>
    private PlayerProfile Read(Row row)
    {
        var user = User.Read(row);
        var (wins, losses, turns) = (row.Get<int>("wins"), row.Get<int>("losses"), row.Get<int>("turns"));
        // The table holds milliseconds, the profile seconds. With 90,000 ms over 4 turns the total
        // is 90 and the average 22.5, which Math.Round takes to the even 22. Without turns the
        // average is set to 0, since 0 / 0 has no whole number to cast to.
        var seconds = TimeSpan.FromMilliseconds(row.Get<long>("turn_time")).TotalSeconds;
        return new PlayerProfile
        {
            userId = user.Id,
            username = user.Name,
            totalGamesPlayed = wins + losses,
            activeGames = CountActiveGames(user),
            finishedGames = wins + losses,
            wins = wins,
            losses = losses,
            turnCount = turns,
            totalResponseTimeSeconds = seconds,
            avgResponseTimeSeconds = turns == 0 ? 0 : (int)Math.Round(seconds / turns),
            // Cut, not rounded, as the pause menu shows it.
            ratingString = $"{(int)user.Rating}",
            lastUpdated = DateTime.UnixEpoch.AddMilliseconds(row.Get<long>("updated_at")),
        };
    }

    /// <summary>
    /// A match counts as active while its ending is NULL; the seats table ties players to matches.
    /// </summary>
    private int CountActiveGames(User user) => database.Query(
        $"SELECT count(*) AS n FROM seats JOIN matches ON id = match_id WHERE user_id = {user.Id} AND ending IS NULL",
        row => row.Get<int>("n")).Single();
}
