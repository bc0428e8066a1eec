using Orvanta.Games;

namespace Orvanta.Tools.Soak;

/// <summary>How a match went. It has no winner if it ran out of turns or was stopped by a fault.</summary>
public sealed record SoakResult(MatchPlan Plan, int? WinnerIdx, int Turns, MatchDigest End, List<string> Faults)
{
    public string Command { get; init; } = "soak";

    /// <summary>What went wrong and how to see it again, or the empty text.</summary>
    public string Report => Faults.Count == 0
        ? ""
        : $"Turn {Turns} of {Plan}:\n{string.Join('\n', Faults)}\nRepeat it with: {Command} 1 {Plan.Seed}\n";
}
