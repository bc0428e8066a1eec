namespace Orvanta.Sdl;

/// <summary>The machine cannot show a window. The message is one line, fit for the player.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"Cannot open a window: {reason}.");
