using System.Diagnostics;
using Orvanta.Engine;
using Orvanta.Sdl;

namespace Orvanta.Tools.Saving;

/// <summary>Kills a process at random moments while it saves, and loads what each kill has left.</summary>
public static class SaveKillCommand
{
    /// <summary>The command of the process that is killed.</summary>
    public const string Victim = "save-loop";

    private const int DefaultKills = 200;
    private const int LongestLifeMilliseconds = 40;

    public static int Run(string[] args)
    {
        var kills = args.Number(0, DefaultKills);
        var folder = Directory.CreateTempSubdirectory("orvanta-kill-");
        try
        {
            var between = Enumerable.Range(0, kills).Count(_ => Check(folder.FullName, SaveAndKill(folder.FullName)));
            var cutShort = folder.EnumerateFiles("*", SearchOption.AllDirectories).Count(SafeFile.IsUnfinished);
            Console.WriteLine($"{kills} kills: everything loaded, at the old state or the new. "
                + $"{cutShort} came while a file was being written, and {between} left one kind ahead of another.");
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Saves round after round, and prints the number of each once all of it is on the disk.</summary>
    public static int SaveForEver(string[] args)
    {
        using var host = new HeadlessHost();
        Storage.Folder = args.FirstOrDefault() ?? throw new ArgumentException("Name the data folder.");
        var saves = new SavedRounds();
        for (var round = SavedRounds.Load().Max() + 1; host.TakeErrors() is []; round++)
        {
            saves.Save(round);
            host.Step();
            Console.WriteLine(round);
        }

        return 1;
    }

    /// <returns>The last round that was reported as saved.</returns>
    private static int SaveAndKill(string folder)
    {
        string[] arguments = [typeof(SaveKillCommand).Assembly.Location, Victim, folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new IOException("The saving process did not start.");
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        if (first is null || process.HasExited)
            throw new InvalidDataException("The saving process ended by itself.");

        process.Kill();
        process.WaitForExit();
        return int.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".Split('\n')[..^1].Last());
    }

    /// <returns>Whether some of the files are a round ahead of the others.</returns>
    private static bool Check(string folder, int reported)
    {
        using var host = new HeadlessHost();
        Storage.Folder = folder;
        var rounds = SavedRounds.Load();
        var complaints = host.Logged.Where(entry => entry.Level != LogLevel.Info).Select(it => it.Message).ToList();
        host.TakeErrors();
        if (complaints.Count > 0 || rounds.Exists(round => round < reported || round > reported + 1))
        {
            throw new InvalidDataException($"After round {reported} the files hold rounds {string.Join(", ", rounds)}."
                + $"\n{string.Join('\n', complaints)}");
        }

        return rounds.Distinct().Count() > 1;
    }
}
