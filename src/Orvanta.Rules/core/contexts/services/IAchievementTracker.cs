namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>Counts the player's deeds, and knows which fighters they have unlocked.</summary>
public interface IAchievementTracker
{
    void RegisterAchievementAction(AchievementAction action, int num);

    /// <summary>The fighters unlocked but not yet shown to the player.</summary>
    HashSet<FighterPrototype> GetPendingUnlocks();

    /// <summary>Marks an unlock as shown.</summary>
    void AcknowledgeUnlock(FighterPrototype f);

    HashSet<FighterPrototype> GetUnlockedFighters();
    bool IsFighterUnlocked(FighterPrototype f);
}
