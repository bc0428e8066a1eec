using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A line through points of the world, plain or with a sprite repeated along it.</summary>
public sealed class LineRenderer : Drawable
{
    private const float ThinnestPixels = 1.5f;

    // A sharper bend than this many half widths is cut short, or it would grow a spike.
    private const float LongestMitre = 2;

    private readonly List<Vector2> _path = [];
    private float _length;

    public LineRenderer(float width = 0.08f) => (Width, Layer) = (width, Layers.Effects);

    /// <summary>A line of the picture at a resource path, as wide as the picture is high.</summary>
    public LineRenderer(string path) : this()
    {
        Sprite = Assets.Sprite(path);
        Width = Sprite.Bounds.Height;
    }

    /// <summary>World positions, wherever the line's own object stands.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Sets the colour of both ends.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    /// <summary>Repeats from the start to the end, with its left towards the start.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The units a second at which the sprite marches towards the end.</summary>
    public float ScrollSpeed { get; set; }

    public void SetPoints(params IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(Painter painter)
    {
        _length = TracePath();
        var period = Sprite?.Bounds.Width ?? 2 * _length;
        var scrolled = Sprite is null ? 0 : Time.Now * ScrollSpeed;
        var start = 0f;
        for (var segment = 0; segment + 1 < _path.Count; segment++)
        {
            var length = Vector2.Distance(_path[segment], _path[segment + 1]);
            for (var repeat = -Maths.Repeat(start - scrolled, period); repeat < length; repeat += period)
                DrawRepeat(painter, new Segment(segment, start, length), repeat, period);
            start += length;
        }
    }

    /// <summary>Draws the part of one repeat of the sprite that lies on a segment, measured from its start.</summary>
    private void DrawRepeat(Painter painter, Segment segment, float repeat, float period)
    {
        var (first, last) = (Math.Max(repeat, 0), Math.Min(repeat + period, segment.Length));
        var sprite = Sprite ?? Sprite.White;
        var whole = sprite.TextureArea;
        var part = whole with
        {
            X = whole.X + whole.Width * (first - repeat) / period,
            Width = whole.Width * (last - first) / period,
        };

        var halfWidth = Math.Max(Width, ThinnestPixels / painter.Transform.M11) / 2;
        var (a, sideA, tintA) = CrossSection(segment, first);
        var (b, sideB, tintB) = CrossSection(segment, last);
        (sideA, sideB) = (sideA * halfWidth, sideB * halfWidth);
        painter.DrawQuad(sprite.Texture, part, [a + sideA, b + sideB, b - sideB, a - sideA], tintA, tintB);
    }

    private (Vector2 Center, Vector2 Side, Color Tint) CrossSection(Segment segment, float distance)
    {
        var (index, along) = (segment.Index, distance / segment.Length);
        var center = Vector2.Lerp(_path[index], _path[index + 1], along);
        var side = along <= 0 ? MitreAt(index) : along >= 1 ? MitreAt(index + 1) : NormalOf(index);
        return (center, side, Color.Lerp(StartColor, EndColor, (segment.Start + distance) / _length));
    }

    /// <summary>Copies the points without repeats, which have no direction, and gives the line's length.</summary>
    private float TracePath()
    {
        var length = 0f;
        _path.Clear();
        foreach (var point in Points)
        {
            var step = _path.Count == 0 ? 0 : Vector2.Distance(_path[^1], point.XY());
            if (_path.Count == 0 || step > 1e-4f)
                _path.Add(point.XY());
            length += step;
        }
        return length;
    }

    private Vector2 NormalOf(int segment)
    {
        var along = (_path[segment + 1] - _path[segment]).Unit();
        return new Vector2(-along.Y, along.X);
    }

    private Vector2 MitreAt(int point)
    {
        var (before, after) = (NormalOf(Math.Max(point - 1, 0)), NormalOf(Math.Min(point, _path.Count - 2)));
        var mitre = (before + after).Unit();
        return mitre == default ? before : mitre / Math.Max(Vector2.Dot(mitre, after), 1 / LongestMitre);
    }

    private readonly record struct Segment(int Index, float Start, float Length);
}
