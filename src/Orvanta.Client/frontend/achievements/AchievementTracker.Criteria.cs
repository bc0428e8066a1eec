/*
 * Holds the tables that the rest of the tracker works from. The constructor merges
 * AlwaysUnlockedFighters into the saved set, and RegisterAchievementAction walks AllUnlockCriteria
 * after each deed. The progress and description methods look a fighter up in the dictionary made
 * from that list.
 */
using static Orvanta.Characters.FighterPrototype;
using static Orvanta.Games.AchievementAction;

namespace Orvanta.Logic.Implementations;

// Which fighters are open from the start, and what opens the others.
public sealed partial class AchievementTracker
{
    /// <summary>
    /// None of these has an entry in AllUnlockCriteria, so asking the tracker for their description
    /// or progress throws.
    /// </summary>
    public static readonly IReadOnlySet<FighterPrototype> AlwaysUnlockedFighters = new HashSet<FighterPrototype>
    {
        HumanEnforcer, HumanSniper, HumanCommando, HumanBazookaman,
        RobotTank, RobotOverwatch, RobotExterminator, RobotSummoner,
        CritterGrump, CritterGunslinger, CritterBountyHunter, CritterPsion,
    };

    /// <summary>
    /// An action with a number must be done that often; actions listed without one are needed once
    /// each, so HumanChemistSupport has a target of 3.
    /// </summary>
    public static readonly IReadOnlyList<UnlockCriteria> AllUnlockCriteria =
    [
        Unlock(HumanAmphibian, "Win a multiplayer game").With(WinMultiplayerGame),
        Unlock(HumanChemistSupport, "Complete a multiplayer game as each faction")
            .With(CompleteMultiplayerGameHuman, CompleteMultiplayerGameRobot, CompleteMultiplayerGameCritter),
        Unlock(HumanMedic, "Kill an enemy fighter with a ready attack").With(KillFighterWithReadyAttack),
        Unlock(HumanEngineer, "Kill an enemy fighter with electrocution").With(KillFighterViaElectrocution),
        Unlock(RobotOiler, "Destroy 10 blocks of cover").With(DestroyCover, 10),
        Unlock(RobotChemistSupport,
                $"Have {Game.ActiveDaemonMinionAchievement} of the daemon's minions on the field at once")
            .With(ExceedActiveDaemonMinionThreshold),
        Unlock(RobotMedic, "Burn 20 tiles of oil").With(BurnOilTile, 20),
        Unlock(RobotEngineer, "Win a multiplayer game with only one fighter left")
            .With(WinMultiplayerGameWithOneSurvivor),
        Unlock(CritterBlobber, "Kill all of an enemy's living fighters in a single turn")
            .With(KillAllEnemyFightersInOneTurn),
        Unlock(CritterChemistSupport, "Kill 20 enemy fighters").With(KillEnemyFighter, 20),
        Unlock(CritterMedic, "Deal 20 points of damage with acid").With(DealAcidDamage, 20),
        Unlock(CritterEngineer, "Win a multiplayer game with your nexus at one health")
            .With(WinMultiplayerGameWithOneNexusHealth),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below
    /// AllUnlockCriteria. A fighter listed twice there would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<FighterPrototype, UnlockCriteria> unlockCriteriaByFighter =
        AllUnlockCriteria.ToDictionary(criteria => criteria.Fighter);

    /// <summary>
    /// The criteria start empty and With adds to them. Without it the target would be 0, and the
    /// first deed of any kind would unlock the fighter.
    /// </summary>
    private static UnlockCriteria Unlock(FighterPrototype fighter, string description) => new(fighter, description);
}
