using Orvanta.Players;
using Orvanta.Tools.Pace;

namespace Orvanta.Tools.Tests;

public class PaceTests
{
    private const int Seed = 1, Turns = 3;

    [Fact]
    public void A_computer_turn_lasts_as_long_at_60_frames_a_second_as_at_240_but_for_its_steps()
    {
        var usual = PaceMatch.PlaySkirmish(AIType.Medium, Seed, Turns);
        var quick = PaceMatch.PlaySkirmish(AIType.Medium, Seed, Turns, frameSeconds: 1 / 240f);

        // Each step of a walk ends with a frame of its own, so only the walks may take longer at the lower rate.
        Assert.Equal(Turns, usual.Count);
        Assert.Equal(usual.Select(turn => turn[PaceKind.SetWaits]), quick.Select(turn => turn[PaceKind.SetWaits]),
            (a, b) => Math.Abs(a - b) < 0.2f);
        var lost = usual.Sum(ButWalks) - quick.Sum(ButWalks);
        Assert.InRange(lost, -0.2f * Turns, 0.2f * Turns);
    }

    [Fact]
    public void Every_second_of_a_campaign_turn_is_told_and_each_banner_takes_its_own_time()
    {
        var turn = PaceMatch.PlayCampaign(Seed, computerTurns: 1).Single();

        Assert.Equal(0, turn[PaceKind.Other]);
        // The banner takes 1.61 s, at most a frame more, once for the computer's turn and once for the person's.
        Assert.InRange(turn[PaceKind.Banner], 2 * 1.61f, 2 * (1.61f + PaceMatch.UsualFrameSeconds));
    }

    private static float ButWalks(TurnPace turn) => turn.Seconds - turn[PaceKind.Walks];
}
