using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// As high as its content while there is room; where there is not, it scrolls by the wheel, a drag or its bar.
/// </summary>
public class ScrollView : Widget
{
    internal const float UnitsPerNotch = 33;

    private readonly ScrollBar _bar;

    public ScrollView(Widget content)
    {
        Clips = true;
        Add(Content = content);
        Add(_bar = new ScrollBar(this).Floating(new Anchor(Align.End, Align.Stretch)));
    }

    public Widget Content { get; }

    /// <summary>How many units of the content lie above the view. Too large a number means the end.</summary>
    public float Scroll { get; set; }

    /// <summary>The largest <see cref="Scroll"/>, as of the last layout.</summary>
    public float Overflow { get; private set; }

    protected override bool IsSolid => true;

    /// <summary>Scrolls just so far that a widget of the content shows.</summary>
    public void Reveal(Widget widget)
    {
        Canvas?.LayOut();
        var view = Padding.Inside(Area);
        Scroll += Math.Min(Math.Max(widget.Area.Max.Y - view.Max.Y, 0), widget.Area.Y - view.Y);
    }

    internal void ScrollBy(float units) => Scroll = Math.Clamp(Scroll + units, 0, Overflow);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Content.Measure(room with { Y = Unlimited });
        return size.Y <= room.Y ? size : new Vector2(Math.Min(size.X + ScrollBar.Breadth, room.X), room.Y);
    }

    protected override void PlaceContent(Rect inside)
    {
        var size = inside.Size;
        if (Content.Measure(size with { Y = Unlimited }).Y > size.Y)
            size.X -= ScrollBar.Breadth;
        size.Y = Math.Max(Content.Measure(size with { Y = Unlimited }).Y, size.Y);

        Overflow = size.Y - inside.Height;
        _bar.Alpha = Overflow > 0 ? 1 : 0;
        _bar.Margin = Padding with { Left = 0 };
        ScrollBy(0);
        Content.Place(new Rect(inside.Min - new Vector2(0, MathF.Round(Scroll)), size), Engine.Anchor.Fill);
    }

    private protected override bool ContentYields(int axis) => axis == 1 || base.ContentYields(axis);
}
