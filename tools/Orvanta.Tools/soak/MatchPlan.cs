using Orvanta.Characters;
using Orvanta.Games;
using Orvanta.Maps;
using Orvanta.Players;
using Orvanta.Utilities;

namespace Orvanta.Tools.Soak;

/// <summary>Where a match between computer players is fought, and by whom. Blue comes first in each pair.</summary>
public sealed record MatchPlan(int Seed, MapLayout Layout, AIType[] Strengths, ChosenTeam[] Teams)
{
    public const int TeamSize = 4;

    /// <summary>One team in so many is drawn from every kind there is, and not from those a player can pick.</summary>
    private const int MotleyOdds = 5;

    private static readonly AIType[] AllStrengths = [AIType.RandomMoves, AIType.Medium, AIType.Hard];

    /// <summary>The match of a seed. Any 81 seeds in a row put each pair of strengths on each map once.</summary>
    public static MatchPlan For(int seed)
    {
        var (pairing, map) = Math.DivRem(seed, MapLayout.All.Count);
        var (blue, red) = Math.DivRem(pairing, AllStrengths.Length);

        // The first draws of neighbouring seeds are much alike, so the teams come from a seed that has been stirred.
        var random = new Randy(new Randy(seed).Next(0, int.MaxValue));
        return new MatchPlan(
            seed,
            MapLayout.All[map],
            [AllStrengths[blue % AllStrengths.Length], AllStrengths[red]],
            [DrawTeam(random), DrawTeam(random)]);
    }

    /// <summary>
    /// The match before its first turn, still to be hydrated. Its sides count as human, so that no turn plays
    /// itself: two computer sides on the instant runner would nest the whole match in one call.
    /// </summary>
    public Game CreateGame()
    {
        var settings = new PassNPlaySettings { PlayerOneIsHuman = true, PlayerTwoIsHuman = true, MapLayout = Layout };
        var game = Game.CreateFromPassNPlaySettings(settings, MapFile.Load($"{Layout}"), Seed);

        // A team that is chosen but not placed is placed as its first turn starts.
        foreach (var side in game.Players)
            (side.aiType, side.chosenTeam) = (Strengths[side.Idx], Teams[side.Idx]);
        return game;
    }

    public override string ToString() => $"seed {Seed} on {Layout}, {Describe(0)} against {Describe(1)}";

    private static ChosenTeam DrawTeam(Randy random)
    {
        var team = random.RandomInList(Enum.GetValues<Team>());
        var kinds = random.Next(0, MotleyOdds) == 0
            ? [.. Enum.GetValues<FighterPrototype>()]
            : AllFighters.FightersByTeam(team).ConvertAll(entry => entry.proto);
        return new ChosenTeam(team, ListUtils.ShuffleList(kinds, random)[..TeamSize]);
    }

    private string Describe(int side) => $"{Strengths[side]} ({string.Join(", ", Teams[side].fighterChoices)})";
}
