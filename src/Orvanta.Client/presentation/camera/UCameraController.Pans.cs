using Orvanta.Abstract.Contexts.InMemory;
namespace Orvanta.Logic.Implementations;

// Bringing the action into view.
public sealed partial class UCameraController
{
    private const float MinPanningDistance = 1, PanSpeed = 20, SmallestPanStep = 0.1f;

    // How far from the middle of the view a point may lie, as a share of the view.
    private const float VisibleReach = 0.2f, CenteredReach = 0.15f;
    private const float CenteringCheckSeconds = 0.1f;


    /// <summary>The share of the view that framed points may fill.</summary>
    private const float OrthoSizeAdjustmentScale = 0.7f;

    private const float StepsPerZoomUnit = 10, StepsPerSquare = 6, MostFramingSteps = 50;
    private const float FramingStepSeconds = 0.01f, SmallestZoomStep = 0.01f;

    // How far past showing the deck whole a view may stand and still count as showing it, for the slips of sums.
    private const float DeckSlack = 0.01f;

    private Vector3 _targetPosition;
    private bool _scrollingToTarget;

    // The squares of the last framing: its slides may leave them outside the visible share of the view, and where they
    // are still on the screen and clear of the panels they are in view enough not to be panned to again.
    private List<Coords> _framed = [];

    public SceneObject Target
    {
        set => TargetPosition = value.Position;
    }

    public Vector3 TargetPosition
    {
        set => (_targetPosition, _scrollingToTarget) = (value, true);
    }

    public static Point GetMidPoint(List<Point> points) => points.Aggregate((sum, point) => sum + point) / points.Count;

    public bool PointIsVisible(Point point) => IsWithin(VisibleReach, point.ToVector3());

    public bool PointsAreVisible(List<Point> points) => points.TrueForAll(PointIsVisible);

    public bool PointIsCentered(Vector3 position) => IsWithin(CenteredReach, position);

    /// <summary>
    /// Runs a framing to its end at once and puts the camera back as it was, with what it remembers of the last
    /// framing and of a pan under way, so that nothing of it shows or counts afterwards.
    /// </summary>
    public void RunAndPutBack(IEnumerator framing)
    {
        var (position, size, framed) = (Position, GetMajorScreenDimension(), _framed);
        var (target, scrolling) = (_targetPosition, _scrollingToTarget);
        try
        {
            InstantRunContext.StaticStart(framing, throwExceptions: true);
        }
        finally
        {
            (Position, _framed, _targetPosition, _scrollingToTarget) = (position, framed, target, scrolling);
            SetMajorScreenDimension(size);
        }
    }

    public IEnumerator PanTilPointVisible(Point point)
    {
        if (InView(point))
            yield break;
        TargetPosition = point.ToVector3();
        yield return Wait.Until(() => !_scrollingToTarget || InView(point));
    }

    /// <summary>Visible, or on a square that the last framing left on the screen and that no panel covers.</summary>
    private bool InView(Point point)
    {
        if (PointIsVisible(point))
            return true;
        var square = point.ToCoords();
        if (!_framed.Contains(square))
            return false;
        var area = Rect.Around(square.ToVector3().XY(), Vector2.One);
        return Inside(_mainCam.VisibleArea, area) && !PanelsInWorld().Exists(panel => !panel.Intersect(area).IsEmpty);
    }

    public IEnumerator PanTilFighterIsCentered(UFighter f) => PanTilPointIsCentered(f.Position);

    public IEnumerator PanTilPointIsCentered(Point point) => PanTilPointIsCentered(point.ToVector3());

    public IEnumerator PanTilPointIsCentered(Vector3 position)
    {
        if (!PointIsCentered(position))
            TargetPosition = TowardsDeck(position);
        while (_scrollingToTarget && !PointIsCentered(position))
            yield return Wait.Seconds(CenteringCheckSeconds);
        _scrollingToTarget = false;
    }

    public IEnumerator PanTilPointsVisible(List<Coords> points) =>
        PanTilPointsVisible(points.ConvertAll(square => square.ToPoint()));

    /// <summary>
    /// Pans towards the middle of the points, and zooms out if they do not fit; then uncovers what a panel hides.
    /// </summary>
    /// <remarks>
    /// A computer's side is not slid on to fill the view with deck: its turn pans to each fighter that it moves.
    /// </remarks>
    public IEnumerator PanTilPointsVisible(List<Point>? points) => PanTilPointsVisible(points,
        fillWithDeck: !GameManager.HasGame || GameManager.game.currPlayer.PlayerType != PlayerType.AI);

    /// <summary>A shot's two squares are framed without sliding on to fill the view, which would jerk it.</summary>
    public IEnumerator PanTilPointsVisible(Coords first, Coords second) =>
        PanTilPointsVisible([first.ToPoint(), second.ToPoint()], fillWithDeck: false);

    private IEnumerator PanTilPointsVisible(List<Point>? points, bool fillWithDeck)
    {
        if (points is null or [])
            yield break;
        yield return Frame(points);
        yield return IntoDeck(points, fillWithDeck);
        yield return Uncover(points);
        _framed = points.ConvertAll(point => point.ToCoords());
    }

    private IEnumerator Frame(List<Point> points)
    {
        var targetZoom = ZoomToFit(points);
        var pan = (GetMidPoint(points).ToVector3() - Position) with { Z = 0 };
        var zoom = targetZoom - _mainCam.HalfHeight;
        var wanted = Math.Max(zoom * StepsPerZoomUnit, pan.Length() * StepsPerSquare);
        var steps = Math.Clamp(MathF.Ceiling(wanted), 1, MostFramingSteps);
        var (panStep, zoomStep) = (pan / steps, zoom / steps);
        for (var i = 0; i < steps; i++)
        {
            if (points.TrueForAll(InView))
                panStep = Vector3.Zero;
            if (panStep == Vector3.Zero && zoomStep < SmallestZoomStep)
                yield break;
            Position = KeepingDeckWhole(Position + panStep);
            _mainCam.HalfHeight += zoomStep;
            yield return Wait.Seconds(FramingStepSeconds);
        }
        if (zoom > 0)
            _mainCam.HalfHeight = targetZoom;
    }

    private float ZoomToFit(List<Point> points)
    {
        var width = points.Max(point => point.x) - points.Min(point => point.x);
        var height = points.Max(point => point.y) - points.Min(point => point.y);
        var needed = Math.Max(width / Screen.Aspect, height) / OrthoSizeAdjustmentScale / 2;
        return Math.Max(needed, _mainCam.HalfHeight);
    }

    /// <summary>
    /// Where to look so that a point stands in the middle of the view, as near as it may be to the middle of the deck:
    /// a point by the deck's edge then brings no more empty space into view than it must.
    /// </summary>
    private Vector3 TowardsDeck(Vector3 point)
    {
        if (UMap.Current is not { } map)
            return point;
        // A pan stops within its least distance of where it was going, and the point must still be centred there.
        var reach = 2 * CenteredReach * CameraOrthographicSize();
        var leeway = Vector2.Max(reach - new Vector2(MinPanningDistance), default);
        return point + Vector2.Clamp(map.DeckArea.Center - point.XY(), -leeway, leeway).WithZ();
    }

    /// <summary>
    /// Where a framing pan may go along the way: a deck that the view shows whole stays whole, for the points on it are
    /// then all on the screen, and a pan past that would only cut off its far side.
    /// </summary>
    private Vector3 KeepingDeckWhole(Vector3 wanted)
    {
        if (UMap.Current is not { } map)
            return wanted;
        var (deck, half, now) = (map.DeckArea, CameraOrthographicSize(), Position);
        return new Vector3(KeepingDeckWhole(deck.Min.X, deck.Max.X, half.X, now.X, wanted.X),
            KeepingDeckWhole(deck.Min.Y, deck.Max.Y, half.Y, now.Y, wanted.Y), wanted.Z);
    }

    /// <summary>
    /// Along one way: between these two the view shows the deck whole, if it is small enough; a deck a slip wider
    /// than the view is shown as nearly whole as it can be, from its middle.
    /// </summary>
    public static float KeepingDeckWhole(float min, float max, float half, float now, float wanted)
    {
        var (first, last) = (max - half, min + half);
        if (now < first - DeckSlack || now > last + DeckSlack)
            return wanted;
        return first <= last ? Math.Clamp(wanted, first, last) : (first + last) / 2;
    }

    /// <summary>
    /// Slides the view, along each way that the deck fits in it, to the nearest place that shows the deck whole: a
    /// framing that stops once its points are in view may otherwise leave the deck cut off where a pan left it. Along a
    /// way that the deck is wider than the view, it slides as far towards filling the view with deck as the framed
    /// points stay visible, rather than show empty space on one side while it cuts the deck off on the other.
    /// </summary>
    private IEnumerator IntoDeck(List<Point> framed, bool fill)
    {
        if (UMap.Current is not { } map)
            yield break;
        var (deck, half) = (map.DeckArea, CameraOrthographicSize());
        var reach = 2 * VisibleReach * half;
        var slide = new Vector2(
            Into(deck.Min.X, deck.Max.X, half.X, Position.X, reach.X, fill, framed.Select(point => point.x)),
            Into(deck.Min.Y, deck.Max.Y, half.Y, Position.Y, reach.Y, fill, framed.Select(point => point.y)))
            - Position.XY();
        var steps = MathF.Ceiling(slide.Length() * StepsPerSquare);
        for (var i = 0; i < steps; i++)
        {
            Position += (slide / steps).WithZ();
            yield return Wait.Seconds(FramingStepSeconds);
        }

        static float Into(
            float min, float max, float half, float now, float reach, bool fill, IEnumerable<float> points)
        {
            if (max - min <= 2 * half)
                return Math.Clamp(now, max - half, min + half);
            if (!fill)
                return now;
            var filled = Math.Clamp(now, min + half, max - half);
            // Only as far as every framed point stays within the visible share of the view.
            var (lowest, highest) = points.Aggregate((float.MaxValue, float.MinValue),
                (range, point) => (Math.Min(range.Item1, point), Math.Max(range.Item2, point)));
            return lowest > highest ? now
                : Math.Clamp(filled, Math.Min(now, highest - reach), Math.Max(now, lowest + reach));
        }
    }

    private bool IsWithin(float reach, Vector3 position)
    {
        var fromMiddle = Vector2.Abs(_mainCam.WorldToViewport(position) - new Vector2(0.5f));
        return fromMiddle.X <= reach && fromMiddle.Y <= reach;
    }

    private bool TryPanStep()
    {
        var toGo = (_targetPosition - Position) with { Z = 0 };
        var step = toGo.Unit() * Math.Min(PanSpeed * Time.Delta, toGo.Length());
        return toGo.Length() >= MinPanningDistance && Translate(step) && step.Length() > SmallestPanStep;
    }
}
