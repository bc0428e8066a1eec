using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A picture, as large as its pixels times its zoom unless it is sized or stretched.</summary>
public class Image : Widget
{
    public Image(Sprite? sprite = null, int zoom = 1) => (Sprite, Zoom) = (sprite, zoom);

    /// <summary>The picture at a resource path, which plays if it has a pace of its own.</summary>
    public Image(string path, int zoom = 1) : this(Assets.Sprite(path), zoom) =>
        Animation = Assets.Sheet(path) is { Fps: > 0 } sheet ? sheet : null;

    /// <summary>A block of one colour.</summary>
    public Image(Color color) : this(Sprite.White) => (Color, Fit) = (color, ImageFit.Stretch);

    public int Zoom { get; set; }
    public ImageFit Fit { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Frames that show in turn in place of the sprite.</summary>
    public SpriteSheet? Animation { get; set; }

    private Sprite? Picture => Animation?.FrameAt(Time.RealNow) ?? Sprite;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = (Picture?.Size ?? default) * Zoom;
        // With one side given, the other keeps the picture's shape.
        if (Fit == ImageFit.Contain && Picture is { Border: (0, 0, 0, 0) })
            size = Vector2.Round(size * (Height / size.Y ?? Width / size.X ?? 1));
        return Vector2.Max(size - Padding.Size, base.MeasureContent(room));
    }

    protected override void Draw(Painter painter, Color tint)
    {
        if (Picture is not { } picture)
            return;
        if (picture.Border != default)
        {
            NineSlice.Draw(painter, picture, Area, tint);
            return;
        }

        var ratio = Area.Size / picture.Size;
        var area = Rect.Around(Area.Center, Fit switch
        {
            ImageFit.Contain => picture.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => picture.Size * Math.Max(ratio.X, ratio.Y),
            _ => Area.Size,
        });
        var clip = painter.Clip;
        if (Fit == ImageFit.Cover)
            painter.Clip = Transformed(Area, painter.Transform).Intersect(clip ?? painter.Area);
        var (left, right) = FlipX ? (area.Max.X, area.X) : (area.X, area.Max.X);
        painter.Draw(picture, new Vector2(left, area.Y), new Vector2(right, area.Max.Y), tint);
        painter.Clip = clip;
    }
}
