namespace Orvanta.Games;

/// <summary>The kinds of decision that a side can make.</summary>
public enum ChoiceType
{
    Movement = 0,
    Attack = 1,
    Ability = 2,
    Surrender = 3,
}
