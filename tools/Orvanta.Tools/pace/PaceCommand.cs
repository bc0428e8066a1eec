using Orvanta.Players;

namespace Orvanta.Tools.Pace;

/// <summary>
/// Times the computer's turns on screen, at each strength and in the campaign, and says where the seconds went:
/// the median turn, the longest, and the seconds of each kind in an average turn.
/// </summary>
public static class PaceCommand
{
    /// <summary>Computer turns timed in each match: about the length of a short one.</summary>
    public const int TurnsPerMatch = 10;

    private static readonly (string Name, Func<int, List<TurnPace>> Play)[] Settings =
    [
        ("Easy", seed => PaceMatch.PlaySkirmish(AIType.RandomMoves, seed, TurnsPerMatch)),
        ("Medium", seed => PaceMatch.PlaySkirmish(AIType.Medium, seed, TurnsPerMatch)),
        ("Hard", seed => PaceMatch.PlaySkirmish(AIType.Hard, seed, TurnsPerMatch)),
        ("Campaign", seed => PaceMatch.PlayCampaign(seed, TurnsPerMatch)),
    ];

    public static int Run(string[] args)
    {
        var (matches, firstSeed) = (args.Number(0, 3), args.Number(1, 0));
        var kinds = Enum.GetValues<PaceKind>();
        Console.WriteLine($"{"",-10}{"turns",6}{"median",8}{"longest",8}  "
            + string.Join("", kinds.Select(kind => $"{kind,11}")));
        foreach (var (name, play) in Settings)
        {
            var turns = Enumerable.Range(firstSeed, matches).SelectMany(play).ToList();
            Console.WriteLine(Line(name, turns, kinds));
        }
        Console.WriteLine("Seconds of a computer turn, at 60 frames a second; the kinds are the average turn's.");
        return 0;
    }

    public static float Median(List<TurnPace> turns)
    {
        var sorted = turns.Select(turn => turn.Seconds).Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    private static string Line(string name, List<TurnPace> turns, PaceKind[] kinds)
    {
        var longest = turns.Count == 0 ? 0 : turns.Max(turn => turn.Seconds);
        var average = kinds.Select(kind => turns.Count == 0 ? 0 : turns.Average(turn => turn[kind]));
        return $"{name,-10}{turns.Count,6}{Median(turns),8:0.0}{longest,8:0.0}  "
            + string.Join("", average.Select(seconds => $"{seconds,11:0.00}"));
    }
}
