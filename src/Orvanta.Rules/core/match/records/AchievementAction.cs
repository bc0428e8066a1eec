namespace Orvanta.Games;

/// <summary>The deeds that achievements count. The player's progress is stored under the numbers.</summary>
public enum AchievementAction
{
    WinMultiplayerGame = 0,
    CompleteMultiplayerGameHuman = 1,
    CompleteMultiplayerGameRobot = 2,
    CompleteMultiplayerGameCritter = 3,
    KillFighterWithReadyAttack = 4,
    KillFighterViaElectrocution = 5,
    DestroyCover = 6,
    ExceedActiveDaemonMinionThreshold = 7,
    BurnOilTile = 8,
    WinMultiplayerGameWithOneSurvivor = 9,
    KillAllEnemyFightersInOneTurn = 10,
    KillEnemyFighter = 11,
    DealAcidDamage = 12,
    WinMultiplayerGameWithOneNexusHealth = 13,
}
