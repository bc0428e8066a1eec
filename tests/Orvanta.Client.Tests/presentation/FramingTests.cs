using Orvanta.Logic.UI.InGame;

namespace Orvanta.Client.Tests;

/// <summary>What the camera brings into view at a turn's start, against the interface laid over the board.</summary>
public sealed class FramingTests
{
    // Every place, in the smallest window, the usual one and the largest: the computer leaves its fighters and the
    // nexuses stand in the corners that the panels take, some of them half past the screen's edge. Blue walks at the
    // red nexus, so that each turn opens on another spread of the two sides, with red at the corners as often.
    [Theory]
    [MemberData(nameof(SetUps))]
    public void A_turn_opens_with_no_piece_in_view_under_a_panel(int place, int width, int height, int seed)
    {
        using var play = new Play(width, height);
        Randy.SeedSource = () => seed;
        var chance = new Random(seed);
        play.Open(Play.NewMatch(MapLayout.All[place], computer: AIType.Hard));
        play.ChooseRandomTeam();
        play.Settle();
        for (var turn = 0; turn < 5 && !play.IsOver; turn++)
        {
            // With none of its fighters standing, a side's turn frames nothing, and the view stays where it was.
            if (play.Game.Players[0].LiveFighters.Any())
            {
                AssertNothingCovered(play, wholeNexuses: MapLayout.All[place] != FarCorners);
                // A small window's corner buttons may take the view further, to bring a piece out from under them.
                if (width >= 1280)
                    AssertDeckFillsView(play);
            }
            var goal = play.Game.Players[1].nexus!.CenterCoords;
            foreach (var fighter in play.Game.Players[0].LiveFighters.ToList())
            {
                if (play.IsOver || play.Now(fighter) is not { IsDead: false, MovesLeft: > 0 } walker
                    || play.Game.GetMoves(walker) is not { Count: > 0 } moves)
                    continue;
                play.Move(walker, moves.MinBy(to =>
                    Math.Abs(to.x - goal.x) + Math.Abs(to.y - goal.y) + chance.Next(3)));
            }
            if (!play.IsOver)
                play.EndTurn();
        }
    }

    // A replayed event or a passive ability brings one point of a shot into view just after its pair was framed, and
    // the next shot frames the pair again: a point that the framing left on the screen and clear of the panels is not
    // looked for again, so the view does not swing out and back.
    [Theory]
    [MemberData(nameof(Places))]
    public void A_framed_point_brought_into_view_again_does_not_swing_the_camera(int place) =>
        ForEachFighterAndNexus(place, (rig, fighter, nexus, follow, _) =>
        {
            follow(rig.PanTilPointsVisible(fighter.coords, nexus));
            var framed = rig.Position;
            var path = follow(rig.PanTilPointVisible(fighter.pos));
            path.AddRange(follow(rig.PanTilPointsVisible(fighter.coords, nexus)));
            var farthest = path.Max(spot => Vector2.Distance(spot.XY(), framed.XY()));
            Assert.True(farthest < 0.05f,
                $"{MapLayout.All[place]}: framing {fighter.coords} and {nexus} again swung {farthest:0.00} away.");
        });

    [Fact]
    public void A_framing_run_at_once_and_put_back_leaves_no_trace_on_the_next_pan() =>
        ForEachFighterAndNexus(0, (rig, fighter, nexus, follow, putBack) =>
        {
            follow(rig.PanTilPointVisible(fighter.pos));
            var alone = rig.Position;

            putBack();
            var before = (rig.Position, Camera.Main!.HalfHeight);
            rig.RunAndPutBack(rig.PanTilPointsVisible(fighter.coords, nexus));
            Assert.Equal(before, (rig.Position, Camera.Main.HalfHeight));
            follow(rig.PanTilPointVisible(fighter.pos));
            Assert.Equal(alone, rig.Position);
        });

    /// <summary>
    /// Settles a match against the computer on the place and checks each fighter with each nexus, the camera put back
    /// where the match left it before each check; a check follows a camera routine to its end, and reads its path.
    /// </summary>
    private static void ForEachFighterAndNexus(
        int place, Action<UCameraController, Fighter, Coords, Func<IEnumerator, List<Vector3>>, Action> check)
    {
        using var play = new Play();
        play.Open(Play.NewMatch(MapLayout.All[place], computer: AIType.Hard));
        play.ChooseRandomTeam();
        play.Settle();
        var rig = UCameraController.Instance;
        var (start, zoom) = (rig.Position, Camera.Main!.HalfHeight);
        var nexuses = play.Game.Players.Select(side => side.nexus!.CenterCoords).ToList();
        foreach (var fighter in play.Game.Players.SelectMany(side => side.LiveFighters))
            foreach (var nexus in nexuses)
            {
                PutBack();
                check(rig, fighter, nexus, Follow, PutBack);
            }

        void PutBack() => (rig.Position, Camera.Main!.HalfHeight) = (start, zoom);

        List<Vector3> Follow(IEnumerator steps)
        {
            var (routine, path) = (rig.StartRoutine(steps), new List<Vector3>());
            play.Host.RunUntil(() =>
            {
                path.Add(rig.Position);
                return routine.IsDone;
            });
            return path;
        }
    }

    public static TheoryData<int> Places() => [.. Enumerable.Range(0, MapLayout.All.Count)];

    /// <summary>
    /// Its nexuses stand in opposite corners, further apart than the room that the panels at the top and the bottom
    /// leave in a window of 16 by 9: there the middle of each nexus is kept clear, and the rest where it can be.
    /// </summary>
    private static readonly MapLayout FarCorners = MapLayout.All[4];

    public static TheoryData<int, int, int, int> SetUps()
    {
        var data = new TheoryData<int, int, int, int>();
        for (var place = 0; place < MapLayout.All.Count; place++)
            foreach (var (width, height) in new[] { (960, 540), (1280, 720), (2560, 1440) })
                foreach (var seed in new[] { 13, 27 })
                    data.Add(place, width, height, seed);
        return data;
    }

    /// <summary>
    /// Along a way that the deck is wider than the view, the view shows no empty space beside it, unless a fighter of
    /// the side whose turn it is stands at the edge of the share of the view in which framing holds its points.
    /// </summary>
    private static void AssertDeckFillsView(Play play)
    {
        var camera = Camera.Main!;
        var (deck, view) = (UMap.Instance.DeckArea, camera.VisibleArea);
        var mine = play.Game.currPlayer.LiveFighters.Where(fighter => !fighter.Asleep)
            .Select(fighter => camera.WorldToViewport(fighter.coords.ToVector3())).ToList();
        if (deck.Width > view.Width && (view.Min.X < deck.Min.X - 0.01f || view.Max.X > deck.Max.X + 0.01f))
            Assert.Contains(mine, spot => spot.X is < 0.32f or > 0.68f);
        if (deck.Height > view.Height && (view.Min.Y < deck.Min.Y - 0.01f || view.Max.Y > deck.Max.Y + 0.01f))
            Assert.Contains(mine, spot => spot.Y is < 0.32f or > 0.68f);
    }

    internal static void AssertNothingCovered(Play play, bool wholeNexuses = true)
    {
        var camera = Camera.Main!;
        var panels = play.UI.PanelsOverBoard().ToList();
        Assert.Contains(play.UI.EndTurnButton, panels);
        foreach (var square in wholeNexuses ? KeepsClear.PieceSquares() : KeepsClear.PieceMiddles())
        {
            var area = Rect.Between(camera.WorldToScreen(square.ToVector3() - new Vector3(0.5f, 0.5f, 0)),
                camera.WorldToScreen(square.ToVector3() + new Vector3(0.5f, 0.5f, 0)));
            foreach (var panel in panels)
                Assert.True(panel.ScreenArea.Intersect(area).IsEmpty, $"{panel.Name} covers {square}.");
        }
    }
}
