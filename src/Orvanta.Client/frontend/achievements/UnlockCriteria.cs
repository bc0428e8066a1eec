namespace Orvanta.Logic.Implementations;

/// <summary>What a player must do, and how often, to unlock a fighter.</summary>
public sealed class UnlockCriteria(FighterPrototype fighter, string description)
{
    public FighterPrototype Fighter { get; } = fighter;
    public string HumanReadableDescription { get; } = description;
    public List<(AchievementAction Action, int Count)> Criteria { get; } = [];

    /// <summary>Requires each of the actions once.</summary>
    public UnlockCriteria With(params AchievementAction[] actions)
    {
        Criteria.AddRange(actions.Select(action => (action, 1)));
        return this;
    }

    public UnlockCriteria With(AchievementAction action, int n)
    {
        Criteria.Add((action, n));
        return this;
    }
}
