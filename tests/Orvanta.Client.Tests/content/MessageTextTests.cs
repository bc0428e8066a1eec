/*
 * Checks the texts of weapons, abilities and tooltips against the objects they describe.
 * Descriptors are made from the enum values, their messages are looked up by type name, and the
 * formatted result goes through one shared check for leftovers. A new enum value is therefore
 * covered as soon as it exists.
 */
using Orvanta.Logic.Messages;
using Orvanta.Weapons;

namespace Orvanta.Client.Tests;

public sealed class MessageTextTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_weapon_and_ability_has_its_texts_with_nothing_left_to_fill_in()
    {
        var fighter = new Fighter { Name = "Someone" };
        IAbilityDescriptor[] descriptors =
        [
            .. Enum.GetValues<OVWeapon>().Select(weapon => Weapon.New(weapon, fighter)),
            .. Enum.GetValues<OVAbility>().Select(ability => AbstractAbility.New(ability, fighter)!),
        ];

        Assert.All(descriptors, descriptor =>
        {
            var message = Assert.Contains(descriptor.GetTypeName(), Mess.ages.Abilities);
            AssertFilledIn(AbilityDescriptorUtils.FormatDescription(descriptor, message.description));
            // A damage of 0 would fill the placeholder and leave no brace behind, so the check for
            // leftovers could not notice it.
            Assert.False(message.description.Contains("{damage}") && descriptor.GetDamage() == 0);
            Assert.All(message.related ?? [], key => Assert.Contains(key, Mess.ages.Tooltips));
            // Leaves only this descriptor's check; the others still run.
            if (descriptor.GetTargeterTypeName() is not { } targeter)
                return;

            AssertFilledIn(descriptor.FormatExtraFields(Assert.Contains(targeter, Mess.ages.Targeters).description));
        });
    }

    [Fact]
    public void Every_hazard_has_a_tooltip_with_nothing_left_to_fill_in()
    {
        Assert.All(["Acid", "Oil", "Water", "Fire", "Smoke Screen"], key => Assert.Contains(key, Mess.ages.Tooltips));
        Assert.All(Mess.ages.Tooltips.Values,
            tooltip => AssertFilledIn(AbilityDescriptorUtils.FormatTooltip(tooltip.description)));
    }

    [Theory]
    [InlineData(OVAbility.MedKit, "Aim at damaged allies in reach, straight or diagonally.")]
    [InlineData(OVAbility.ShieldBot, "Aim at allies in reach, straight or diagonally.")]
    public void A_heal_is_aimed_at_allies_that_it_can_help(OVAbility kind, string aiming) =>
        Assert.Equal(aiming, AbilityDescriptorUtils.AimingText(AbstractAbility.New(kind, new Fighter())!));

    /// <summary>
    /// Needs at least one character and no brace. Two spaces in a row also fail, since a value
    /// filled in as nothing leaves them: "Deals {x} damage" would become "Deals  damage".
    /// </summary>
    private static void AssertFilledIn(string text)
    {
        Assert.Matches("^[^{}]+$", text);
        Assert.DoesNotContain("  ", text);
    }
}
