using Orvanta.Logic.UI.InGame;

namespace Orvanta.Client.Tests;

/// <summary>What the camera brings into view at a turn's start, against the interface laid over the board.</summary>
public sealed class FramingTests
{
    // Every place, in the smallest window, the usual one and the largest: the computer leaves its fighters and the
    // nexuses stand in the corners that the panels take, some of them half past the screen's edge.
    [Theory]
    [MemberData(nameof(SetUps))]
    public void A_turn_opens_with_no_piece_in_view_under_a_panel(int place, int width, int height)
    {
        using var play = new Play(width, height);
        play.Open(Play.NewMatch(MapLayout.All[place], computer: AIType.Hard));
        play.ChooseRandomTeam();
        play.Settle();
        for (var turn = 0; turn < 3 && !play.IsOver; turn++)
        {
            AssertNothingCovered(play);
            play.EndTurn();
        }
    }

    public static TheoryData<int, int, int> SetUps()
    {
        var data = new TheoryData<int, int, int>();
        for (var place = 0; place < MapLayout.All.Count; place++)
            foreach (var (width, height) in new[] { (960, 540), (1280, 720), (2560, 1440) })
                data.Add(place, width, height);
        return data;
    }

    internal static void AssertNothingCovered(Play play)
    {
        var camera = Camera.Main!;
        var panels = play.UI.PanelsOverBoard().ToList();
        Assert.Contains(play.UI.EndTurnButton, panels);
        foreach (var square in KeepsClear.PieceSquares())
        {
            var area = Rect.Between(camera.WorldToScreen(square.ToVector3() - new Vector3(0.5f, 0.5f, 0)),
                camera.WorldToScreen(square.ToVector3() + new Vector3(0.5f, 0.5f, 0)));
            foreach (var panel in panels)
                Assert.True(panel.ScreenArea.Intersect(area).IsEmpty, $"{panel.Name} covers {square}.");
        }
    }
}
