namespace Orvanta.Tools.Soak;

/// <summary>Plays many seeded matches, prints each fault with the seed that repeats it, and says who won.</summary>
public static class SoakCommand
{
    public static int Run(string[] args) => Run(args, usualMatches: 1000, plan => SoakMatch.Play(plan));

    public static int RunOnScreen(string[] args) => Run(args, usualMatches: 200, plan => ScreenMatch.Play(plan));

    /// <summary>The wins of the stronger player in each pairing and of each side among equals.</summary>
    public static IEnumerable<string> Summary(List<SoakResult> results)
    {
        var pairings = results
            .GroupBy(result => (Strong: result.Plan.Strengths.Max(), Weak: result.Plan.Strengths.Min()))
            .Where(pairing => pairing.Key.Strong != pairing.Key.Weak);
        foreach (var pairing in pairings.OrderBy(pairing => pairing.Key))
        {
            var (strong, weak) = pairing.Key;
            yield return Tally($"{strong} : {weak}", pairing, result => Array.IndexOf(result.Plan.Strengths, strong));
        }

        // The stronger player nearly always wins, so only a match of equals says whether a map is fair.
        var even = results.FindAll(result => result.Plan.Strengths[0] == result.Plan.Strengths[1]);
        foreach (var map in even.GroupBy(result => $"{result.Plan.Layout}").OrderBy(map => map.Key))
            yield return Tally($"{map.Key}, Blue : Red", map, _ => 0);
        yield return Tally("All maps, Blue : Red", even, _ => 0);
        yield return $"{results.Count} matches, {results.Sum(result => result.Turns)} turns, "
            + $"{results.Count(result => result.Faults.Count > 0)} with faults";
    }

    private static int Run(string[] args, int usualMatches, Func<MatchPlan, SoakResult> play)
    {
        var results = new List<SoakResult>();
        foreach (var seed in Enumerable.Range(args.Number(1, 0), args.Number(0, usualMatches)))
        {
            results.Add(play(MatchPlan.For(seed)));
            Console.Error.Write(results[^1].Report);
        }

        foreach (var line in Summary(results))
            Console.WriteLine(line);
        return results.TrueForAll(result => result.Faults.Count == 0) ? 0 : 1;
    }

    private static string Tally(string title, IEnumerable<SoakResult> results, Func<SoakResult, int> firstSide)
    {
        var wins = results.Count(result => result.WinnerIdx == firstSide(result));
        var undecided = results.Count(result => result.WinnerIdx is null);
        var losses = results.Count() - wins - undecided;
        var share = wins + losses == 0 ? "" : $" ({Math.Round(100.0 * wins / (wins + losses))}%)";
        return $"{title,-32}{wins,4} : {losses}{share}, {undecided} undecided";
    }
}
