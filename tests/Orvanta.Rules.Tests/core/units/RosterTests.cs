using Orvanta.Abstract.VirtualActors.InMemory;
using Orvanta.Weapons;

namespace Orvanta.Rules.Tests;

public class RosterTests
{
    [Theory]
    [InlineData(Team.Human)]
    [InlineData(Team.Robot)]
    [InlineData(Team.Critter)]
    public void A_team_offers_eight_kinds_and_no_two_of_its_kinds_share_a_sprite_row(Team team)
    {
        var kinds = AllFighters.Instance.All.Values.Where(entry => entry.team == team).ToList();

        Assert.Equal(kinds.Take(8), AllFighters.FightersByTeam(team));
        Assert.All(kinds, entry => Assert.StartsWith($"{team}", $"{entry.proto}"));
        Assert.Distinct(kinds.Select(entry => entry.SpriteOffset));
    }

    [Fact]
    public void Every_kind_can_be_built_outside_a_match_with_its_weapon_and_all_its_abilities()
    {
        Assert.Equal(35, AllFighters.Instance.All.Count);
        foreach (var (kind, entry) in AllFighters.Instance.All)
        {
            var fighter = new Fighter(null, kind, new InMemoryFighterVirtualActor(Point.zero));

            Assert.Equal(entry.abilities, fighter.Abilities.Select(ability => ability.type));
            Assert.Equal($"{entry.EquippedWeapon}", fighter.GetWeapon().GetType().Name);
            Assert.NotSame(entry.immunities, fighter.Immunities);
        }
    }

    [Fact]
    public void A_kind_without_an_entry_is_a_nameless_human_with_a_pistol()
    {
        var f = new Board("A", ('A', CritterController))['A'];

        Assert.Equal((null, Team.Human, OVWeapon.Pistol), (f.Name, f.team, f.weapon));
        Assert.Equal((5, 0, 1, 5), (f.CurrHealth, f.MaxShield, f.ActionsLeft, f.MovesLeft));
        Assert.Empty(f.Abilities);
        Assert.Empty(f.Immunities);
    }
}
