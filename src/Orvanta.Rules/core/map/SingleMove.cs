namespace Orvanta.Maps;

/// <summary>One step of a fighter in a preview: the square reached, and whether it jumped there.</summary>
public readonly record struct SingleMove(Coords coords, bool isTeleport);
