namespace Orvanta.Logic.VFX;

/// <summary>Lets its widget, anchored at the top left of a canvas, stand in for the system's pointer.</summary>
public sealed class FollowMouse : Component
{
    protected override void OnEnable() => Screen.PointerVisible = false;

    protected override void OnDisable() => Screen.PointerVisible = true;

    protected override void OnUpdate()
    {
        var widget = (Widget)SceneObject;
        widget.Offset = Input.PointerPosition / Canvas.Scale;

        // A pointer that has left the window, or has yet to enter it, is reported in the corner.
        widget.Color = Input.PointerPosition is { X: <= 0, Y: <= 0 } ? Color.Clear : Color.White;
    }
}
