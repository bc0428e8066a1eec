using System.Numerics;

namespace Orvanta.Engine;

/// <summary>The mouse and its main button, or one finger, at a screen pixel.</summary>
public sealed record PointerEvent(PointerAction Action, Vector2 Position, long Id = PointerEvent.Mouse) : InputEvent
{
    /// <summary>The id of the mouse. Each finger has another.</summary>
    public const long Mouse = -1;

    public bool IsTouch => Id != Mouse;
}
