using Orvanta.Logic.UI.InGame;

namespace Orvanta.Logic.Implementations;

// Keeping what stands on the board out from under the interface once the action is framed.
public sealed partial class UCameraController
{
    /// <summary>How far, in squares, a framing may slide on to bring a fighter or a nexus out from under a panel.</summary>
    private const float MostUncoveringShift = 3, UncoveringStep = 0.25f;

    /// <summary>
    /// Slides the view the least way that brings the pieces in it out from under the panels, keeping the framed points
    /// well in view; where nothing is covered, the view stays where the framing left it.
    /// </summary>
    private IEnumerator Uncover(List<Point> framed)
    {
        if (UIController.Current is not { } ui)
            yield break;
        var panels = ui.PanelsOverBoard().Select(panel => Rect.Between(
            _mainCam.ScreenToWorld(panel.ScreenArea.Min).XY(), _mainCam.ScreenToWorld(panel.ScreenArea.Max).XY())).ToList();
        var view = _mainCam.VisibleArea;
        var pieces = KeepsClear.PieceSquares()
            .Select(square => Rect.Around(square.ToVector3().XY(), Vector2.One)).ToList();
        var kept = framed.Where(PointIsVisible).Select(point => point.ToVector3().XY()).ToList();
        // The framed points may leave the middle of the view for it, but not the share of it that framing fills.
        var reach = OrthoSizeAdjustmentScale / 2 * view.Size;
        if (panels.Count == 0 || Hidden(default) == 0)
            yield break;

        var shifts = Enumerable.Range(0, (int)(2 * MostUncoveringShift / UncoveringStep) + 1)
            .Select(step => step * UncoveringStep - MostUncoveringShift).ToList();
        var best = shifts.SelectMany(x => shifts.Select(y => new Vector2(x, y)))
            .Where(shift => kept.TrueForAll(point => Vector2.Abs(point - view.Center - shift) is var off
                && off.X <= reach.X && off.Y <= reach.Y))
            .DefaultIfEmpty()
            .MinBy(shift => (Hidden(shift), CutsDeck(shift), shift.Length()));
        if (Hidden(best) >= Hidden(default))
            yield break;

        var steps = Math.Max(1, MathF.Ceiling(best.Length() * StepsPerSquare));
        for (var i = 0; i < steps; i++)
        {
            Position += (best / steps).WithZ();
            yield return Wait.Seconds(FramingStepSeconds);
        }

        // Of two slides that uncover as much, the one that shows no less of the deck is better.
        bool CutsDeck(Vector2 shift) => UMap.Current is { } map
            && DeckShown(Moved(view, shift), map.DeckArea) < DeckShown(view, map.DeckArea) - DeckSlack;

        // A piece is hidden when a panel lies over what the view shows of its square, or when the view leaves it: a
        // piece half past the screen's edge, the rest of it under a panel, is not seen at all.
        int Hidden(Vector2 shift) => pieces.Count(square =>
            Moved(view, shift).Intersect(square) is { IsEmpty: false } seen
                ? panels.Exists(panel => !Moved(panel, shift).Intersect(seen).IsEmpty)
                : !view.Intersect(square).IsEmpty);
    }

    private static float DeckShown(Rect view, Rect deck) =>
        view.Intersect(deck) is { IsEmpty: false } shown ? shown.Width * shown.Height : 0;

    private static Rect Moved(Rect area, Vector2 shift) => new(area.Min + shift, area.Size);
}
