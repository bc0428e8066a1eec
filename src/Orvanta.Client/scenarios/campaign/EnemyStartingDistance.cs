namespace Orvanta.Logic.ProcGen;

/// <summary>How far from the player's fighters a group of enemies starts.</summary>
public enum EnemyStartingDistance
{
    Close = 0,
    Middle = 1,
    Far = 2,
}
