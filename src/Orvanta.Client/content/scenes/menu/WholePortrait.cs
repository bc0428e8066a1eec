namespace Orvanta;

/// <summary>
/// A fighter drawn whole at the right of the room it is given, at the largest whole number of screen pixels an art
/// pixel that fits there, so that a short button neither crops it nor draws its pixels unevenly.
/// </summary>
public sealed class WholePortrait(Sprite sprite) : Image(sprite)
{
    /// <summary>Where the fighter was last drawn, in screen pixels.</summary>
    public Rect Drawn { get; private set; }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected override void Draw(Painter painter, Color tint)
    {
        if (Sprite is not { } picture)
            return;
        var origin = Vector2.Transform(Vector2.Zero, painter.Transform);
        var pixelsPerUnit = Vector2.Transform(Vector2.One, painter.Transform) - origin;
        var room = Area.Size * pixelsPerUnit / picture.Size;
        var scale = Math.Max(1, MathF.Floor(Math.Min(room.X, room.Y)));
        var size = picture.Size * scale / pixelsPerUnit;
        var area = new Rect(new Vector2(Area.Max.X - size.X, Area.Center.Y - size.Y / 2), size);
        var (left, right) = FlipX ? (area.Max.X, area.X) : (area.X, area.Max.X);
        painter.Draw(picture, new Vector2(left, area.Y), new Vector2(right, area.Max.Y), tint);
        Drawn = new Rect(Vector2.Round(origin + area.Min * pixelsPerUnit), picture.Size * scale);
    }
}
