namespace Orvanta.Abilities;

/// <summary>One of the selected fighter's action buttons.</summary>
public enum WhichAbilitySelected
{
    None = 0,
    Weapon = 1,
    Ability1 = 2,
    Ability2 = 3,
}
