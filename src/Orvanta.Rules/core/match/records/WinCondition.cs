namespace Orvanta.Games;

/// <summary>What decides a match.</summary>
public enum WinCondition
{
    DestroyEnemyNexus = 0,
    KillAllEnemies = 1,
    GetThroughTeleporter = 2,
}
