namespace Orvanta.Games;

/// <summary>One decision of a side: a move, an attack, the use of an ability, or surrender.</summary>
public struct Choice : IEquatable<Choice>
{
    /// <summary>The id of the fighter that acts; empty for a surrender.</summary>
    public string? unitSelectedId;

    public ChoiceType type;
    public Coords target;
    public OVAbility? selectedAbility;

    /// <summary>The side that surrenders, which it may do outside its own turn.</summary>
    public int? overridePlayerIdx;

    public Choice(Fighter fighter, ChoiceType type, Coords target, OVAbility? selectedAbility = null)
    {
        unitSelectedId = fighter.id;
        this.type = type;
        this.target = target;
        this.selectedAbility = selectedAbility;
    }

    public Choice(ChoiceType type, int playerIdx)
    {
        unitSelectedId = "";
        this.type = type;
        overridePlayerIdx = playerIdx;
    }

    /// <summary>The same choice for a copy of the match, whose fighters have the same ids.</summary>
    public readonly Choice CloneForGame(Game game) => this;

    /// <summary>Compares all but the ability.</summary>
    public readonly bool Equals(Choice other) =>
        unitSelectedId == other.unitSelectedId && type == other.type && target == other.target &&
        overridePlayerIdx == other.overridePlayerIdx;

    public override readonly bool Equals(object? obj) => obj is Choice other && Equals(other);

    public override readonly int GetHashCode()
    {
        const int Prime = 397;
        var hash = ((unitSelectedId?.GetHashCode() ?? 0) * Prime) ^ (int)type;
        hash = (hash * Prime) ^ target.GetHashCode();
        return (hash * Prime) ^ (overridePlayerIdx ?? Prime);
    }

    public override readonly string ToString() => $"Choice(unit:{unitSelectedId},type:{type},target:{target})";
}
