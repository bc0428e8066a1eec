namespace Orvanta.Abilities;

/// <summary>What help cards and detail panels read of a weapon or an ability.</summary>
public interface IAbilityDescriptor
{
    /// <summary>The place of its icon in the icon sheet.</summary>
    int GetSpriteIndex();

    /// <summary>The key of its name and description in the message texts.</summary>
    string GetTypeName();

    /// <summary>The key of the text that says how it is aimed; null for a passive.</summary>
    string? GetTargeterTypeName();

    bool Passive();

    /// <summary>The figures a player needs at a glance, one a line.</summary>
    string GetCriticalInfo();

    /// <summary>Fills the targeter's placeholders in a description.</summary>
    string FormatExtraFields(string rawDescription);

    int GetCooldownTurnsRemaining();

    /// <summary>The number shown for "{damage}"; for a support ability, the health or shield it gives.</summary>
    int GetDamage();

    string? GetUnitName();

    int GetCooldown();
}
