/*
 * Each round plays every game on its own task, kills the server mid-play, restarts it on the same
 * file and compares what it stored with the recorded match. Games carry over between rounds until
 * they end. A lost or altered turn makes CatchUp throw, so the closing line is reached only if
 * every check passed.
 */
using Orvanta.Maps;

namespace Orvanta.Tools.Online;

/// <summary>Kills the server at random moments while turns stream in, and checks each game afterwards.</summary>
public static class KillCommand
{
    private const int DefaultKills = 50;
    private const int LongestLifeMilliseconds = 300;

    public static int Run(string[] args)
    {
        var kills = args.Number(0, DefaultKills);
        var scripts = Enumerable.Range(0, MapLayout.All.Count).Select(seed => new RecordedMatch(seed)).ToList();
        using var server = new ServerProcess();
        var (answered, unanswered) = (0, 0);
        var games = scripts.ConvertAll(script => new ScriptedGame(server.Address, script));

        for (var kill = 0; kill < kills; kill++)
        {
            // Starting a game signs in and joins, so the server must be up here.
            games = [.. games.Zip(scripts, (game, script) => game.IsOver ? new(server.Address, script) : game)];
            using var flowing = new ManualResetEventSlim();
            var players = games.ConvertAll(game => Task.Factory.StartNew(
                () => PlayUntilCutOff(game, flowing), TaskCreationOptions.LongRunning));
            flowing.Wait();
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            server.Kill();
            // Result waits for each player to stop, so none still changes Played when CatchUp
            // reads it.
            answered += players.Sum(player => player.Result);

            server.Restart();
            unanswered += games.Count(game => game.CatchUp());
        }

        Console.WriteLine($"{kills} kills: none of {answered} answered turns was lost, " +
            $"and {unanswered} more were stored whole but not answered.");
        return 0;
    }

    private static int PlayUntilCutOff(ScriptedGame game, ManualResetEventSlim flowing)
    {
        // Played spans rounds: going from 12 to 15 counts 3.
        var before = game.Played;
        // A refusal carries a status, so it escapes the catch and surfaces in Run through Result.
        try
        {
            while (!game.IsOver)
            {
                game.PlayTurn();
                flowing.Set();
            }
        }
        catch (Exception error) when (error is HttpRequestException { StatusCode: null } or IOException)
        {
            // The kill.
        }
        finally
        {
            // Otherwise Run would wait forever if every player failed before its first answer.
            flowing.Set();
        }
        return game.Played - before;
    }
}
