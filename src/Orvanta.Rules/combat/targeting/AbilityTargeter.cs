namespace Orvanta.Abilities.AbilityTargeters;

/// <summary>Finds the squares on which one fighter can use a weapon or an ability. It changes nothing.</summary>
public abstract class AbilityTargeter(Fighter user)
{
    public enum TargetStatus
    {
        None = 0,
        Targeted = 1,
        Covered = 2,
    }

    protected readonly Fighter actor = user;

    protected Game _game => actor.game;

    protected GameMap _map => _game.map;

    /// <summary>The key of the text that describes this way of aiming.</summary>
    public virtual string GetTypeName() => GetType().Name;

    /// <summary>Fills this targeter's placeholders in a description.</summary>
    public virtual string FormatExtraFields(string rawDescription) => rawDescription;

    /// <summary>A new list, for where the fighter stands now.</summary>
    public TargetList GetTargets()
    {
        var targets = new TargetList();
        AddTargets(targets);
        return targets;
    }

    /// <summary>Adds the targets for where the fighter stands now to a list, in the order they are found.</summary>
    public abstract void AddTargets(TargetList targets);
}
