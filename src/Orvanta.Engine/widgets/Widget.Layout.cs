using System.Numerics;

namespace Orvanta.Engine;

// A canvas is laid out afresh whenever it is drawn, pressed or asked about, so no change needs announcing.
public partial class Widget
{
    private protected const float Unlimited = float.PositiveInfinity;

    private static long _pass;
    private (long Pass, Vector2 Room, Vector2 Size) _measured;

    /// <summary>None: as wide as its content, or as its parent stretches it.</summary>
    public float? Width { get; set; }

    /// <summary>None: as high as its content, or as its parent stretches it.</summary>
    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(Unlimited);
    public Edges Padding { get; set; }
    public Edges Margin { get; set; }

    /// <summary>None: where the parent puts its children.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>The part of the parent that the anchor refers to, from (0, 0) at the top left to (1, 1).</summary>
    public Rect AnchorArea { get; set; } = new(0, 0, 1, 1);

    /// <summary>Moves the widget from its anchored place without disturbing its neighbours.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The widget's share of the spare room in a row or a column.</summary>
    public float Growth { get; set; }

    /// <summary>A floating widget takes no room in its parent, and is anchored to the parent's outer edges.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Makes a floating widget refer to the whole canvas, however small its parent is.</summary>
    public bool FloatsOverCanvas { get; set; }

    /// <summary>Where the last layout put the widget, in canvas units.</summary>
    protected internal Rect Area { get; private set; }

    internal bool TakesRoom => Active && !IsFloating;

    /// <summary>What a row or a column has allotted to this widget so far.</summary>
    internal (float Length, bool IsSettled) Share { get; set; }

    /// <summary>The size that the widget wants of the room on offer, its margin included.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (_measured.Pass != _pass || _measured.Room != room)
        {
            var content = MeasureContent(Vector2.Max(Limited(room - Margin.Size) - Padding.Size, Vector2.Zero));
            _measured = (_pass, room, Limited(content + Padding.Size) + Margin.Size);
        }
        return _measured.Size;
    }

    /// <summary>Puts the widget into a slot, at its own anchor or else at the given one.</summary>
    public void Place(Rect slot, Anchor usual)
    {
        var anchor = Anchor ?? usual;
        slot = new Rect(slot.Min + slot.Size * AnchorArea.Min, slot.Size * AnchorArea.Size);
        var room = Margin.Inside(slot);
        var wanted = Measure(slot.Size) - Margin.Size;
        var size = Limited(new Vector2(
            anchor.X == Align.Stretch ? room.Width : wanted.X, anchor.Y == Align.Stretch ? room.Height : wanted.Y));
        var indent = new Vector2(
            Engine.Anchor.Indent(anchor.X, room.Width - size.X), Engine.Anchor.Indent(anchor.Y, room.Height - size.Y));

        Area = new Rect(room.Min + indent + Offset, size);
        PlaceContent(Padding.Inside(Area));
        foreach (var part in _widgets)
        {
            if (part is { Active: true, IsFloating: true })
                part.Place(part.FloatsOverCanvas && Canvas is { } canvas ? canvas.Area : Area, Engine.Anchor.Center);
        }
    }

    /// <summary>Whether the widget can do with less room along x (0) or y (1), by wrapping or scrolling.</summary>
    internal bool Yields(int axis) => (axis == 0 ? Width : Height) is null && ContentYields(axis);

    private protected static void BeginLayout() => _pass++;

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var part in _widgets)
        {
            if (part.TakesRoom)
                size = Vector2.Max(size, part.Measure(room));
        }
        return size;
    }

    protected virtual void PlaceContent(Rect inside)
    {
        foreach (var part in _widgets)
        {
            if (part.TakesRoom)
                part.Place(inside, Engine.Anchor.Center);
        }
    }

    private protected virtual bool ContentYields(int axis)
    {
        foreach (var part in _widgets)
        {
            if (part.TakesRoom && part.Yields(axis))
                return true;
        }
        return false;
    }

    private Vector2 Limited(Vector2 size)
    {
        size = Vector2.Max(Vector2.Min(size, MaxSize), MinSize);
        return new Vector2(Width ?? size.X, Height ?? size.Y);
    }
}
