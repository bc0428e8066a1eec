namespace Orvanta.Logic.VFX;

/// <summary>Lets its widget, anchored at the top left of a canvas, stand in for the system's pointer.</summary>
public sealed class FollowMouse : Component
{
    protected override void OnEnable() => Screen.PointerVisible = false;

    protected override void OnDisable() => Screen.PointerVisible = true;

    protected override void OnUpdate() => ((Widget)SceneObject).Offset = Input.PointerPosition / Canvas.Scale;
}
