namespace Orvanta.Characters;

/// <summary>How a fighter walks.</summary>
public enum MovementAnimationType
{
    Smooth = 0,
    Bob = 1,
    Wobble = 2,
    Roll = 3,
    HeavyBob = 4,
}
