namespace Orvanta.Engine;

/// <summary>Text typed while <see cref="Input.IsTyping"/> is on.</summary>
public sealed record TextEvent(string Text) : InputEvent;
