/*
 * Holds the fixed properties of each ability and weapon against two text tables, so that a changed
 * number, class or targeter shows up as a differing row. Each test makes one object per enum value
 * on a bare Fighter, turns it into a row with Table.Row and compares the rows in order with those
 * that Table.Rows reads from the constant. The helpers Kind, Markers, Aim and Line turn types and
 * flags into the words used in the cells, so their wording and the tables have to change together.
 * A new enum member needs a row at the place of its number.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;
using Orvanta.Abilities.ActiveAbilities;
using Orvanta.Weapons;

namespace Orvanta.Rules.Tests;

/// <summary>
/// The order of the columns and the order of the arguments to Table.Row are one agreement: the nth
/// argument is held against the nth column. The two tables differ in it, since abilities list the
/// indicators before the targeter and weapons list them after, so a call can't be carried over from
/// one test to the other unchanged.
/// </summary>
public class CombatTableTests
{
    // By number. Indicators are the directions of the range markers; the damage is the number that the texts show,
    // which for a heal is the health it gives back.
    private const string Abilities = """
        | ability             | kind       | icon | cooldown | display | indicators              | targeter                                                         | damage |
        | AcidBomb            | thrown     | 228  | 1        | 4       | orthogonal              | OrthogonalDirectionsTargeter 1-4, orthogonal                     | 0      |
        | AcidDash            | active     | 215  | 1        | 0       | orthogonal              | DashTargeter 1-5, orthogonal                                     | 0      |
        | AcidRain            | untargeted | 206  | 1        | 2       | orthogonal              | SelfTargeter                                                     | 2      |
        | Bazooka             | active     | 115  | 1        | 5       | orthogonal              | ProjectileTargeter:hitsHalfWalls 1-5, orthogonal                 | 2      |
        | BusterShot          | active     | 94   | 1        | 4       | orthogonal              | BusterShotTargeter 1-4, orthogonal                               | 1      |
        | ChargeAttack        | active     | 142  | 1        | 4       | orthogonal              | ChargeTargeter 1-4, orthogonal                                   | 3      |
        | DeployCover         | deployed   | 201  | 1        | 5       | orthogonal, wide        | DeployCoverTargeter 1-5                                          | 0      |
        | ElectrolysisGrenade | thrown     | 211  | 1        | 4       | diagonal                | OrthogonalDirectionsTargeter 1-4, diagonal                       | 0      |
        | Electrify           | active     | 205  | 1        | 1       | orthogonal              | ElectrifyTargeter 1-1, orthogonal                                | 1      |
        | Flamethrower        | active     | 116  | 0        | 4       | orthogonal              | FlamethrowerTargeter 1-4, orthogonal                             | 2      |
        | HealOnKill          | passive    | 54   | 0        | 0       | orthogonal              | none                                                             | 0      |
        | HealTeammatesInOil  | untargeted | 214  | 1        | 0       | orthogonal              | SelfTargeter                                                     | 3      |
        | Hook                | active     | 208  | 1        | 4       | orthogonal              | HookTargeter 1-4, orthogonal                                     | 0      |
        | Hypertunnel         | passive    | 209  | 0        | 0       | orthogonal              | none                                                             | 0      |
        | Kinesis             | active     | 224  | 1        | 4       | orthogonal              | KinesisTargeter 2-4, orthogonal                                  | 0      |
        | KnockoutPunch       | active     | 165  | 1        | 1       | orthogonal              | EnemyOnlyTargeter 1-1, orthogonal                                | 1      |
        | LandMine            | thrown     | 222  | 1        | 4       | diagonal                | OrthogonalDirectionsTargeter 1-4, diagonal                       | 0      |
        | MedKit              | active     | 97   | 1        | 0       | orthogonal              | MedKitTargeter 1-1, orthogonal and diagonal, damaged allies only | 3      |
        | MoveAfterAttack     | passive    | 142  | 0        | 0       | orthogonal              | none                                                             | 0      |
        | OilBarrelThrow      | thrown     | 203  | 1        | 5       | orthogonal              | OrthogonalDirectionsTargeter 1-5, orthogonal                     | 0      |
        | OilConeSpray        | active     | 212  | 1        | 5       | orthogonal              | OrthogonalDirectionsTargeter 1-1, orthogonal                     | 0      |
        | AcidBubble          | deployed   | 226  | 1        | 5       | orthogonal, wide        | DeployCoverTargeter 1-5                                          | 0      |
        | ReadyAttack         | passive    | 199  | 0        | 0       | orthogonal              | none                                                             | 0      |
        | ReflectProjectiles  | passive    | 210  | 0        | 0       | orthogonal              | none                                                             | 0      |
        | Regeneration        | passive    | 45   | 0        | 0       | orthogonal              | none                                                             | 2      |
        | Shield              | passive    | 45   | 1        | 0       | orthogonal              | none                                                             | 0      |
        | ShieldBot           | active     | 217  | 1        | 3       | orthogonal and diagonal | MedKitTargeter 1-3, orthogonal and diagonal, all allies          | 2      |
        | SketchySyringe      | active     | 169  | 1        | 0       | orthogonal              | MeleeWeaponTargeter 1-1, orthogonal                              | 2      |
        | SmokeGrenade        | thrown     | 221  | 1        | 4       | diagonal                | OrthogonalDirectionsTargeter 1-4, diagonal                       | 0      |
        | SprayWater          | active     | 204  | 0        | 5       | orthogonal              | OrthogonalDirectionsTargeter 1-1, orthogonal                     | 0      |
        | SummonFly           | active     | 227  | 1        | 0       | orthogonal              | EmptySpotTargeter 1-1, orthogonal                                | 0      |
        | SummonMinion        | active     | 202  | 1        | 0       | orthogonal              | EmptySpotTargeter 1-1, orthogonal                                | 0      |
        | TrailAcid           | passive    | 207  | 0        | 0       | orthogonal              | none                                                             | 0      |
        | Transfusion         | untargeted | 219  | 0        | 0       | orthogonal              | SelfTargeter                                                     | 5      |
        """;

    // By number.
    private const string Weapons = """
        | weapon        | parent           | damage | range | icon | targeter                                         | indicators              |
        | AcidPunch     | UnarmedAttack    | 1      | 1     | 213  | MeleeWeaponTargeter 1-1, orthogonal              | orthogonal              |
        | DiagonalRifle | Rifle            | 3      | 4     | 117  | ProjectileTargeter 1-4, orthogonal and diagonal  | orthogonal and diagonal |
        | Forklift      | UnarmedAttack    | 3      | 1     | 223  | MeleeWeaponTargeter 1-1, orthogonal              | orthogonal              |
        | Machete       | UnarmedAttack    | 3      | 1     | 114  | MeleeWeaponTargeter 1-1, orthogonal              | orthogonal              |
        | Pistol        | ProjectileWeapon | 2      | 4     | 113  | ProjectileTargeter 1-4, orthogonal               | orthogonal              |
        | PlasmaSword   | Machete          | 3      | 1     | 119  | MeleeWeaponTargeter 1-1, orthogonal              | orthogonal              |
        | PsiBlast      | ProjectileWeapon | 2      | 4     | 225  | ProjectileTargeter 1-4, orthogonal               | orthogonal              |
        | Rifle         | ProjectileWeapon | 3      | 6     | 111  | ProjectileTargeter 1-6, orthogonal               | orthogonal              |
        | SavagePeck    | Machete          | 3      | 1     | 216  | MeleeWeaponTargeter 1-1, orthogonal              | orthogonal              |
        | Shotgun       | ProjectileWeapon | 1      | 3     | 112  | ProjectileTargeter:hitsHalfWalls 1-3, orthogonal | orthogonal, wide        |
        | Sidearm       | Pistol           | 2      | 3     | 220  | ProjectileTargeter 1-3, diagonal                 | diagonal                |
        | SmashAttack   | Weapon           | 2      | 2     | 139  | SmashAttackTargeter 1-2, orthogonal              | orthogonal              |
        | UnarmedAttack | Weapon           | 2      | 1     | 161  | MeleeWeaponTargeter 1-1, orthogonal              | orthogonal              |
        """;

    /// <summary>
    /// The fighter is new and stands in no match, so the values are those an ability has of itself,
    /// before cheats or a board can act on it. Enum.GetValues returns the members in ascending
    /// number, which is why the table is kept by number and not by name: AcidBubble, for one,
    /// stands between OilConeSpray and ReadyAttack.
    /// </summary>
    [Fact]
    public void Every_ability_is_as_the_table_says()
    {
        // New answers null for a number it doesn't know, and the exclamation mark only quiets the
        // compiler. An enum member without a class would therefore stop the test with a null
        // reference while the rows are being built, not with a differing row.
        var abilities = Enum.GetValues<OVAbility>().Select(kind => AbstractAbility.New(kind, new Fighter())!);

        // The displayed range and the targeter's range are separate values and need not agree:
        // MedKit displays 0 but aims at 1-1, and OilConeSpray displays 5 but aims at 1-1. Both are
        // in the row, so changing one doesn't hide behind the other. AcidBomb, for example, comes
        // out as thrown, 228, 1, 4, orthogonal, OrthogonalDirectionsTargeter 1-4 orthogonal, 0.
        Assert.Equal(Table.Rows(Abilities), abilities.Select(ability => Table.Row(
            ability.type, Kind(ability), ability.spriteIdx, ability.Cooldown, ability.DisplayRange,
            Markers(ability.rangeIndicatorsDirectionsType, ability.UseWideRangeIndicators), Aim(ability.targeter),
            ability.GetDamage())));
    }

    /// <summary>
    /// Weapons inherit from one another, so a number changed in a parent can reach its children.
    /// Holding all the rows at once shows how far such a change goes: an edit to Machete may also
    /// alter PlasmaSword and SavagePeck.
    /// </summary>
    [Fact]
    public void Every_weapon_is_as_the_table_says()
    {
        // The weapons come in ascending number too, so a row left out of the table shifts each row
        // after it and the comparison fails from there on.
        var weapons = Enum.GetValues<OVWeapon>().Select(kind => Weapon.New(kind, new Fighter()));

        // The name is taken from the made object and not from the enum, so a number that leads to
        // the wrong class shows in the first column. BaseType is the direct parent only:
        // PlasmaSword gives Machete, although Machete is itself an UnarmedAttack. Range and the
        // targeter's reach are both listed because a child can change them: Sidearm has 3 in both
        // places where its parent Pistol has 4.
        Assert.Equal(Table.Rows(Weapons), weapons.Select(weapon => Table.Row(
            weapon.GetTypeName(), weapon.GetType().BaseType!.Name, weapon.Damage, weapon.Range, weapon.spriteIdx,
            Aim(weapon.targeter), Markers(weapon.rangeIndicatorsDirectionsType, weapon.UseWideRangeIndicators))));
    }

    /// <summary>
    /// The first matching arm wins, so the two flags are asked before the classes: a passive reads
    /// as passive whatever it derives from. The class arms also take subclasses, which is how
    /// AcidBubble comes out as deployed. What no arm catches is called active, so a new family of
    /// abilities needs its own arm to be told apart.
    /// </summary>
    private static string Kind(AbstractAbility ability) => ability switch
    {
        { IsPassive: true } => "passive",
        { IsUntargeted: true } => "untargeted",
        ThrowSomething => "thrown",
        DeployCover => "deployed",
        _ => "active",
    };

    /// <summary>
    /// The width is a suffix to the directions, as in Shotgun's "orthogonal, wide"; without it the
    /// cell is the directions alone.
    /// </summary>
    private static string Markers(DirectionsType directions, bool wide) =>
        wide ? $"{Directions(directions)}, wide" : Directions(directions);

    /// <summary>
    /// Values other than the two named ones read as orthogonal. Aim's lines and the indicator
    /// column share these words, so changing one here touches both columns in both tables.
    /// </summary>
    private static string Directions(DirectionsType directions) => directions switch
    {
        DirectionsType.DiagonalOnly => "diagonal",
        DirectionsType.OrthoAndDiagonal => "orthogonal and diagonal",
        _ => "orthogonal",
    };

    // A heal tells in its text whether it is for the damaged only.
    private static string Aim(AbilityTargeter? targeter) => targeter switch
    {
        null => "none",
        MedKitTargeter heal => $"{Line(heal)}, {heal.FormatExtraFields("{damaged}") switch
        {
            "" => "all allies",
            var only => $"{only} allies only",
        }}",
        OrthogonalDirectionsTargeter line => Line(line),
        DeployCoverTargeter rows => $"{rows.GetTypeName()} {rows.minRange}-{rows.maxRange}",
        _ => targeter.GetTypeName(),
    };

    /// <summary>
    /// Takes the base class, so hooks, projectiles and heals that derive from it are all written
    /// alike, each under the name that GetTypeName gives. That name can carry an option, as in
    /// "ProjectileTargeter:hitsHalfWalls 1-5, orthogonal" for Bazooka. Aim adds a heal's audience
    /// after this text, so its heal arm has to stand before the general one.
    /// </summary>
    private static string Line(OrthogonalDirectionsTargeter line) =>
        $"{line.GetTypeName()} {line.minRange}-{line.maxRange}, {Directions(line.directionsType)}";
}
