namespace Orvanta.Logic.ProcGen;

/// <summary>The part that an enemy plays in an encounter, whichever faction it is drawn from.</summary>
public enum EnemyType
{
    Mini = 0,
    Melee = 1,
    Ranged = 2,
    RealFighter = 3,
}
