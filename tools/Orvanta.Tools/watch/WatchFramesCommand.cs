using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using Orvanta.Engine;
using Orvanta.Games;
using Orvanta.Logic;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Logic.Utilities;
using Orvanta.Sdl;
using MapLayout = Orvanta.Maps.MapLayout;

namespace Orvanta.Tools.Watch;

/// <summary>
/// Plays the computer against the computer in a real window, at Medium, with the player's data folder, volumes and
/// sound device, and tells how long the game's own work took in each frame and what the longest frames held.
/// </summary>
public static class WatchFramesCommand
{
    private const int LongestTold = 10;
    private const double SecondsBetweenMatches = 3;

    /// <summary>What the game's own runtime settings are, set for a second run of this program that watches.</summary>
    private static readonly Dictionary<string, string> GameRuntime = new()
    {
        ["DOTNET_gcServer"] = "0",
        ["DOTNET_GCconserveMemory"] = "5",
        ["DOTNET_GCGen0MaxBudget"] = "600000",
        ["DOTNET_TieredPGO"] = "0",
        ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1",
    };

    public static int Run(string[] args)
    {
        var (seconds, seed) = (args.Number(0, 60), args.Number(1, 0));

        // The tools collect their garbage on every core and the game on one: the watch runs as the game would.
        if (GCSettings.IsServerGC)
            return RunLikeTheGame(args);

        using var host = OpenWindow();
        if (host is null)
            return 1;
        using var watch = new FrameWatch(host);
        Log.Written += (level, message) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
        };
        DebugConsole.Install();
        host.SetIcon(Assets.Sprite("UI/Icon"));
        GameContent.Register();

        var watched = new Stopwatch();
        var endedAt = (float?)null;
        var begun = false;
        host.FrameShown += (_, _) =>
        {
            // The game opens its sound device once its first frame is shown, and a match always comes after that frame.
            if (!begun)
            {
                begun = true;
                Begin(seed);
                return;
            }

            var manager = GameManager.Current;
            if (!watch.IsOn && endedAt is null && manager is { IsSetUp: true, IsDecided: false })
            {
                watch.IsOn = true;
                watched.Start();
            }
            else if (watch.IsOn && manager is { IsDecided: true })
            {
                watch.IsOn = false;
                watched.Stop();
                endedAt = Time.RealNow;
            }
            else if (endedAt is { } at && Time.RealNow - at > SecondsBetweenMatches)
            {
                endedAt = null;
                Begin(++seed);
            }

            if (watched.Elapsed.TotalSeconds >= seconds)
                host.Quit();
        };
        host.Run();

        Report(watch.Frames, seconds);
        return 0;
    }

    private static WindowHost? OpenWindow()
    {
        try
        {
            return new WindowHost("Orvanta");
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return null;
        }
    }

    /// <summary>Opens a match of two computer sides at Medium, on a map that the seed picks, saved nowhere.</summary>
    private static void Begin(int seed)
    {
        var layout = MapLayout.All[seed % MapLayout.All.Count];
        var settings = new PassNPlaySettings
        {
            PlayerOneNumFighters = LocalGames.UsualFighters,
            PlayerTwoNumFighters = LocalGames.UsualFighters,
            AIDifficulty = 1,
            MapLayout = layout,
        };
        var game = Game.CreateFromPassNPlaySettings(settings, MapUtils.LoadMap(layout), seed);
        GameManager.LoadGameTurn(new GameTurn { preTurnState = game });
    }

    /// <summary>
    /// Runs the watch again as the game runs: on one core's collector, and precompiled as the game that ./play and a
    /// publish start, so that no frame waits for the compiler where the game's would not.
    /// </summary>
    private static int RunLikeTheGame(string[] args)
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "watch");
        var configuration = typeof(WatchFramesCommand).Assembly
            .GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Release";
        string[] publish =
        [
            "publish", Path.Combine(Repository.Root, "tools", "Orvanta.Tools"), "-c", configuration, "-o", folder,
            "--verbosity", "quiet",
        ];
        if (RunDotnet(publish, []) != 0)
            throw new IOException("Cannot make the precompiled watch.");
        return RunDotnet([Path.Combine(folder, "Orvanta.Tools.dll"), "watch-frames", .. args], GameRuntime);
    }

    private static int RunDotnet(string[] args, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", args);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start) ?? throw new IOException("Cannot start dotnet.");
        process.WaitForExit();
        return process.ExitCode;
    }

    private static void Report(List<WatchedFrame> frames, int seconds)
    {
        if (frames is [])
            throw new IOException("No frame of a match was shown.");
        var own = frames.Select(frame => frame.OwnMilliseconds).Order().ToList();
        var whole = frames.Select(frame => frame.WholeMilliseconds).Order().ToList();
        Console.WriteLine($"{frames.Count} frames of computer against computer at Medium in {seconds} s:");
        Console.WriteLine($"{"",-30}{"median",9}{"p99",9}{"longest",9}");
        Console.WriteLine(Line("own work (update and draw)", own));
        Console.WriteLine(Line("whole frame (with the present)", whole));
        Console.WriteLine("The longest frames of own work held:");
        foreach (var frame in frames.OrderByDescending(frame => frame.OwnMilliseconds).Take(LongestTold))
            Console.WriteLine($"  {frame.OwnMilliseconds,7:0.0} ms  {frame.Held()}");

        using var self = Process.GetCurrentProcess();
        var memory = self.WorkingSet64 / (1024.0 * 1024);
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024);
        Console.WriteLine($"resident memory at the end: {memory:0} MiB, of which the managed heap commits {managed:0}");
        Console.WriteLine($"own work per frame: median {Median(own):0.00} ms, p99 {Percentile99(own):0.00} ms, "
            + $"longest {own[^1]:0.0} ms; memory {memory:0} MiB");
    }

    private static string Line(string title, List<double> sorted) =>
        $"{title,-30}{Median(sorted),9:0.00}{Percentile99(sorted),9:0.00}{sorted[^1],9:0.0}";

    private static double Median(List<double> sorted) => sorted[(sorted.Count - 1) / 2];

    private static double Percentile99(List<double> sorted) => sorted[(int)Math.Ceiling(sorted.Count * 0.99) - 1];
}
