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

    /// <summary>Appends "name: description"; in bold form as a paragraph of its own.</summary>
    public static void AddFormattedTooltip(Message tooltip, StringBuilder text, bool bold) => text
        .Append(bold ? $"\n\n<b>{tooltip.name}: </b>" : $"{tooltip.name}: ")
        .Append(FormatTooltip(tooltip.description));
}
