using System.Text;
using Orvanta.Logic.Messages;

namespace Orvanta.Logic.Utilities;

/// <summary>Fills the placeholders of the message texts with the rules' own numbers.</summary>
public static class AbilityDescriptorUtils
{
    public static string FormatDescription(IAbilityDescriptor descriptor, string description) => description
        .Replace("{damage}", $"{descriptor.GetDamage()}")
        .Replace("{unit}", descriptor.GetUnitName())
        .Replace("{cooldown}", $"{descriptor.GetCooldown()}");

    public static string FormatTooltip(string tooltip) => tooltip
        .Replace("{fireDamage}", $"{Hazard.FireDamage}")
        .Replace("{electricityDamage}", $"{Hazard.ElectricityDamage}")
        .Replace("{acidDamage}", $"{Hazard.AcidDamage}");

    /// <summary>How the weapon or ability is aimed; none for one that is not.</summary>
    public static string? AimingText(IAbilityDescriptor descriptor) =>
        descriptor.GetTargeterTypeName() is { } name && Mess.ages.Targeters.TryGetValue(name, out var targeter)
            ? descriptor.FormatExtraFields(targeter.description)
            : null;

    /// <summary>The tooltips of these keys. A key without one is logged and skipped.</summary>
    public static IEnumerable<Message> Tooltips(IEnumerable<string>? keys)
    {
        foreach (var key in keys ?? [])
        {
            if (Mess.ages.Tooltips.TryGetValue(key, out var tooltip))
                yield return tooltip;
            else
                Log.Error("Can't find tooltip for key: " + key);
        }
    }

    /// <summary>Appends "name: description"; in bold form as a paragraph of its own.</summary>
    public static void AddFormattedTooltip(Message tooltip, StringBuilder text, bool bold) => text
        .Append(bold ? $"\n\n<b>{tooltip.name}: </b>" : $"{tooltip.name}: ")
        .Append(FormatTooltip(tooltip.description));
}
