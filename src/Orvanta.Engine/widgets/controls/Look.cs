namespace Orvanta.Engine;

/// <summary>The looks of a control, in the order of its picture's frames.</summary>
public enum Look
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}
