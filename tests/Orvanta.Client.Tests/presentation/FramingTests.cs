using Orvanta.Logic.UI.InGame;

namespace Orvanta.Client.Tests;

/// <summary>What the camera brings into view at a turn's start, against the interface laid over the board.</summary>
public sealed class FramingTests
{
    // Places and windows where the computer leaves its fighters in the corner that End Turn takes.
    [Theory]
    [InlineData(1, 960, 540)]
    [InlineData(1, 1280, 720)]
    [InlineData(5, 1280, 720)]
    [InlineData(1, 2560, 1440)]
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

    private static void AssertNothingCovered(Play play)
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
