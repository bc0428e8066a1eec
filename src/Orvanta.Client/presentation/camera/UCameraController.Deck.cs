namespace Orvanta.Logic.Implementations;

// Spending the view on the deck, and not on the space round it.
public sealed partial class UCameraController
{
    /// <summary>The squares of space that a pan may bring into view: enough to clear the panels.</summary>
    private const float DeckMargin = 2;

    private bool _hasFramedDeck;

    /// <summary>None until the scene has a map.</summary>
    private static Rect? Deck => UMap.Instance is { Exists: true, floorTilemap.Bounds: { Width: > 0 } floor } map
        ? map.wallTilemap.Bounds is { Width: > 0 } walls ? AreaOf(floor, walls) : AreaOf(floor, floor)
        : null;

    private static Rect AreaOf(CellBounds a, CellBounds b) => Rect.Between(
        new Vector2(Math.Min(a.MinX, b.MinX), Math.Min(a.MinY, b.MinY)),
        new Vector2(Math.Max(a.MaxX, b.MaxX), Math.Max(a.MaxY, b.MaxY)));

    private static float HalfHeightToShow(Vector2 size) => Math.Max(size.X / Screen.Aspect, size.Y) / 2;

    /// <summary>The nearest place from which a view of this size shows no more space than it has to.</summary>
    private static Vector3 OverDeck(Vector3 position, float halfHeight)
    {
        if (Deck is not { } deck)
            return position;
        var halfView = new Vector2(Screen.Aspect, 1) * halfHeight;
        var slack = Vector2.Max(deck.Size / 2 + new Vector2(DeckMargin) - halfView, Vector2.Zero);
        return Vector2.Clamp(position.XY(), deck.Center - slack, deck.Center + slack).WithZ(position.Z);
    }

    /// <summary>
    /// Opens on the whole deck if the art can stay as large as the interface's, and with each of its pixels a whole
    /// number of the screen's.
    /// </summary>
    private void FrameDeck(Rect deck)
    {
        var unmagnified = Screen.Height / (2f * Sprite.PixelsPerUnit);
        var fitting = (int)(unmagnified / HalfHeightToShow(deck.Size + new Vector2(DeckMargin)));
        var usual = (int)MathF.Round(unmagnified / _mainCam.HalfHeight);
        _mainCam.HalfHeight = unmagnified / Math.Max(Math.Min(fitting, usual), Canvas.Scale);
        Position = deck.Center.WithZ(Position.Z);
        _hasFramedDeck = true;
    }
}
