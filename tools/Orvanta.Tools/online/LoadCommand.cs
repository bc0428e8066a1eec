using System.Collections.Concurrent;
using System.Diagnostics;
using Orvanta.Maps;

namespace Orvanta.Tools.Online;

/// <summary>Keeps many games in play on one server, and reports how long its answers take.</summary>
public static class LoadCommand
{
    private const int DefaultGames = 200;
    private const int DefaultSeconds = 60;

    /// <summary>A turn every ten seconds, which is quicker than people play.</summary>
    private const int PollsPerTurn = 5;

    /// <summary>Games start up to so many turns in, so that they are not all at the opening.</summary>
    private const int LongestHeadStart = 10;

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(2);

    public static int Run(string[] args)
    {
        var polls = (int)(TimeSpan.FromSeconds(args.Number(1, DefaultSeconds)) / PollInterval);
        var scripts = Enumerable.Range(0, MapLayout.All.Count).Select(seed => new RecordedMatch(seed)).ToList();
        using var server = new ServerProcess();
        var games = Enumerable.Range(0, args.Number(0, DefaultGames))
            .Select(i => Begin(i, i % LongestHeadStart)).ToList();

        ConcurrentBag<double> turnTimes = [], pollTimes = [];
        ConcurrentBag<string> errors = [];
        var threads = Enumerable.Range(0, games.Count).Select(i => new Thread(() => KeepPlaying(i))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Console.WriteLine($"{games.Count} games, {errors.Count} errors");
        Console.WriteLine(Summary("turns", turnTimes));
        Console.WriteLine(Summary("polls", pollTimes));
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        return errors.IsEmpty ? 0 : 1;

        ScriptedGame Begin(int i, int headStart)
        {
            var game = new ScriptedGame(server.Address, scripts[i % scripts.Count]);
            while (game.Played < headStart && !game.IsOver)
                game.PlayTurn();
            return game;
        }

        void KeepPlaying(int i)
        {
            Thread.Sleep(PollInterval * Random.Shared.NextDouble());
            for (var poll = 0; poll < polls; poll++)
            {
                var next = Task.Delay(PollInterval);
                try
                {
                    if (games[i].IsOver)
                        games[i] = Begin(i, 0);
                    var moves = (poll + i) % PollsPerTurn == 0;
                    if (moves)
                        turnTimes.Add(Milliseconds(games[i].PlayTurn));
                    pollTimes.Add(Milliseconds(() => games[i].Poll(moves)));
                }
                catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException)
                {
                    errors.Add(error.Message);
                }
                next.Wait();
            }
        }
    }

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static string Summary(string what, IEnumerable<double> times) =>
        times.Order().ToList() is [.., var slowest] sorted
            ? $"{sorted.Count} {what}: median {sorted[sorted.Count / 2]:F1} ms, " +
              $"99th percentile {sorted[sorted.Count * 99 / 100]:F1} ms, slowest {slowest:F1} ms"
            : $"no {what}";
}
