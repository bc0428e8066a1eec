using Orvanta.Players;

namespace Orvanta.Tools.Pace;

/// <summary>
/// Times the computer's turns on screen, at each strength and in the campaign, and says where the seconds of the
/// median turn and of the longest went.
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
        Console.WriteLine($"{"",-18}{"turns",6}{"seconds",9}  " + string.Join("", kinds.Select(kind => $"{kind,11}")));
        foreach (var (name, play) in Settings)
        {
            var turns = Enumerable.Range(firstSeed, matches).SelectMany(play).OrderBy(turn => turn.Seconds).ToList();
            if (turns is [])
                continue;
            Console.WriteLine(Line($"{name} median", turns.Count, MedianOf(turns), kinds));
            Console.WriteLine(Line($"{name} longest", turns.Count, turns[^1], kinds));
        }
        Console.WriteLine("On-screen seconds of a computer turn at 60 frames a second, from the press of \"End turn\" "
            + "to its return.");
        return 0;
    }

    /// <summary>The turn in the middle, or the shorter of the two in the middle, of turns in order of length.</summary>
    public static TurnPace MedianOf(List<TurnPace> sorted) => sorted[(sorted.Count - 1) / 2];

    private static string Line(string title, int count, TurnPace turn, PaceKind[] kinds) =>
        $"{title,-18}{count,6}{turn.Seconds,9:0.0}  " + string.Join("", kinds.Select(kind => $"{turn[kind],11:0.00}"));
}
