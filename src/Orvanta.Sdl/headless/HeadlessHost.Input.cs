using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Sdl;

// Each of these runs the frames that the action takes.
public sealed partial class HeadlessHost
{
    public void MovePointer(Vector2 pixel) => Send(new PointerEvent(PointerAction.Move, pixel));

    /// <summary>Presses and releases the mouse button within one frame, as a touchpad does.</summary>
    public void Click(Vector2 pixel) => Send(
        new PointerEvent(PointerAction.Move, pixel),
        new PointerEvent(PointerAction.Down, pixel),
        new PointerEvent(PointerAction.Up, pixel));

    /// <summary>Clicks where the camera shows a point of the world.</summary>
    public void ClickWorld(Vector3 point) =>
        Click(Camera.Main?.WorldToScreen(point) ?? throw new InvalidOperationException("The scene has no camera."));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(new PointerEvent(PointerAction.Move, from), new PointerEvent(PointerAction.Down, from));
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Send(new PointerEvent(PointerAction.Up, to));
    }

    /// <summary>Holds a key down for one frame, or for so many seconds, and lets it go in the next.</summary>
    public void Press(Key key, KeyModifiers modifiers = default, float seconds = 0)
    {
        Post(new KeyEvent(key, true, modifiers));
        Run(Math.Max(seconds, FrameSeconds));
        Send(new KeyEvent(key, false, modifiers));
    }

    public void Type(string text) => Send(new TextEvent(text));

    public void TurnWheel(float notches) => Send(new WheelEvent(notches));

    /// <summary>Runs one frame in which these events arrive.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            Post(inputEvent);
        Step();
    }
}
