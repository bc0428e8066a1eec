namespace Orvanta.Games;

/// <summary>The debug switches of a match.</summary>
public enum Cheat
{
    FastPassives = 0,
    InfiniteActions = 1,
    ZeroCooldowns = 2,
    NoReadyAttack = 3,
}
