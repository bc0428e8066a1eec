/*
 * Brings a match or the menu to rest on a headless host, then steps and draws it repeatedly and
 * checks the bytes measured per frame.
 */
namespace Orvanta.Client.Tests;

public class IdleFrameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_waits_for_the_player_allocates_nothing(bool withSelection)
    {
        using var play = new Play().Open(Play.NewMatch(MapLayout.All[0]));
        play.ChooseRandomTeam();
        play.Settle();
        if (withSelection)
            play.Select(play.Game.currPlayer.Fighters[0]);

        AssertQuiet(play.Host);
    }

    [Fact]
    public void The_menu_allocates_nothing_between_its_requests()
    {
        using var menu = new Menu().SignIn();

        AssertQuiet(menu.Host);
    }

    /// <summary>A timer may fire now and then, so it is the usual frame that counts.</summary>
    private static void AssertQuiet(HeadlessHost host)
    {
        // What these first frames allocate is left out of the measurement.
        host.Run(5);
        var bytes = Enumerable.Range(0, 200).Select(_ => host.StepAndDraw()).Order().ToList();
        // In ascending order, a zero at index 200 * 3 / 4 = 150 means at least 151 frames measured
        // zero, so up to 49 may allocate.
        Assert.Equal(0, bytes[bytes.Count * 3 / 4]);
    }
}
