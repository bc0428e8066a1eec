namespace Orvanta.Engine;

/// <summary>One character of a text and what the markup round it says. No colour: that of its label.</summary>
public readonly record struct Letter(char Character, bool Bold = false, Color? Color = null, string? Link = null);
