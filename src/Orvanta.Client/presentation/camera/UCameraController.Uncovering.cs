using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic.Implementations;

// Keeping what stands on the board out from under the interface once the action is framed.
public sealed partial class UCameraController
{
    /// <summary>
    /// A slide is looked for in fine steps near where the framing left the view, and only where none of those uncovers
    /// everything, in coarser ones as far as the deck allows.
    /// </summary>
    private const float NearShift = 3, UncoveringStep = 0.25f, FarUncoveringStep = 0.5f;

    /// <summary>
    /// Slides the view the least way that brings the pieces in it out from under the panels, keeping the framed points
    /// in view; where nothing is covered, the view stays where the framing left it.
    /// </summary>
    private IEnumerator Uncover(List<Point> framed)
    {
        if (UIController.Current is not { } ui)
            yield break;
        var panels = PanelsInWorld(ui);
        var view = _mainCam.VisibleArea;
        var middles = KeepsClear.PieceMiddles().ToHashSet();
        var (pieces, rest) = (Squares(middles), Squares(KeepsClear.PieceSquares().Where(it => !middles.Contains(it))));
        var kept = framed.Where(InView).Select(point => point.ToVector3().XY()).ToList();
        // The framed points had better stay in the share of the view that framing fills, and must stay on the screen.
        var reach = OrthoSizeAdjustmentScale / 2 * view.Size;
        if (panels.Count == 0 || Hidden(default) == (0, 0))
            yield break;

        // The view may slide as far as it still looks at the deck: at a small window a piece by the deck's corner can
        // need more than a few squares to come out from under a corner's buttons.
        var deck = UMap.Current?.DeckArea;
        var best = Best(new Vector2(NearShift), UncoveringStep);
        if (Hidden(best) != (0, 0) || Straying(best) > 0)
        {
            var far = Best(view.Size / 2, FarUncoveringStep);
            if (Compare(GoodnessOf(far), GoodnessOf(best)) < 0)
                best = far;
        }
        if (Hidden(best).CompareTo(Hidden(default)) >= 0)
            yield break;

        var steps = Math.Max(1, MathF.Ceiling(best.Length() * StepsPerSquare));
        for (var i = 0; i < steps; i++)
        {
            Position += (best / steps).WithZ();
            yield return Wait.Seconds(FramingStepSeconds);
        }

        // Plain loops rather than a query: a query over these value types would be compiled in the frame that first
        // needs a slide, well into a match.
        Vector2 Best(Vector2 most, float step)
        {
            var (best, bestGoodness, found) = (Vector2.Zero, default(Goodness), false);
            var (columns, rows) = ((int)(most.X / step), (int)(most.Y / step));
            for (var x = -columns; x <= columns; x++)
            {
                for (var y = -rows; y <= rows; y++)
                {
                    var shift = new Vector2(x * step, y * step);
                    if (deck is { } area && !area.Contains(view.Center + shift) || !KeepsInView(shift))
                        continue;
                    var goodness = GoodnessOf(shift);
                    if (!found || Compare(goodness, bestGoodness) < 0)
                        (best, bestGoodness, found) = (shift, goodness, true);
                }
            }

            return best;
        }

        bool KeepsInView(Vector2 shift)
        {
            var moved = Moved(view, shift);
            foreach (var point in kept)
            {
                if (!Inside(moved, Rect.Around(point, Vector2.One)))
                    return false;
            }

            return true;
        }

        Goodness GoodnessOf(Vector2 shift) => new(Hidden(shift), Straying(shift), CutsDeck(shift), shift.Length());

        int Straying(Vector2 shift) => kept.Count(point => Vector2.Abs(point - view.Center - shift) is var off
            && (off.X > reach.X || off.Y > reach.Y));

        // Of two slides that uncover as much, the one that shows no less of the deck is better.
        bool CutsDeck(Vector2 shift) => UMap.Current is { } map
            && DeckShown(Moved(view, shift), map.DeckArea) < DeckShown(view, map.DeckArea) - DeckSlack;

        // A piece is hidden when a panel lies over what the view shows of its square, or when the view leaves it: a
        // piece half past the screen's edge, the rest of it under a panel, is not seen at all. A fighter or the middle
        // of a nexus counts before the rest of a nexus, which a deck with its nexuses in far corners cannot always
        // keep clear of the panels in both corners at once.
        (int Middles, int Others) Hidden(Vector2 shift) => (HiddenOf(pieces, shift), HiddenOf(rest, shift));

        int HiddenOf(List<Rect> squares, Vector2 shift) => squares.Count(square =>
            Moved(view, shift).Intersect(square) is { IsEmpty: false } seen
                ? panels.Exists(panel => !Moved(panel, shift).Intersect(seen).IsEmpty)
                : !view.Intersect(square).IsEmpty);
    }

    private List<Rect> PanelsInWorld() => UIController.Current is { } ui ? PanelsInWorld(ui) : [];

    private List<Rect> PanelsInWorld(UIController ui) => ui.PanelsOverBoard().Select(panel => Rect.Between(
        _mainCam.ScreenToWorld(panel.ScreenArea.Min).XY(), _mainCam.ScreenToWorld(panel.ScreenArea.Max).XY())).ToList();

    private static List<Rect> Squares(IEnumerable<Coords> squares) =>
        squares.Select(square => Rect.Around(square.ToVector3().XY(), Vector2.One)).ToList();

    // How good a slide is, the first difference deciding: fewer pieces hidden, fewer framed points astray, the deck
    // not cut, and the shorter way.
    private readonly record struct Goodness((int Middles, int Others) Hidden, int Straying, bool CutsDeck, float Length);

    private static int Compare(Goodness a, Goodness b)
    {
        var order = a.Hidden.Middles.CompareTo(b.Hidden.Middles);
        if (order == 0)
            order = a.Hidden.Others.CompareTo(b.Hidden.Others);
        if (order == 0)
            order = a.Straying.CompareTo(b.Straying);
        if (order == 0)
            order = a.CutsDeck.CompareTo(b.CutsDeck);
        return order != 0 ? order : a.Length.CompareTo(b.Length);
    }

    private static bool Inside(Rect outer, Rect inner) => inner.X >= outer.X && inner.Y >= outer.Y
        && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    private static float DeckShown(Rect view, Rect deck) =>
        view.Intersect(deck) is { IsEmpty: false } shown ? shown.Width * shown.Height : 0;

    private static Rect Moved(Rect area, Vector2 shift) => new(area.Min + shift, area.Size);
}
