/*
 * Rehearses each route with its text whole, then tries a range of seeds with one damage each, and
 * prints a table of outcomes by route. DamageRun does the work and hands back a Result per try;
 * faults go to the error stream as they come. The exit code is 1 after a failed rehearsal, a fault
 * or a hang, and otherwise 0.
 */
namespace Orvanta.Tools.Damages;

/// <summary>Opens damaged saved games, map files and server answers, and prints each fault with its seed.</summary>
public static class DamageCommand
{
    /// <summary>So many seeds in a row take every route.</summary>
    public static readonly int Cycle = Route.All.Sum(route => route.Weight);

    private const int DefaultDamages = 10_000;

    /// <summary>Hundreds of times what a damage takes.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Run(string[] args)
    {
        // The first argument is the number of damages and the second the first seed, so 1 and 4711
        // repeat seed 4711 alone.
        var seeds = Enumerable.Range(args.Number(1, 0), args.Number(0, DefaultDamages));
        using var run = new DamageRun();
        // Rehearse is lazy and Count walks it to its end, so each failing route is printed, where
        // Any would stop at the first.
        if (run.Rehearse().Count(IsReportedFault) > 0)
            return 1;

        var results = new List<DamageRun.Result>();
        foreach (var seed in seeds)
        {
            using var watchdog = new Timer(_ => GiveUp(seed), null, Patience, Timeout.InfiniteTimeSpan);
            results.Add(run.Try(seed));
            IsReportedFault(results[^1]);
        }

        Console.WriteLine($"{"",-42}{string.Concat(Enum.GetValues<Outcome>().Select(outcome => $"{outcome,12}"))}");
        foreach (var route in results.GroupBy(result => result.Route))
            PrintRow(route.Key, route);
        PrintRow($"all {results.Count}", results);
        return results.Exists(result => result.Outcome == Outcome.Fault) ? 1 : 0;
    }

    private static bool IsReportedFault(DamageRun.Result result)
    {
        if (result.Outcome == Outcome.Fault)
            Console.Error.WriteLine(result.Fault);
        return result.Outcome == Outcome.Fault;
    }

    private static void PrintRow(string name, IEnumerable<DamageRun.Result> results) => Console.WriteLine($"{name,-42}"
        + string.Concat(Enum.GetValues<Outcome>().Select(kind => $"{results.Count(it => it.Outcome == kind),12}")));

    /// <summary>
    /// Ends the process from the timer's thread, as a try that hangs never returns to the loop.
    /// </summary>
    private static void GiveUp(int seed)
    {
        Console.Error.WriteLine($"Seed {seed}: the game hangs.");
        Environment.Exit(1);
    }
}
