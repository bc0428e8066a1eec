/*
 * Splits the wanted number of inputs into runs with consecutive seeds, hands each to MonkeyRun,
 * and returns 1 if a run had faults.
 */
namespace Orvanta.Tools;

/// <summary>Sets the monkey loose, and prints each fault with the seed that repeats it.</summary>
public static class MonkeyCommand
{
    private const int DefaultInputs = 100_000;
    private const int InputsPerRun = 1000;

    public static int Run(string[] args)
    {
        Func<int, int, MonkeyRun.Result> run = args.FirstOrDefault() switch
        {
            "match" => MonkeyRun.OverMatches,
            "menus" => MonkeyRun.OverMenus,
            _ => throw new ArgumentException("Say where the monkey plays: match or menus."),
        };
        // Rounded up to whole runs: 2500 inputs make (2500 + 999) / 1000 = 3 runs.
        var runs = (args.Number(1, DefaultInputs) + InputsPerRun - 1) / InputsPerRun;

        var results = new List<MonkeyRun.Result>();
        foreach (var seed in Enumerable.Range(args.Number(2, 0), runs))
        {
            // A run stops once it has a fault, so the inputs summed below can be fewer than runs
            // times InputsPerRun.
            results.Add(run(seed, InputsPerRun));
            foreach (var fault in results[^1].Faults)
                Console.Error.WriteLine($"Seed {seed}: {fault}");
        }

        var faulty = results.Count(result => result.Faults.Count > 0);
        Console.WriteLine($"{results.Sum(result => result.Inputs)} inputs in {runs} runs, {faulty} with faults; "
            + $"{results.Sum(result => result.Choices)} choices and {results.Sum(result => result.Undos)} undos");
        return faulty == 0 ? 0 : 1;
    }
}
