using System.Numerics;

namespace Orvanta.Engine.Tests;

/// <summary>An empty canvas of 640 by 360 units, at two pixels a unit.</summary>
public abstract class WidgetTest : HostedTest
{
    protected WidgetTest() => Canvas = Scene.Add(new Canvas());

    protected Canvas Canvas { get; }

    protected static Image Block(float width, float height) => new Image(Color.White).AtLeast(width, height);

    protected static Rect AreaOf(Widget widget) => new(widget.ScreenArea.Min / Canvas.Scale, widget.Size);

    protected static PointerEvent Down(Vector2 at, long id = PointerEvent.Mouse) => new(PointerAction.Down, at, id);

    protected static PointerEvent Move(Vector2 at, long id = PointerEvent.Mouse) => new(PointerAction.Move, at, id);

    protected static PointerEvent Up(Vector2 at, long id = PointerEvent.Mouse) => new(PointerAction.Up, at, id);

    /// <summary>Puts a widget into the top left corner, unless it has an anchor.</summary>
    protected T Show<T>(T widget) where T : Widget
    {
        Canvas.Add(widget.Anchored(widget.Anchor ?? Anchor.TopLeft));
        return widget;
    }
}
