/*
 * Composes a fighter's help text and puts it on a card. GetInfoText writes the unlock state, the
 * movement, the weapon and then the abilities into one StringBuilder, and SetValues shows the
 * result with the name and pictures. Weapon and abilities go through the same method, as both are
 * ability descriptors whose wording comes from Mess.ages.
 */
using System.Text;
using Orvanta.Logic.Messages;
using Orvanta.Weapons;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>A help card: how a fighter is unlocked, how far it moves, and what it can do.</summary>
public sealed class FighterHelpEntry : Component
{
    public const string TemplatePath = "UI/FighterHelpEntry";

    public required Label Name { get; init; }
    public required Label Info { get; init; }
    public required FighterPair Images { get; init; }

    public static string GetInfoText(FighterBlueprint kind)
    {
        // Weapons and abilities can be described only as instances, and making one takes a
        // fighter, so a scratch one with just a name stands in.
        var (text, scratch) = (new StringBuilder(), new Fighter { Name = kind.Name });
        AppendUnlockInfo(text, kind.proto);
        text.Append($"<b>Movement: </b>{kind.MoveSpeed}\n\n");
        AppendAbilityDescriptorInfo(text, Weapon.New(kind.EquippedWeapon, scratch));
        foreach (var type in kind.abilities)
        {
            // New may give null for a type, which then gets no paragraph.
            if (AbstractAbility.New(type, scratch) is { } ability)
                AppendAbilityDescriptorInfo(text, ability);
        }
        return text.ToString();
    }

    /// <summary>
    /// Each paragraph ends in a blank line to part it from the next, so the last one is trimmed
    /// here.
    /// </summary>
    public void SetValues(FighterBlueprint kind)
    {
        (Name.Text, Info.Text) = (kind.Name, GetInfoText(kind).TrimEnd());
        Images.Show(kind);
    }

    private static void AppendUnlockInfo(StringBuilder text, FighterPrototype kind)
    {
        // This must come before the tracker is asked, because these fighters have no criteria and
        // the lookups would throw.
        if (AchievementTracker.AlwaysUnlockedFighters.Contains(kind))
            return;

        var tracker = AchievementTracker.Instance;
        text.Append(tracker.IsFighterUnlocked(kind) ? "<b>Unlocked</b>\n" : "<b>Locked</b>\n")
            .Append($"Criteria: {tracker.GetUnlockDescription(kind)} (Progress: ")
            .Append($"{tracker.GetUnlockProgressNumerator(kind)}/{tracker.GetUnlockProgressDenominator(kind)})\n\n");
    }

    private static void AppendAbilityDescriptorInfo(StringBuilder text, IAbilityDescriptor descriptor)
    {
        // An ability without a message is logged and left out, and the rest of the card is still
        // written.
        if (!Mess.ages.Abilities.TryGetValue(descriptor.GetTypeName(), out var message))
        {
            Log.Error("Can't find description for ability: " + descriptor.GetTypeName());
            return;
        }

        text.Append($"<b>{message.name}{(descriptor.Passive() ? "(passive)" : "")}: </b>\n");
        if (descriptor.GetCriticalInfo() is { Length: > 0 } criticalInfo)
            text.Append(criticalInfo).Append('\n');
        text.Append(AbilityDescriptorUtils.FormatDescription(descriptor, message.description));
        if (AbilityDescriptorUtils.AimingText(descriptor) is { } aiming)
            text.Append('\n').Append(aiming);
        foreach (var tooltip in AbilityDescriptorUtils.Tooltips(message.related))
        {
            // The argument is evaluated first, so the opening bracket is in the text before the
            // tooltip is added to the same builder.
            AbilityDescriptorUtils.AddFormattedTooltip(tooltip, text.Append("\n("), bold: false);
            text.Append(')');
        }
        text.Append("\n\n");
    }
}
