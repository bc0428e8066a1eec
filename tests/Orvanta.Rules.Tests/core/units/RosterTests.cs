/*
 * Pins the roster of fighter kinds to a readable table and checks that fighters built from it
 * agree. AllFighters.Instance.All holds an entry per kind, and the Fighter constructor turns a
 * kind into a fighter with its stats, weapon and abilities. The tests compare the two ends: table
 * against built fighter, team list against entries, and entry against built parts. The order of
 * All matters, because the table and each team's offer both follow it. The last test covers a kind
 * that has no entry.
 */
using Orvanta.Abstract.VirtualActors.InMemory;
using Orvanta.Weapons;

namespace Orvanta.Rules.Tests;

/// <summary>
/// A new kind touches several places here: a table row at the same position as its entry in All,
/// the total of 35, and a sprite row that is unused within its team. A new weapon also needs a
/// class named after its enum value.
/// </summary>
public class RosterTests
{
    // In the roster's own order: the eight kinds each team offers, then those that no player picks. Every kind has
    // one action and no shield. Flags: F a female voice, M no muzzle flash.
    private const string Roster = """
        | kind                  | name           | team    | row | weapon        | moves | health | abilities                          | immune | style    | flags |
        | HumanEnforcer         | Enforcer       | Human   | 3   | Pistol        | 5     | 5      | KnockoutPunch, Shield              |        | Bob      |       |
        | HumanSniper           | Sniper         | Human   | 2   | Rifle         | 3     | 5      | ReadyAttack, HealOnKill            |        | Bob      | F     |
        | HumanCommando         | Commando       | Human   | 1   | Machete       | 5     | 5      | ChargeAttack                       |        | Bob      |       |
        | HumanBazookaman       | Rocketeer      | Human   | 0   | UnarmedAttack | 4     | 5      | Bazooka                            |        | Bob      |       |
        | HumanAmphibian        | Amphibian      | Human   | 4   | Sidearm       | 4     | 5      | SprayWater, Electrify              |        | Bob      | F     |
        | HumanChemistSupport   | Mad Scientist  | Human   | 5   | Sidearm       | 4     | 5      | ElectrolysisGrenade                |        | Bob      |       |
        | HumanMedic            | Medic          | Human   | 6   | UnarmedAttack | 5     | 5      | SketchySyringe, MedKit             |        | Bob      | F     |
        | HumanEngineer         | Ranger         | Human   | 7   | Shotgun       | 4     | 5      | LandMine, SmokeGrenade             |        | Bob      |       |
        | RobotTank             | Antivirus      | Robot   | 4   | Pistol        | 5     | 5      | DeployCover, Shield                |        | Roll     | M     |
        | RobotOverwatch        | Overwatch      | Robot   | 2   | Rifle         | 4     | 5      | BusterShot, ReadyAttack            |        | Bob      |       |
        | RobotExterminator     | Exterminator   | Robot   | 0   | PlasmaSword   | 5     | 5      | ReflectProjectiles                 |        | Bob      |       |
        | RobotSummoner         | Daemon         | Robot   | 3   | Pistol        | 4     | 5      | SummonMinion                       |        | Smooth   | M     |
        | RobotOiler            | Firewall       | Robot   | 1   | UnarmedAttack | 4     | 5      | Flamethrower, OilBarrelThrow       |        | Bob      |       |
        | RobotChemistSupport   | Automechanic   | Robot   | 6   | Machete       | 5     | 5      | OilConeSpray, HealTeammatesInOil   |        | Bob      |       |
        | RobotMedic            | Defragmenter   | Robot   | 7   | UnarmedAttack | 5     | 5      | SketchySyringe, ShieldBot          |        | Bob      |       |
        | RobotEngineer         | Physics Engine | Robot   | 8   | Forklift      | 6     | 5      | Kinesis                            |        | Bob      |       |
        | CritterGrump          | Grump          | Critter | 4   | SmashAttack   | 4     | 5      | Regeneration                       |        | HeavyBob |       |
        | CritterGunslinger     | Gunslinger     | Critter | 2   | DiagonalRifle | 4     | 5      | ReadyAttack                        |        | Bob      |       |
        | CritterBountyHunter   | Bounty Hunter  | Critter | 1   | Shotgun       | 5     | 5      | Hook                               |        | Bob      |       |
        | CritterPsion          | Psion          | Critter | 3   | PsiBlast      | 5     | 5      | Hypertunnel, MoveAfterAttack       |        | Smooth   | M     |
        | CritterBlobber        | Blobber        | Critter | 0   | UnarmedAttack | 5     | 5      | AcidRain, AcidBomb                 | Acid   | Wobble   |       |
        | CritterChemistSupport | Acid Junkie    | Critter | 5   | AcidPunch     | 4     | 5      | AcidDash                           | Acid   | Bob      |       |
        | CritterMedic          | Flock Doc      | Critter | 6   | SavagePeck    | 6     | 5      | Transfusion                        |        | Bob      |       |
        | CritterEngineer       | Overlord       | Critter | 7   | PsiBlast      | 4     | 5      | AcidBubble, SummonFly              |        | Wobble   |       |
        | HumanMiniMelee        | Gnome          | Human   | 10  | UnarmedAttack | 4     | 3      |                                    |        | Bob      |       |
        | HumanMeleeCreep       | Private        | Human   | 11  | UnarmedAttack | 4     | 5      |                                    |        | Bob      |       |
        | HumanRangedCreep      | Space Cadet    | Human   | 12  | Pistol        | 4     | 5      |                                    |        | Bob      |       |
        | RobotMiniMelee        | Worker Process | Robot   | 11  | UnarmedAttack | 4     | 3      |                                    |        | Bob      |       |
        | RobotMeleeCreep       | Task Manager   | Robot   | 12  | UnarmedAttack | 4     | 5      |                                    |        | Bob      |       |
        | RobotRangedCreep      | Virus          | Robot   | 13  | Pistol        | 4     | 5      |                                    |        | Bob      |       |
        | CritterMiniMelee      | Janitor        | Critter | 11  | UnarmedAttack | 4     | 3      |                                    |        | Bob      |       |
        | CritterMeleeCreep     | Grunt          | Critter | 12  | UnarmedAttack | 4     | 5      |                                    |        | Bob      |       |
        | CritterRangedCreep    | Hooligan       | Critter | 13  | Pistol        | 4     | 5      |                                    |        | Bob      |       |
        | RobotMinion           | Minion         | Robot   | 5   | Sidearm       | 3     | 5      |                                    |        | Smooth   | M     |
        | CritterFly            | Housefly       | Critter | 10  | UnarmedAttack | 5     | 5      |                                    |        | Smooth   |       |
        """;

    [Fact]
    public void Every_kind_starts_as_the_roster_says()
    {
        // The fighters are built with no match behind them (the null argument), so the constructor
        // has to get by on the kind alone. Keys are taken in the order of All, and the rows below
        // are compared by position, so moving an entry fails the test even if its values are
        // unchanged.
        var fighters = AllFighters.Instance.All.Keys
            .Select(kind => new Fighter(null, kind, new InMemoryFighterVirtualActor(Point.zero)))
            .ToList();

        // Each fighter is written out as a row in the table's column order and compared with the
        // parsed text. Values are read from the fighter, not from its entry, so a stat lost in
        // construction shows up too. An empty ability or immunity list has to match a blank cell,
        // and the flags are joined with F before M.
        Assert.Equal(Table.Rows(Roster), fighters.Select(f => Table.Row(
            f.Prototype, f.Name, f.team, f.SpriteOffset, f.weapon, f.MaxMoves, f.MaxHealth,
            Table.List(f.AbilityTypes), Table.List(f.Immunities), f.MoveType,
            $"{(f.UseFemaleSFX ? "F" : "")}{(f.DisableMuzzleFlash ? "M" : "")}")));
        // Actions and shield have no column because they are the same for all kinds; a kind that
        // differs would need one.
        Assert.All(fighters, f => Assert.Equal((1, 0), (f.MaxActions, f.MaxShield)));
    }

    /// <summary>
    /// Sprite rows need to differ only within a team. Row 4, for example, is used by
    /// HumanAmphibian, RobotTank and CritterGrump, one from each team.
    /// </summary>
    [Theory]
    [InlineData(Team.Human)]
    [InlineData(Team.Robot)]
    [InlineData(Team.Critter)]
    public void A_team_offers_eight_kinds_and_no_two_of_its_kinds_share_a_sprite_row(Team team)
    {
        var kinds = AllFighters.Instance.All.Values.Where(entry => entry.team == team).ToList();

        // The offer is the first eight entries of the team in the order of All, so a creep or
        // summon placed among them would push a pickable kind out. Human has 11 entries, and Robot
        // and Critter have 12 each.
        Assert.Equal(kinds.Take(8), AllFighters.FightersByTeam(team));
        // The kind's enum name has to begin with its team's name, which catches an entry filed
        // under the wrong team.
        Assert.All(kinds, entry => Assert.StartsWith($"{team}", $"{entry.proto}"));
        Assert.Distinct(kinds.Select(entry => entry.SpriteOffset));
    }

    [Fact]
    public void Every_kind_can_be_built_outside_a_match_with_its_weapon_and_all_its_abilities()
    {
        // The total is 24 kinds on offer, nine creeps and two summons. Checking it first also
        // keeps the loop below from passing over an empty roster.
        Assert.Equal(35, AllFighters.Instance.All.Count);
        foreach (var (kind, entry) in AllFighters.Instance.All)
        {
            var fighter = new Fighter(null, kind, new InMemoryFighterVirtualActor(Point.zero));

            // Compared in order, so an ability that is left out, doubled or built as another type
            // fails.
            Assert.Equal(entry.abilities, fighter.Abilities.Select(ability => ability.type));
            // The weapon's class name must equal its enum name, so renaming one without the other
            // breaks this check.
            Assert.Equal($"{entry.EquippedWeapon}", fighter.GetWeapon().GetType().Name);
            // Each fighter needs an immunity collection of its own. If it held the entry's, a
            // change to one fighter would reach the others of its kind.
            Assert.NotSame(entry.immunities, fighter.Immunities);
        }
    }

    [Fact]
    public void A_kind_without_an_entry_is_a_nameless_human_with_a_pistol()
    {
        // CritterController is an enum value with no row in the table above, so this fighter runs
        // on defaults alone.
        var f = new Board("A", ('A', CritterController))['A'];

        // The team comes from the entry and not from the kind's name: without an entry even a
        // Critter kind counts as Human.
        Assert.Equal((null, Team.Human, OVWeapon.Pistol), (f.Name, f.team, f.weapon));
        // The defaults are playable: five health, one action and five moves, with no shield.
        Assert.Equal((5, 0, 1, 5), (f.CurrHealth, f.MaxShield, f.ActionsLeft, f.MovesLeft));
        // Both lists are empty rather than null, so code that walks them needs no special case for
        // such a kind.
        Assert.Empty(f.Abilities);
        Assert.Empty(f.Immunities);
    }
}
