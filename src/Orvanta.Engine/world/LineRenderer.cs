using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A line through points of the world, solid or dashed.</summary>
public sealed class LineRenderer : Drawable
{
    private const float ThinnestPixels = 1.5f;

    // A sharper bend than this many half widths is cut short, or it would grow a spike.
    private const float LongestMitre = 2;

    private readonly List<Vector2> _path = [];

    public LineRenderer(float width = 0.08f) => (Width, Layer) = (width, Layers.Effects);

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

    /// <summary>The length of a dash and of a gap; 0 for a solid line.</summary>
    public float Dash { get; set; }

    /// <summary>The units a second at which dashes march towards the end.</summary>
    public float DashSpeed { get; set; }

    public void SetPoints(params IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(Painter painter)
    {
        var length = TracePath();
        var halfWidth = Math.Max(Width, ThinnestPixels / painter.Transform.M11) / 2;
        var travelled = 0f;
        for (var i = 0; i + 1 < _path.Count; i++)
        {
            var (from, to) = (_path[i], _path[i + 1]);
            var end = travelled + Vector2.Distance(from, to);
            if (Dash <= 0)
                DrawStretch(travelled, end);
            else
            {
                var dash = travelled - Maths.Repeat(travelled - Time.Now * DashSpeed, 2 * Dash);
                for (; dash < end; dash += 2 * Dash)
                    DrawStretch(Math.Max(dash, travelled), Math.Min(dash + Dash, end));
            }
            travelled = end;

            void DrawStretch(float first, float last)
            {
                if (last <= first)
                    return;
                var (a, b) = (PointAt(first), PointAt(last));
                var sideA = halfWidth * (first == travelled ? MitreAt(i) : NormalOf(i));
                var sideB = halfWidth * (last == end ? MitreAt(i + 1) : NormalOf(i));
                painter.DrawQuad(
                    Sprite.White, a + sideA, b + sideB, b - sideB, a - sideA,
                    Color.Lerp(StartColor, EndColor, first / length), Color.Lerp(StartColor, EndColor, last / length));
            }

            Vector2 PointAt(float distance) => Vector2.Lerp(from, to, (distance - travelled) / (end - travelled));
        }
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
}
