/*
 * Checks the ability model by itself: building an ability from its OVAbility number, filling in
 * its texts, copying it with a match and reading it back from JSON. An ability is either made with
 * AbstractAbility.New on a bare Fighter, which needs no match, or taught to a fighter on a drawn
 * Board. Where a number has no ability behind it, the logged message is named through
 * TestLog.Expect after the act.
 */
using static Orvanta.Abilities.OVAbility;

namespace Orvanta.Rules.Tests;

public class AbilityModelTests
{
    [Fact]
    public void Every_number_makes_the_ability_of_its_name_outside_a_match()
    {
        foreach (var kind in Enum.GetValues<OVAbility>())
        {
            var ability = AbstractAbility.New(kind, new Fighter())!;

            // The expected name is the enum member's own, so a number wired to another class fails
            // here.
            Assert.Equal(($"{kind}", kind), (ability.GetTypeName(), ability.type));
            Assert.Equal(ability.Passive(), ability.GetTargeterTypeName() is null);
            Assert.Equal(ability.Passive(), ability.GetCriticalInfo() == "");
        }

        // 34 is the first number past the last ability, so a new ability at the end of the enum
        // has to move it.
        Assert.Null(AbstractAbility.New((OVAbility)34, new Fighter()));
        TestLog.Expect("can't find AbstractAbility for 34");
    }

    [Theory]
    [InlineData(MedKit, "Cooldown: 1\nRange: 0", "damaged|{directionsType}")]
    [InlineData(ShieldBot, "Cooldown: 1\nRange: 3", "|{directionsType}")]
    [InlineData(LandMine, "Cooldown: 1\nRange: 4", "{damaged}|Diagonal directions only.")]
    [InlineData(Flamethrower, "Cooldown: 0\nRange: 4", "{damaged}|")]
    [InlineData(AcidRain, "Cooldown: 1\nRange: 2", "{damaged}|{directionsType}")]
    public void An_ability_fills_in_its_description(OVAbility kind, string info, string filled)
    {
        var ability = AbstractAbility.New(kind, new Fighter())!;

        Assert.Equal(info, ability.GetCriticalInfo());
        Assert.Equal(filled, ability.FormatExtraFields("{damaged}|{directionsType}"));
    }

    [Fact]
    public void A_copied_ability_aims_from_the_copy()
    {
        var board = new Board("A..").Teach(AcidRain);
        // Aiming before the copy lets the original's targeter take hold of its fighter and square
        // (0, 0), which the copy must not inherit.
        board['A'].Abilities[0].GetTargets();

        var copy = board.Game.CloneInMemory().Players[0].Fighters[0];
        copy.coords = new Coords(2, 0);

        Assert.Equal(new Coords(2, 0), Assert.Single(copy.Abilities[0].GetTargets().validTargets).coords);
    }

    [Fact]
    public void Every_ability_is_read_back_with_its_class_its_fighter_and_its_stored_values()
    {
        var board = new Board("AX");
        foreach (var kind in Enum.GetValues<OVAbility>())
            board.Teach(kind);
        // No ability starts with a cooldown of 7, so a 7 read back can only come from the stored
        // text.
        board['A'].Abilities.ForEach(ability => ability.Cooldown = ability.CooldownTurnsRemaining = 7);
        var text = JsonSerializer.Serialize(board.Game);

        var read = JsonSerializer.Deserialize<Game>(text)!;

        var fighter = read.Players[0].Fighters[0];
        Assert.Equal(Enum.GetNames<OVAbility>(), fighter.Abilities.Select(ability => ability.GetTypeName()));
        Assert.All(fighter.Abilities, ability => Assert.Same(fighter, ability.actor));
        // Comparing the whole text again also covers stored members that no assertion names.
        Assert.Equal(text, JsonSerializer.Serialize(read));
    }

    [Fact]
    public void A_stored_ability_of_an_unknown_number_is_left_out()
    {
        // 12 is Hook's number, and Hook is all the fighter was taught, so dropping it leaves an
        // empty list.
        var read = JsonSerializer.Deserialize<Game>(Tampered("\"type\":12", "\"type\":99"))!;

        TestLog.Expect("can't find AbstractAbility for 99");
        Assert.Empty(read.Players[0].Fighters[0].Abilities);
    }

    /// <summary>
    /// 4294967308 is 2^32 + 12: cut to 32 bits it would pass for Hook's 12, so the reader has to
    /// refuse it for its size.
    /// </summary>
    [Theory]
    [InlineData("\"type\":12", "\"type\":\"System.Object\"")]
    [InlineData("\"type\":12", "\"type\":4294967308")]
    [InlineData("\"type\":12", "\"kind\":12")]
    [InlineData("\"actor\":", "\"other\":")]
    public void A_stored_ability_without_a_number_or_a_fighter_is_refused(string member, string replacement)
    {
        var text = Tampered(member, replacement);

        var error = Assert.ThrowsAny<Exception>(() => JsonSerializer.Deserialize<Game>(text));

        Assert.Contains("ability", error.Message);
    }

    /// <summary>
    /// Replace returns the text unchanged when nothing matches, so the member must be spelled just
    /// as the serializer writes it, without spaces.
    /// </summary>
    private static string Tampered(string member, string replacement) =>
        JsonSerializer.Serialize(new Board("AX").Teach(Hook).Game).Replace(member, replacement);
}
