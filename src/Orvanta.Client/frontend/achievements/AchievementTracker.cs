/*
 * Keeps the totals of deeds and the set of unlocked fighters, read from two files when the tracker
 * is made. RegisterAchievementAction adds to a total, tests each criterion and writes both files.
 * A fighter unlocked there also waits in pendingUnlocks until AcknowledgeUnlock removes it; that
 * set is not saved, so it starts empty in a new tracker.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>Adds up the player's deeds in online games, and unlocks the fighters that they earn.</summary>
public sealed partial class AchievementTracker : IAchievementTracker
{
    private static readonly PerRun<AchievementTracker> _instance = new(() => new AchievementTracker());

    private readonly ScrambledFile<HashSet<FighterPrototype>> _fightersFile = new("GDdROQ2X2m");
    private readonly ScrambledFile<Dictionary<AchievementAction, int>> _totalsFile = new("TdC8DHdfEQ");
    private readonly HashSet<FighterPrototype> unlockedFighters;
    private readonly HashSet<FighterPrototype> pendingUnlocks = [];
    private readonly Dictionary<AchievementAction, int> achievementActionOccurrences;

    public AchievementTracker()
    {
        // Read gives null for a missing or unreadable file; the merge still leaves the starting
        // fighters open.
        unlockedFighters = [.. _fightersFile.Read() ?? [], .. AlwaysUnlockedFighters];
        achievementActionOccurrences = _totalsFile.Read() ?? [];
    }

    public static AchievementTracker Instance => _instance.Value;

    public void RegisterAchievementAction(AchievementAction action, int num)
    {
        achievementActionOccurrences[action] = TotalOf(action) + num;
        foreach (var kind in AllUnlockCriteria.Select(criteria => criteria.Fighter))
        {
            // The order matters: Add unlocks, so it may run only once the target is met. It
            // returns false for a fighter already in the set, so one that goes from 10 to 11 of 10
            // is not announced again.
            if (GetUnlockProgressNumerator(kind) >= GetUnlockProgressDenominator(kind) && unlockedFighters.Add(kind))
                pendingUnlocks.Add(kind);
        }

        // A failed write is logged by ScrambledFile and not thrown, so the unlock still holds in
        // memory.
        _fightersFile.Write(unlockedFighters);
        _totalsFile.Write(achievementActionOccurrences);
    }

    /// <summary>
    /// This is the tracker's own set and not a copy, so it changes as deeds are registered.
    /// </summary>
    public HashSet<FighterPrototype> GetPendingUnlocks() => pendingUnlocks;

    public void AcknowledgeUnlock(FighterPrototype f) => pendingUnlocks.Remove(f);

    public HashSet<FighterPrototype> GetUnlockedFighters() => unlockedFighters;

    public bool IsFighterUnlocked(FighterPrototype f) => unlockedFighters.Contains(f);

    public string GetUnlockDescription(FighterPrototype f) => unlockCriteriaByFighter[f].HumanReadableDescription;

    /// <summary>A lone action may pass its target. Of several, none makes up for another.</summary>
    public int GetUnlockProgressNumerator(FighterPrototype f) => unlockCriteriaByFighter[f].Criteria switch
    {
        [var only] => TotalOf(only.Action),
        var several => several.Sum(need => Math.Min(TotalOf(need.Action), need.Count)),
    };

    /// <summary>
    /// Three actions needed once each give 3. Five games as one faction still count as 1 of 3,
    /// since the numerator caps each action at its own count.
    /// </summary>
    public int GetUnlockProgressDenominator(FighterPrototype f) =>
        unlockCriteriaByFighter[f].Criteria.Sum(need => need.Count);

    private int TotalOf(AchievementAction action) => achievementActionOccurrences.GetValueOrDefault(action);
}
