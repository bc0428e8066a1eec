namespace Orvanta.Players;

/// <summary>The strength of a computer player.</summary>
public enum AIType
{
    DoNothing = 0,
    RandomMoves = 1,
    Medium = 2,
    Hard = 3,
}
