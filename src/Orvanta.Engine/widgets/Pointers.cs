/*
 * Turns the frame's input events into widget calls. Dispatch passes each event through Handle;
 * pointer events go on to Point, which hit-tests the pixel and then lands, moves or releases a
 * press, or feeds the gestures. One press at a time is kept in _press, from Begin until Release,
 * and only the pointer that began it can move or end it. Controls are worked through OnHold and
 * OnClick, while listener components hear of the same steps through Tell.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Hands each event of the frame to the widgets, and those that miss them all to the gestures.</summary>
internal static class Pointers
{
    /// <summary>The units that a press may wander before it scrolls the view it is in.</summary>
    private const float ScrollSlack = 6;

    private static Press? _press;
    /// <summary>
    /// The pixel where the pointer rests, kept between frames so that Dispatch can hover again
    /// without an event; null once a touch lifts or the window loses focus.
    /// </summary>
    private static Vector2? _hoverAt;

    public static Widget? Hovered { get; private set; }
    public static Widget? Pressed => _press?.Target;
    /// <summary>
    /// Stays true while Pressed is null, as when the press landed on a widget without a listener or
    /// has turned into scrolling.
    /// </summary>
    public static bool IsHeld => _press is not null;

    public static void Dispatch()
    {
        // Done before the events, so that a hidden or disabled field gets none of this frame's
        // text or keys.
        if (TextField.Focused is { IsShown: false } or { Interactable: false })
            TextField.Focused = null;
        foreach (var inputEvent in Input.Events)
            Log.Guard(Handle, inputEvent);
        // Widgets also come and go under a pointer that rests.
        Hover(_hoverAt is { } pixel ? Widgets.At(pixel, layOut: false) : null);
    }

    /// <summary>
    /// Forgets the press and the hover without telling their listeners, unlike Release and Hover.
    /// </summary>
    public static void Reset() => (_press, _hoverAt, Hovered, TextField.Focused) = (null, null, null, null);

    private static void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerEvent pointer:
                Point(pointer);
                break;
            // A wheel over any widget is consumed, even with no view to scroll; over none, this
            // case does not match and the wheel is left alone.
            case WheelEvent wheel when Widgets.At(Input.PointerPosition) is { } hit:
                ScrollViewAround(hit)?.ScrollBy(-wheel.Notches * ScrollView.UnitsPerNotch);
                Input.ConsumeWheel();
                break;
            case TextEvent text:
                TextField.Focused?.Type(text.Text);
                break;
            case KeyEvent { IsDown: true } key:
                TextField.Focused?.Press(key);
                break;
            // The press ends without a click. Clearing _hoverAt makes the last step of Dispatch
            // send the exit.
            case FocusEvent { HasFocus: false }:
                Release(click: false);
                Gestures.CancelAll();
                _hoverAt = null;
                break;
        }
    }

    private static void Point(PointerEvent pointer)
    {
        var hit = Widgets.At(pointer.Position);
        var isMine = _press?.Id == pointer.Id;
        var isLifted = pointer is { IsTouch: true, Action: PointerAction.Up or PointerAction.Cancel };
        // A lifted finger rests nowhere, so its hover ends with this Dispatch; a mouse goes on
        // hovering after its button is up.
        _hoverAt = isLifted ? null : pointer.Position;
        Hover(hit);

        if (pointer.Action == PointerAction.Down)
        {
            // A release can get lost, and must not leave the widgets deaf.
            if (isMine)
                Release(click: false);
            // A press inside the focused field keeps the focus; one anywhere else, the world
            // included, drops it.
            if (hit?.Listener != TextField.Focused)
                TextField.Focused = null;
            Land(hit, pointer);
        }
        else if (_press is not { } press || !isMine)
            Gestures.Feed(pointer);
        else if (pointer.Action == PointerAction.Move)
            Move(press, pointer.Position);
        else
            Release(pointer.Action == PointerAction.Up && hit?.Listener == press.Target);
    }

    private static void Land(Widget? hit, PointerEvent pointer)
    {
        if (hit is null)
            Gestures.Feed(pointer);
        else if (_press is null)
        {
            Begin(hit, pointer);
            if (hit.IsActiveInScene)
                return;

            // A widget that goes away at a press leaves the press to what lay beneath it.
            Release(click: false);
            // Hit-tests again now that the widget is gone, and ends at the gestures if nothing is
            // left there.
            Land(Widgets.At(pointer.Position), pointer);
        }
    }

    private static void Hover(Widget? hit)
    {
        var (old, target) = (Hovered, hit?.Listener);
        if (old == target)
            return;
        // Set before the listeners are told, so that they already read the new state.
        Hovered = target;
        Tell(old, static listener => listener.OnPointerExit());
        Tell(target, static listener => listener.OnPointerEnter());
    }

    private static void Begin(Widget hit, PointerEvent pointer)
    {
        if (hit.Canvas is not { } canvas)
            return;
        var (target, point) = (hit.Listener, canvas.FromScreen(pointer.Position));
        // A control that takes drags gets no view, so moving the pointer on it cannot scroll what
        // surrounds it.
        var view = target is Control { TakesDrags: true } ? null : ScrollViewAround(hit);
        _press = new Press(pointer.Id, canvas, view) { Target = target, Point = point };
        Working(target)?.OnHold(point, begins: true);
        Tell(target, static listener => listener.OnPointerDown());
    }

    private static void Move(Press press, Vector2 pixel)
    {
        var point = press.Canvas.FromScreen(pixel);
        Working(press.Target)?.OnHold(point, begins: false);
        // With a slack of 6, a press at y 100 may move to 106 and still click; at 107 it scrolls
        // by -7, and from then on each move counts from the last point.
        if (press.View is null || (!press.IsScrolling && Math.Abs(point.Y - press.Point.Y) <= ScrollSlack))
            return;
        // The target is let go here and then set to null, so lifting the pointer after a scroll
        // clicks nothing.
        Tell(press.Target, static listener => listener.OnPointerUp());
        press.View.ScrollBy(press.Point.Y - point.Y);
        (press.Target, press.IsScrolling, press.Point) = (null, true, point);
    }

    private static void Release(bool click)
    {
        var target = Pressed;
        // Cleared before the calls below, so that they find no press held.
        _press = null;
        Tell(target, static listener => listener.OnPointerUp());
        if (!click || target is Control { Interactable: false })
            return;
        Working(target)?.OnClick();
        Tell(target, static listener => listener.OnPointerClick());
    }

    private static Control? Working(Widget? widget) =>
        widget is Control { Interactable: true, IsActiveInScene: true } control ? control : null;

    /// <summary>
    /// The nearest view with something to scroll; an inner one whose content fits is passed over
    /// for an outer one.
    /// </summary>
    private static ScrollView? ScrollViewAround(Widget widget) =>
        widget.Lineage().OfType<ScrollView>().FirstOrDefault(view => view.Overflow > 0);

    private static void Tell(Widget? widget, Action<IPointerListener> news)
    {
        foreach (var component in widget?.Components ?? [])
        {
            if (component is IPointerListener listener && component.IsRunning)
                Log.Guard(news, listener);
        }
    }

    private sealed record Press(long Id, Canvas Canvas, ScrollView? View)
    {
        public Widget? Target { get; set; }
        public Vector2 Point { get; set; }
        public bool IsScrolling { get; set; }
    }
}
