/*
 * Sends the server requests that overlap in time and checks what the callers hear and what is
 * stored. Two tests hold the database file with a second SQLite connection, so that a submitted
 * turn stays pending until the block ends; the others line callers up on a Barrier and let them go
 * together. Client calls block, so they run on other threads while the test awaits them. Where a
 * request may be refused, its outcome is kept as an exception or null, and null means that it went
 * through.
 */
using Microsoft.Data.Sqlite;

namespace Orvanta.Server.Tests;

public class ConcurrencyTests : ServerTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Polls_lists_and_leaderboards_are_answered_while_another_game_waits_to_store_a_turn()
    {
        var held = BeginGame();
        var (cy, di) = (SignedIn("Cy"), SignedIn("Di"));
        var other = cy.Host(Friendly());
        di.Open(di.Join(other));

        Task<HttpRequestException?> turn;
        using (var blocker = new SqliteConnection($"Data Source={Settings.Database};Pooling=false"))
        {
            blocker.Open();
            // Microsoft.Data.Sqlite begins a transaction that takes the write lock at once, so the
            // server's writes wait while its reads go on. Leaving the block rolls it back, and
            // without pooling the connection is truly closed.
            using var hold = blocker.BeginTransaction();
            turn = Task.Run(() => Ada.TryPlay(Humans, []));

            // Another process holds the file, as a long write would.
            await Task.Run(() =>
            {
                Assert.False(di.Wait());
                Assert.Single(di.Games);
                Assert.Empty(di.Get<List<PlayerProfile>>(Endpoints.RatingsLeaderboard));
            }).WaitAsync(Patience);
            // Had the turn already been stored, the reads above would have proved nothing.
            Assert.False(turn.IsCompleted);
        }

        Assert.Null(await turn);
        Assert.True(Bo.Wait());
        Assert.Equal(held, Bo.Game.multiplayerSettings!.GameId);
    }

    [Fact]
    public async Task Turns_of_many_games_at_once_are_each_stored_and_a_turn_sent_twice_at_once_only_once()
    {
        var pairs = Enumerable.Range(0, 6).Select(i => (SignedIn($"Host {i}"), SignedIn($"Guest {i}"))).ToList();
        var ids = pairs.ConvertAll(pair => pair.Item2.Open(pair.Item2.Join(pair.Item1.Host(Friendly()))));
        var twice = BeginGame();
        // Six hosts and Ada twice make eight participants, and the barrier opens when all eight
        // threads have arrived.
        using var start = new Barrier(pairs.Count + 2);

        var outcomes = await Task.WhenAll(
            pairs.Select(pair => pair.Item1).Concat([Ada, Ada]).Select((mover, i) => Task.Factory.StartNew(
                () =>
                {
                    start.SignalAndWait();
                    // Movers 0 to 5 play the game at their own index; 6 and 7 are both Ada,
                    // sending the same turn of one game.
                    return Record.Exception(() => mover.Submit(i < pairs.Count ? ids[i] : twice, Humans, []));
                },
                TaskCreationOptions.LongRunning)));

        Assert.All(outcomes[..pairs.Count], Assert.Null);
        // Either of Ada's two may win, so the messages are sorted, and null sorts first.
        Assert.Equal(
            [null, "It is not your turn."], outcomes[pairs.Count..].Select(error => error?.Message).Order());
        Assert.All(pairs, pair => Assert.True(pair.Item2.Wait()));
        Assert.True(Bo.Wait());
        Assert.Equal(1, Ada.Profile.turnCount);
    }

    [Fact]
    public async Task A_flood_of_submissions_to_one_game_is_turned_away_at_once_while_the_game_waits_for_the_file()
    {
        var id = BeginGame();
        List<Task<Exception?>> flood;
        using (var blocker = new SqliteConnection($"Data Source={Settings.Database};Pooling=false"))
        {
            blocker.Open();
            using var hold = blocker.BeginTransaction();
            // The first holds the game's lock while it waits for the file; the next sixteen wait for the lock.
            var first = Send();
            // The pause lets the first reach the file before the rest are sent.
            await Task.Delay(200);
            flood = [.. Enumerable.Range(0, 30).Select(_ => Send())];
            // Thirty are sent and sixteen may wait, so fourteen must be refused; they get about
            // five seconds (100 times 50 ms) to come back.
            for (var wait = 0; wait < 100 && flood.Count(task => task.IsCompleted) < 14; wait++)
                await Task.Delay(50);

            Assert.False(first.IsCompleted);
            Assert.All(
                flood.Where(task => task.IsCompleted),
                task => Assert.True(task.Result is HttpRequestException
                {
                    StatusCode: HttpStatusCode.ServiceUnavailable,
                    Message: "The server is too busy just now. Try again in a moment.",
                }));
            Assert.Equal(14, flood.Count(task => task.IsCompleted));
            flood.Add(first);
        }

        var outcomes = await Task.WhenAll(flood);
        // Of the 17 that waited, one stores the turn and the other 16 come back with an exception.
        Assert.Equal(1, outcomes.Count(outcome => outcome is null));
        Assert.True(Bo.Wait());

        Task<Exception?> Send() => Task.Factory.StartNew<Exception?>(
            () => Record.Exception(() => Ada.Submit(id, Humans, [])), TaskCreationOptions.LongRunning);
    }

    [Fact]
    public async Task Two_who_ask_for_a_ranked_game_at_once_are_paired_with_each_other()
    {
        using var start = new Barrier(2);
        var ids = await Task.WhenAll(new[] { Ada, Bo }.Select(device => Task.Factory.StartNew(
            () =>
            {
                start.SignalAndWait();
                return device.PlayRanked();
            },
            TaskCreationOptions.LongRunning)));

        Assert.Equal(ids[0], ids[1]);
        Assert.Equal([ids[0]], new[] { Ada, Bo }.Select(device => Assert.Single(device.Games).gameId).Distinct());
    }

    [Fact]
    public async Task A_host_who_gives_up_as_somebody_joins_either_leaves_nobody_or_loses_to_them()
    {
        var id = Ada.Host(Friendly());
        using var start = new Barrier(2);
        var (surrender, join) = (Race(() => Ada.Surrender(id)), Race(() => Bo.Open(Bo.Join(id))));

        Assert.Null(await surrender);
        // Both orders are legal. If the join came first, Ada surrendered to an opponent and loses
        // to seat 1; otherwise the game was gone before Bo came, and nobody loses.
        if (await join is null)
        {
            Assert.True(Bo.Wait());
            Assert.Equal((1, 1), (Bo.Game.winnerIdx, Ada.Profile.losses));
        }
        else
        {
            Assert.Equal((0, 0), (Ada.Games.Count, Ada.Profile.losses));
        }

        Task<Exception?> Race(Action request) => Task.Factory.StartNew<Exception?>(
            () =>
            {
                start.SignalAndWait();
                return Record.Exception(request);
            },
            TaskCreationOptions.LongRunning);
    }
}
