namespace Orvanta.Engine;

/// <summary>The wheel turns by so many notches, away from the player when positive.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;
