namespace Orvanta.Engine;

/// <summary>A phrase of an <see cref="Arrangement"/>, and the frame at which it starts in each round.</summary>
public readonly record struct Cue(int Start, AudioClip Phrase);
