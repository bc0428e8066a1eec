/*
 * Plays recorded matches against the real server and checks that nobody's view of them drifts. In
 * the first test two devices take turns from a RecordedMatch, and after each turn the mover's own
 * state and the server's stored one must both equal the recorded digest. Once the match is over,
 * the profiles, leaderboards and watch list are read back as a third player. The second test plays
 * through a ServerProcess instead and restarts it between turns.
 */
namespace Orvanta.Server.Tests;

public class WholeGameTests : ServerTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Both_players_the_server_and_a_spectator_agree_on_a_game_to_its_end(int seed, bool opensFromTheList)
    {
        var script = new RecordedMatch(seed);
        var id = Ada.Host(script.Settings);
        Bo.Open(Bo.Join(id));
        Device[] sides = [Ada, Bo];

        foreach (var (number, (choices, after)) in script.Turns.Index())
        {
            // Even turns belong to Ada, who hosts, and odd ones to Bo: turn 3 gives sides[1] as
            // mover and sides[0] as waiter.
            var (mover, waiter) = (sides[number % 2], sides[1 - number % 2]);
            Assert.False(waiter.Wait());
            // Fixed thinking times make the averages exact, so the response time board below must
            // read 30 for Ada and 10 for Bo.
            Pass(TimeSpan.FromSeconds(mover == Ada ? 30 : 10));
            mover.Play(script.Teams[number % 2], choices);
            Assert.Equal(after, mover.Digest);
            Assert.Equal(after, new MatchDigest(mover.Join(id).postTurnState!));
            Assert.True(Assert.Single(waiter.Games).isMyTurn);

            // The fourth turn is stored but the waiter has not fetched it yet, so it has to
            // survive the restart in the database file.
            if (number == 3)
                Restart(Settings);
            if (!opensFromTheList)
            {
                Assert.True(waiter.Wait());
                continue;
            }
            // Reopening replaces the device's match with one built from the server's answer, so
            // later turns no longer rest on state kept in memory.
            if (!mover.Game.gameEnded)
                mover.Open(mover.Join(id));
            waiter.Open(waiter.Join(id));
        }

        // The loser's replay has acknowledged the end. A second acknowledgement changes nothing.
        var (winner, loser) = (sides[script.WinnerIdx!.Value], sides[1 - script.WinnerIdx.Value]);
        Assert.Equal(winner.Digest, loser.Digest);
        Assert.Empty(Ada.Games.Concat(Bo.Games));
        loser.Submit(id, null, [default]);
        Assert.Equal((1, 0, 0, "1200"), Record(winner.Profile));
        Assert.Equal((0, 1, 0, "1200"), Record(loser.Profile));

        var spectator = SignedIn("Cy");
        Assert.Equal(
            [("Bo", 10), ("Ada", 30)], Board(Endpoints.ResponseTimeLeaderboard, p => p.avgResponseTimeSeconds));
        Assert.Equal([("Ada", 1), ("Bo", 1)], Board(Endpoints.TotalGamesLeaderboard, p => p.totalGamesPlayed));
        var row = Assert.Single(spectator.Get<TVEntryResponse>(Endpoints.TVEntries).watchGames!);
        Assert.Equal((id, "Ada", "Bo", script.WinnerIdx), (row.gameId, row.myName, row.opponentName, row.winnerIdx));
        foreach (var from in new[] { 0, 2, 5 })
        {
            Assert.Equal(script.WinnerIdx, spectator.Watch(id, from).gameTurns![^1].postTurnState!.winnerIdx);
            Assert.Equal(winner.Digest, spectator.Digest);
        }

        static (int, int, int, string?) Record(PlayerProfile p) => (p.wins, p.losses, p.activeGames, p.ratingString);

        IEnumerable<(string?, int)> Board(string path, Func<PlayerProfile, int> value) =>
            spectator.Get<List<PlayerProfile>>(path).Select(profile => (profile.username, value(profile)));
    }

    [Fact]
    public void A_killed_server_has_lost_no_turn_that_it_answered_for()
    {
        using var server = new ServerProcess();
        var game = new ScriptedGame(server.Address, new RecordedMatch(seed: 1));
        for (var turn = 0; turn < 3; turn++)
            game.PlayTurn();

        server.Restart();

        Assert.False(game.CatchUp());
        game.PlayTurn();
    }
}
