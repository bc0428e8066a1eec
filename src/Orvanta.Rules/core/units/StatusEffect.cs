namespace Orvanta.Abilities;

/// <summary>A condition that lasts to the end of the fighter's own turn. Every one of them stuns.</summary>
public enum StatusEffect
{
    Stunned = 0,
    Electrified = 1,
}
