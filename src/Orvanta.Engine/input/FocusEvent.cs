namespace Orvanta.Engine;

/// <summary>The window gains or loses the keyboard focus.</summary>
public sealed record FocusEvent(bool HasFocus) : InputEvent;
