namespace Orvanta.Logic.UI.InGame;

/// <summary>Moves its widget to where it hides the least of other widgets and of the screen's middle.</summary>
public sealed class KeepsClear : Component
{
    /// <summary>The squares across that are kept free in the middle, where the camera brings what matters.</summary>
    private const float MiddleSquares = 3.5f;
    private const float MiddleWeight = 4;

    /// <summary>The best place comes first.</summary>
    public required IReadOnlyList<(Anchor Anchor, Edges Margin, float Width)> Places { get; init; }

    public required IReadOnlyList<Widget> Others { get; init; }

    private Widget Widget => (Widget)SceneObject;

    protected override void OnLateUpdate() => Take(Places.MinBy(Harm));

    private static float Overlap(Rect a, Rect b) =>
        a.Intersect(b) is { IsEmpty: false } both ? both.Width * both.Height : 0;

    private void Take((Anchor Anchor, Edges Margin, float Width) place) =>
        Widget.Anchored(place.Anchor, place.Margin).AtMost(place.Width);

    private float Harm((Anchor, Edges, float) place)
    {
        Take(place);
        var area = Widget.ScreenArea;
        var middle = Rect.Around(Screen.Area.Center, new Vector2(MiddleSquares * (Camera.Main?.PixelsPerUnit ?? 0)));
        return MiddleWeight * Overlap(area, middle)
            + Others.Where(other => other.IsShown).Sum(other => Overlap(area, other.ScreenArea));
    }
}
