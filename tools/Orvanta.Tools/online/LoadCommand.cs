using System.Collections.Concurrent;
using System.Diagnostics;
using Orvanta.Maps;

namespace Orvanta.Tools.Online;

/// <summary>
/// Keeps many games in play on one server, each waiting side polling as the game does, and fails if the server
/// errs or is slow to answer.
/// </summary>
public static class LoadCommand
{
    private const int DefaultGames = 200;
    private const int DefaultSeconds = 60;

    /// <summary>A turn every ten seconds, which is quicker than people play.</summary>
    private const int PollsPerTurn = 5;

    /// <summary>Games start up to so many turns in, so that they are not all at the opening.</summary>
    private const int LongestHeadStart = 10;

    /// <summary>How many games are begun at once, which is only a matter of how long it takes.</summary>
    private const int GamesBegunAtOnce = 64;

    /// <summary>What a player may wait for an answer, for turns and polls alike, at the 99th percentile.</summary>
    private const double TargetMilliseconds = 100;

    private const double Percentile = 0.99;


    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(2);

    /// <summary>How long a server that falls behind has to catch up before the games stop asking.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(30);

    public static int Run(string[] args)
    {
        var (count, seconds) = (args.Number(0, DefaultGames), args.Number(1, DefaultSeconds));
        var polls = (int)(TimeSpan.FromSeconds(seconds) / PollInterval);
        ThreadPool.SetMinThreads(GamesBegunAtOnce * 2, GamesBegunAtOnce * 2);
        var scripts = new RecordedMatch[MapLayout.All.Count];
        Parallel.For(0, scripts.Length, seed => scripts[seed] = new RecordedMatch(seed));
        using var server = new ServerProcess();

        var clock = Stopwatch.StartNew();
        var games = new ScriptedGame[count];
        Parallel.For(
            0, count, new ParallelOptions { MaxDegreeOfParallelism = GamesBegunAtOnce },
            i => games[i] = Begin(i, i % LongestHeadStart));
        Console.WriteLine($"{count} games begun in {clock.Elapsed.TotalSeconds:F0} s; the server holds " +
            $"{Megabytes(server.Memory)} MB");

        ConcurrentBag<double> turnTimes = [], pollTimes = [];
        ConcurrentBag<string> errors = [];
        var (end, busy) = (TimeSpan.FromSeconds(seconds) + Grace, server.Busy);
        clock.Restart();
        Task.WaitAll([.. Enumerable.Range(0, count).Select(KeepPlaying)]);
        var elapsed = clock.Elapsed.TotalSeconds;

        Console.WriteLine($"{count} games for {elapsed:F0} s: {(turnTimes.Count + pollTimes.Count) / elapsed:F0} " +
            $"requests a second, {errors.Count} errors; the server kept " +
            $"{(server.Busy - busy).TotalSeconds / elapsed:F1} cores busy and holds {Megabytes(server.Memory)} MB");
        var slow = new[] { Summary("turns", turnTimes), Summary("polls", pollTimes) }.Count(isSlow => isSlow);
        foreach (var error in errors.Distinct().Take(10))
            Console.Error.WriteLine(error);
        if (slow > 0)
            Console.Error.WriteLine($"Slower than {TargetMilliseconds} ms at the 99th percentile.");
        return errors.IsEmpty && slow == 0 ? 0 : 1;

        ScriptedGame Begin(int i, int headStart)
        {
            var game = new ScriptedGame(server.Address, scripts[i % scripts.Length]);
            while (game.Played < headStart && !game.IsOver)
                game.PlayTurn();
            return game;
        }

        async Task KeepPlaying(int i)
        {
            await Task.Delay(PollInterval * Random.Shared.NextDouble());
            for (var poll = 0; poll < polls && clock.Elapsed < end; poll++)
            {
                var next = Task.Delay(PollInterval);
                try
                {
                    if (games[i].IsOver)
                        games[i] = await Task.Run(() => Begin(i, 0));
                    var moves = (poll + i) % PollsPerTurn == 0;
                    if (moves)
                        turnTimes.Add(await Milliseconds(games[i].PlayTurnAsync));
                    pollTimes.Add(await Milliseconds(() => games[i].PollAsync(moves)));
                }
                catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException
                    or TaskCanceledException)
                {
                    errors.Add(error.Message);
                }
                await next;
            }
        }
    }

    private static async Task<double> Milliseconds(Func<Task> action)
    {
        var start = Stopwatch.GetTimestamp();
        await action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static long Megabytes(long bytes) => bytes >> 20;

    /// <returns>Whether they were too slow.</returns>
    private static bool Summary(string what, IEnumerable<double> times)
    {
        if (times.Order().ToList() is not [.., var slowest] sorted)
        {
            Console.WriteLine($"no {what}");
            return false;
        }
        var percentile = sorted[(int)(sorted.Count * Percentile)];
        Console.WriteLine($"{sorted.Count} {what}: median {sorted[sorted.Count / 2]:F1} ms, " +
            $"99th percentile {percentile:F1} ms, slowest {slowest:F1} ms");
        return percentile > TargetMilliseconds;
    }
}
