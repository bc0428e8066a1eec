/*
 * Tests the soak run, in which computer players fight matches that follow from a seed.
 * MatchPlan.For turns a seed into a map, strengths and teams, SoakMatch plays the plan, and
 * MatchChecks looks for faults as it goes. The other tests provoke faults on purpose, on a small
 * drawn board or with an overfull team, to show that the checks and the report notice them.
 */
using Orvanta.Characters;
using Orvanta.Games;
using Orvanta.Maps;
using Orvanta.Players;
using Orvanta.Primitives;
using Orvanta.Rules.Tests;
using Orvanta.Tools.Soak;

namespace Orvanta.Tools.Tests;

public class SoakTests
{
    // Steps of ten give another map and another pair of strengths each time.
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, MapLayout.All.Count).Select(i => 10 * i)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Computer_players_fight_a_match_without_a_fault(int seed)
    {
        var result = SoakMatch.Play(MatchPlan.For(seed), maxTurns: 30);

        Assert.True(result.Faults.Count == 0, result.Report);
        // The end is compared with a fresh start of the same plan. A nexus must have changed
        // health, or the players did not really fight.
        Assert.Contains("nexus: health", result.End.DifferenceTo(new(SoakMatch.Start(result.Plan))));
    }

    [Fact]
    public void A_seed_repeats_its_match()
    {
        static MatchDigest End(MatchPlan plan) => SoakMatch.Play(plan, maxTurns: 10).End;

        Assert.Equal(End(MatchPlan.For(40)), End(MatchPlan.For(40)));
        // Only the seed is replaced, so map, teams and strengths stay as they were and the
        // difference must come from the play itself.
        Assert.NotEqual(End(MatchPlan.For(40)), End(MatchPlan.For(40) with { Seed = 41 }));
    }

    [Fact]
    public void The_seeds_cover_every_pairing_on_every_map_and_every_kind_of_fighter()
    {
        var plans = Enumerable.Range(0, 405).Select(MatchPlan.For).ToList();

        // The first 81 seeds must give 81 different combinations of map and two strengths, so none
        // may recur. The fighters need the longer run of 405 seeds.
        Assert.Equal(81, plans[..81].DistinctBy(plan => (plan.Layout, plan.Strengths[0], plan.Strengths[1])).Count());
        Assert.Empty(Enum.GetValues<FighterPrototype>()
            .Except(plans.SelectMany(plan => plan.Teams).SelectMany(team => team.fighterChoices)));
    }

    [Fact]
    public void A_logged_error_stops_the_match_and_is_reported_with_its_seed()
    {
        var plan = MatchPlan.For(7);
        // So many extra fighters find no room on the map, which makes the game log an error in the
        // first turn.
        plan.Teams[1].fighterChoices.AddRange(Enumerable.Repeat(FighterPrototype.CritterFly, 300));

        var result = SoakMatch.Play(plan);

        Assert.Equal(1, result.Turns);
        Assert.Contains("Can't find clear coords", result.Report);
        Assert.Contains("soak 1 7", result.Report);
    }

    [Theory]
    [InlineData(1, 5, "")]
    [InlineData(2, 5, "share Coords(2,0)")]
    [InlineData(2, 0, "")] // the dead may lie anywhere
    [InlineData(3, 5, "stands in Cover")]
    [InlineData(4, 5, "stands in Pit")]
    [InlineData(-1, 5, "stands in Wall")]
    [InlineData(0, 6, "has 6 of 5 health")]
    [InlineData(0, -1, "has -1 of 5 health")]
    public void The_checks_find_a_fighter_that_is_out_of_place_or_out_of_bounds(int x, int health, string fault)
    {
        // The drawing runs from x = 0: A at 0, the other fighter X at 2, cover at 3 and a pit at
        // 4. Square -1 lies off the board and counts as wall. A has at most 5 health.
        var board = new Board("A.Xc_");
        (board['A'].coords, board['A'].CurrHealth) = (new Coords(x, 0), health);

        var faults = MatchChecks.BoardFaults(board.Game).ToList();

        // An empty text means that no fault is expected; otherwise there must be exactly one.
        Assert.Equal(fault == "" ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.Contains(fault, found));
    }

    [Fact]
    public void Every_choice_is_checked_once_and_no_preview_is()
    {
        var game = SoakMatch.Start(MatchPlan.For(80));
        var seen = new List<Choice>();
        // The hook must be in place before the first turn, or the early choices would be missing
        // from the list.
        MatchChecks.AfterEachChoice(game, seen.Add);

        var made = SoakMatch.PlayTurn(game).Concat(SoakMatch.PlayTurn(game)).ToList();

        Assert.True(made.Count >= 2 * MatchPlan.TeamSize);
        // Equal lists rule out a choice reported twice, one left out, and a preview reported as a
        // choice.
        Assert.Equal(made, seen);
    }

    [Fact]
    public void The_summary_counts_wins_by_strength_and_those_of_equals_by_side()
    {
        SoakResult Result(AIType blue, AIType red, int? winner) =>
            new(MatchPlan.For(0) with { Strengths = [blue, red] }, winner, 10, new(new Board("AX").Game), []);

        var lines = SoakCommand.Summary(
        [
            Result(AIType.Hard, AIType.Medium, 0),
            Result(AIType.Medium, AIType.Hard, 1),
            Result(AIType.Medium, AIType.Hard, 1),
            Result(AIType.Medium, AIType.Hard, 0),
            Result(AIType.Medium, AIType.Hard, null),
            Result(AIType.Hard, AIType.Hard, 1),
        ]).ToList();

        // Hard wins once as blue and twice as red, Medium once, so 3 of 4 decided matches give
        // 75%. The match without a winner is only counted as undecided. The match of equals goes
        // to the next line, by side.
        Assert.Matches(@"^Hard : Medium +3 : 1 \(75%\), 1 undecided", lines[0]);
        Assert.Matches(@"^AnchorageStation-0, Blue : Red +0 : 1 \(0%\), 0 undecided", lines[1]);
    }
}
