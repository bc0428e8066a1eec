/*
 * Answers achievement queries as if nothing had been earned. The single instance can be shared
 * because it has no state, and each query returns a fresh empty set.
 */
namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>Counts nothing and unlocks nobody.</summary>
public sealed class HollowAchievementTracker : IAchievementTracker
{
    public static readonly HollowAchievementTracker Instance = new();

    public void RegisterAchievementAction(AchievementAction action, int num) { }
    public HashSet<FighterPrototype> GetPendingUnlocks() => [];
    public void AcknowledgeUnlock(FighterPrototype f) { }
    public HashSet<FighterPrototype> GetUnlockedFighters() => [];
    public bool IsFighterUnlocked(FighterPrototype f) => false;
}
