using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A widget that the player works. Its events tell of what the player does, not of what code sets.</summary>
public abstract class Control : Widget
{
    /// <summary>A control that is not interactable looks disabled, and swallows presses without acting.</summary>
    public bool Interactable { get; set; } = true;

    public Look Look => (Interactable, Pointers.Pressed == this, Pointers.Hovered == this) switch
    {
        (false, _, _) => Look.Disabled,
        (_, true, var hovered) when hovered || TakesDrags => Look.Pressed,
        (_, _, true) => Look.Hovered,
        _ => Look.Idle,
    };

    /// <summary>Whether a drag that begins here stays here, and does not scroll the view around it.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>When the pointer goes down, and at each move until it goes up; the point is in canvas units.</summary>
    protected internal virtual void OnHold(Vector2 point, bool begins) { }

    protected internal virtual void OnClick() { }
}
