/*
 * Passes deeds to the achievement tracker, either at once or through two tallies held until they
 * are submitted. The turn's tally skips replayed turns, while the semi-persistent one counts them.
 * Submitting leaves a tally as it is, so it must be cleared before the next submit or its deeds
 * reach the tracker twice. Kills go into the semi-persistent tally; the deeds of a finished match
 * are reported at once.
 */
namespace Orvanta.Games;

// Deeds that count towards achievements, which they do only online.
public sealed partial class Game
{
    /// <summary>The number of live minions at which summoning one counts as a deed.</summary>
    public const int ActiveDaemonMinionAchievement = 3;

    /// <summary>The deeds of this turn. They wait for its end, since undo may take them back.</summary>
    public Dictionary<AchievementAction, int> achievementActionOccurrences = [];

    /// <summary>Deeds that outlive the start of a turn, and count in a replayed one too.</summary>
    public Dictionary<AchievementAction, int> semiPersistentAchievementActionOccurrences = [];

    /// <summary>Counts a deed at once.</summary>
    public void RegisterAchievementAction(AchievementAction action, int num)
    {
        if (IsOnline && !isCurrTurnReplay)
            achievementTracker.RegisterAchievementAction(action, num);
    }

    public void RegisterAchievementActionOnSubmit(AchievementAction action, int num)
    {
        if (!isCurrTurnReplay)
            Count(achievementActionOccurrences, action, num);
    }

    public void RegisterSemiPersistentAchievementActionOnSubmit(AchievementAction action, int num) =>
        Count(semiPersistentAchievementActionOccurrences, action, num);

    public void SubmitAchievementActions() => Submit(achievementActionOccurrences);

    public void SubmitSemiPersistentAchievementActions() => Submit(semiPersistentAchievementActionOccurrences);

    /// <summary>
    /// A new dictionary takes the old one's place, so whoever still holds the old one keeps its
    /// counts.
    /// </summary>
    public void ClearAchievementActions() => achievementActionOccurrences = [];

    public void ClearSemiPersistentAchievementActions() => semiPersistentAchievementActionOccurrences = [];

    public void SubmitAndClearAchievementActions()
    {
        // Both tallies are submitted before either is cleared, since clearing drops the counts.
        SubmitAchievementActions();
        SubmitSemiPersistentAchievementActions();
        ClearAchievementActions();
        ClearSemiPersistentAchievementActions();
    }

    private void Count(Dictionary<AchievementAction, int> counts, AchievementAction action, int num)
    {
        // Repeats add up under one key: two kills of 1 each are later submitted as a single 2.
        if (IsOnline)
            counts[action] = counts.GetValueOrDefault(action) + num;
    }

    /// <summary>
    /// Goes straight to the tracker without asking about a replay, because that was settled when
    /// the deed was counted.
    /// </summary>
    private void Submit(Dictionary<AchievementAction, int> counts)
    {
        if (!IsOnline)
            return;

        foreach (var (action, num) in counts)
            achievementTracker.RegisterAchievementAction(action, num);
    }

    private void RegisterEndOfMatchAchievements()
    {
        if (GetMyPlayer() is not { } me)
            return;

        RegisterAchievementAction(me.team switch
        {
            Team.Robot => AchievementAction.CompleteMultiplayerGameRobot,
            Team.Critter => AchievementAction.CompleteMultiplayerGameCritter,
            _ => AchievementAction.CompleteMultiplayerGameHuman,
        }, 1);

        // A match without a winner stops here as well, since null differs from PlayerType.Player.
        if (winner?.PlayerType != PlayerType.Player)
            return;

        RegisterAchievementAction(AchievementAction.WinMultiplayerGame, 1);
        // A player without a nexus fails this pattern and skips the deed.
        if (me.nexus is { CurrHealth: 1 })
            RegisterAchievementAction(AchievementAction.WinMultiplayerGameWithOneNexusHealth, 1);
        if (me.LiveFighters.Count() == 1)
            RegisterAchievementAction(AchievementAction.WinMultiplayerGameWithOneSurvivor, 1);
    }

    /// <summary>
    /// FighterDied calls this for a death on either side, so the owner is compared before a kill is
    /// counted.
    /// </summary>
    private void RegisterKillAchievements(Fighter dead)
    {
        if (GetMyOpponent() is not { } opponent)
            return;

        if (dead.Owner == opponent)
            RegisterSemiPersistentAchievementActionOnSubmit(AchievementAction.KillEnemyFighter, 1);
        if (!opponent.LiveFighters.Any())
            RegisterSemiPersistentAchievementActionOnSubmit(AchievementAction.KillAllEnemyFightersInOneTurn, 1);
    }
}
