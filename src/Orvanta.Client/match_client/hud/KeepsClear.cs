namespace Orvanta.Logic.UI.InGame;

/// <summary>
/// Moves its widget to where it hides the least of other widgets, the fighters, the marked squares and an arrow's aim.
/// </summary>
public sealed class KeepsClear : Component
{
    /// <summary>The squares across that are kept free at the arrow, or without one in the screen's middle.</summary>
    private const float SubjectSquares = 3.5f;
    private const float SubjectWeight = 4, PieceWeight = 2;

    // Where the text must lie on the deck, it had better cover a wall or an empty square than a marked one.
    private const float DeckWeight = 0.02f;

    /// <summary>The best place comes first.</summary>
    public required IReadOnlyList<(Anchor Anchor, Edges Margin, float Width)> Places { get; init; }

    public required IReadOnlyList<Widget> Others { get; init; }

    public required SceneObject ArrowHead { get; init; }

    private Widget Widget => (Widget)SceneObject;

    protected override void OnLateUpdate() => Take(Places.MinBy(Harm));

    private static float Overlap(Rect a, Rect b) =>
        a.Intersect(b) is { IsEmpty: false } both ? both.Width * both.Height : 0;

    private Rect Subject()
    {
        if (Camera.Main is not { } camera)
            return default;

        // The arrow comes from below, and stops short of what it means.
        var centre = ArrowHead.IsActiveInScene
            ? camera.WorldToScreen(ArrowHead.Position + Vector3.UnitY)
            : Screen.Area.Center;
        return Rect.Around(centre, new Vector2(SubjectSquares * camera.PixelsPerUnit));
    }

    /// <summary>The squares of the fighters and the nexuses.</summary>
    public static IEnumerable<Coords> PieceSquares() => GameManager.game.Players
        .SelectMany(side => side.LiveFighters.Select(fighter => fighter.coords).Concat(side.nexus?.AllCoords ?? []));

    /// <summary>The squares that must be seen for a piece to be seen: a fighter's, and the middle of a nexus.</summary>
    public static IEnumerable<Coords> PieceMiddles() => GameManager.game.Players.SelectMany(side => side.LiveFighters
        .Select(fighter => fighter.coords).Concat(side.nexus is { } nexus ? [nexus.CenterCoords] : []));

    private static IEnumerable<Rect> Pieces() => OnScreen(PieceSquares());

    /// <summary>The squares marked for a choice, which a text often speaks of.</summary>
    private static IEnumerable<Rect> Marks() =>
        OnScreen(UMap.Current?.highlightTilemap.Cells.Select(cell => new Coords(cell.X, cell.Y)) ?? []);

    /// <summary>Where the selected fighter's reach ends, which a text about aiming speaks of as much.</summary>
    private static IEnumerable<Rect> Aims() => Camera.Main is not { } camera ? []
        : (RangeIndicators.Current?.Arms ?? []).Where(arm => arm.Picture.IsActiveInScene).Select(arm =>
            Rect.Around(camera.WorldToScreen(arm.Picture.Position), new Vector2(camera.PixelsPerUnit)));

    private static IEnumerable<Rect> OnScreen(IEnumerable<Coords> squares) => Camera.Main is not { } camera ? []
        : squares.Select(square =>
            Rect.Around(camera.WorldToScreen(square.ToVector3()), new Vector2(camera.PixelsPerUnit)));

    private static Rect Deck()
    {
        if (Camera.Main is not { } camera || UMap.Current is not { } map)
            return default;
        var area = map.DeckArea;
        return Rect.Between(
            camera.WorldToScreen(area.Min.WithZ()), camera.WorldToScreen(area.Max.WithZ()));
    }

    private void Take((Anchor Anchor, Edges Margin, float Width) place) =>
        Widget.Anchored(place.Anchor, place.Margin).AtMost(place.Width);

    private float Harm((Anchor, Edges, float) place)
    {
        Take(place);
        var area = Widget.ScreenArea;
        return SubjectWeight * Overlap(area, Subject())
            + PieceWeight * Pieces().Sum(piece => Overlap(area, piece))
            + SubjectWeight * Marks().Concat(Aims()).Sum(mark => Overlap(area, mark))
            + DeckWeight * Overlap(area, Deck())
            + Others.Where(other => other.IsShown).Sum(other => Overlap(area, other.ScreenArea));
    }
}
