namespace Orvanta.Logic.UI.InGame;

/// <summary>Moves its widget to where it hides the least of other widgets, the fighters and an arrow's aim.</summary>
public sealed class KeepsClear : Component
{
    /// <summary>The squares across that are kept free at the arrow, or without one in the screen's middle.</summary>
    private const float SubjectSquares = 3.5f;
    private const float SubjectWeight = 4, PieceWeight = 2;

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

    /// <summary>The squares of the fighters and the nexuses, on the screen.</summary>
    private static IEnumerable<Rect> Pieces() => Camera.Main is not { } camera ? [] : GameManager.game.Players
        .SelectMany(side => side.LiveFighters.Select(fighter => fighter.coords).Concat(side.nexus?.AllCoords ?? []))
        .Select(square => Rect.Around(camera.WorldToScreen(square.ToVector3()), new Vector2(camera.PixelsPerUnit)));

    private void Take((Anchor Anchor, Edges Margin, float Width) place) =>
        Widget.Anchored(place.Anchor, place.Margin).AtMost(place.Width);

    private float Harm((Anchor, Edges, float) place)
    {
        Take(place);
        var area = Widget.ScreenArea;
        return SubjectWeight * Overlap(area, Subject())
            + PieceWeight * Pieces().Sum(piece => Overlap(area, piece))
            + Others.Where(other => other.IsShown).Sum(other => Overlap(area, other.ScreenArea));
    }
}
