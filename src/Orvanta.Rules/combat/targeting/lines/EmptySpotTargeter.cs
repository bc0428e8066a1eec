namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Where a summoned fighter can stand: a clear spot, with a description of its own.</summary>
public sealed class EmptySpotTargeter(Fighter user, int minRange, int maxRange)
    : ClearSpotTargeter(user, minRange, maxRange);
