/*
 * Pins the scores that the computer's preview outcomes give, so a change in how it values damage,
 * cover, ground or a summon shows up as a changed number. The first four tests build one outcome
 * by hand on a drawn board and ask for its score. The last two send a whole choice through
 * PreviewChoice, and the Preview helper turns the resulting outcomes into text, so their kinds,
 * order and scores are compared together. Fighter A is on blue's side and X and Y are its enemies,
 * so a positive score is good for A.
 */
using Orvanta.Preview.PreviewOutcomes;
using Orvanta.Weapons;

namespace Orvanta.Rules.Tests;

/// <summary>All scores are for blue.</summary>
public class PreviewScoreTests
{
    /// <summary>
    /// An enemy's lost point is worth 40, so 2 damage gives 80, and 3 damage on 3 health gives 120
    /// plus 10 for the kill. Negative amounts heal, which turns the sign: healing X by 3 gives
    /// -120, while healing A by 3 gives only 5.
    /// </summary>
    [Theory]
    [InlineData('X', 0, 0)]
    [InlineData('X', 2, 80)]
    [InlineData('X', 3, 130)] // exactly its health is a kill
    [InlineData('X', -3, -120)]
    [InlineData('Y', 3, 120)] // the shield counts
    [InlineData('A', 1, 0)]
    [InlineData('A', 2, -5)]
    [InlineData('A', 3, -15)]
    [InlineData('A', -3, 5)]
    public void Damage_is_worth_far_more_on_an_enemy_than_it_costs_on_a_friend(char victim, int amount, int score)
    {
        var board = Drill.Setup("AXY", "A3 X3 Y3");
        // With 3 health and 2 shield, Y outlasts 3 damage, so its row expects 3 times 40 and not
        // the extra 10 that X earns.
        board['Y'].SetMaxShield(2);

        Assert.Equal(score, new DamagePreview(board.Game, amount, board[victim]).GetScore(board.Blue));
    }

    /// <summary>
    /// Breaking gives 10 only where an enemy alone stands next to the square, and -10 with a
    /// friend, with both or with nobody there. Deploying gives 2 beside an enemy alone, -2 beside a
    /// friend alone, and 0 when both or neither are there.
    /// </summary>
    [Theory]
    [InlineData("...XA", -10, 0)]
    [InlineData("A#/.X/..", 10, 2)]
    [InlineData("A.X", -10, 0)]
    [InlineData("A.", -10, -2)]
    public void Cover_is_scored_by_who_stands_beside_it(string picture, int breaking, int deploying)
    {
        var board = new Board(picture);
        // The bottom row of a picture is y 0, so in "A#/.X/.." the square lies directly below X
        // and A is out of reach. The square itself is drawn empty in these pictures; the scores
        // depend on its neighbours.
        var square = new Coords(1, 0);

        Assert.Equal(breaking, new CoverDamagePreview(board.Game, square, 2).GetScore(board.Blue));
        Assert.Equal(deploying, new DeployCoverPreview(board.Game, square).GetScore(board.Blue));
    }

    /// <summary>
    /// Gaining ground on the goal gives 2 and losing it gives -2. In the third row X is four
    /// squares from A, so walking from 8 to 10 towards M counts as a retreat; in the fourth X is
    /// five away and the same walk counts as progress. Ending beside cover adds 2 in "A..cX", where
    /// the enemy is two squares off, but nothing in "A..c.....X", where it is seven off.
    /// </summary>
    [Theory]
    [InlineData("A.......X", 2, 2)] // with no nexus, hunt
    [InlineData("X.......A.......M.", 10, 2)] // march on the nexus
    [InlineData("....X...A.......M.", 10, -2)] // unless an enemy is close
    [InlineData("...X....A.......M.", 10, 2)] // five squares is not close
    [InlineData(".N.X..........A.Y", 12, 2)] // a threatened nexus comes first
    [InlineData("A..cX", 2, 4)] // cover counts near the enemy
    [InlineData("A..c.....X", 2, 2)]
    [InlineData("A..", 2, 0)]
    public void A_move_scores_the_ground_it_gains_on_its_goal(string picture, int x, int score)
    {
        var board = new Board(picture);
        var move = new MovementPreview(board.Game, board['A'], [new SingleMove(new Coords(x, 0), false)]);

        Assert.Equal(score, move.GetScore(board.Blue));
        // Seen from the other side, A's move is worth a flat 1, whichever goal the row is about.
        Assert.Equal(1, move.GetScore(board.Red));
    }

    /// <summary>
    /// Distance is counted from the summoning square at x 1. A nexus at x 11 is ten squares away
    /// and still gives 5, while one at x 12 is eleven away and gives 3. The first row combines a
    /// nexus five squares away with cover on both sides.
    /// </summary>
    [Theory]
    [InlineData("c.c...M", 9)]
    [InlineData(".......M", 5)]
    [InlineData("...........M", 5)]
    [InlineData("............M", 3)]
    [InlineData("..c", 4)]
    public void A_summon_is_worth_more_near_the_enemy_nexus_and_beside_cover(string picture, int score)
    {
        var board = new Board(picture);

        Assert.Equal(score, new SummonMinionPreview(board.Game, new Coords(1, 0), CritterFly).GetScore(board.Blue));
    }

    /// <summary>
    /// Outcomes are listed in the order the preview produces them, so a reordering fails too.
    /// Damage to one victim is summed: the shotgun's three pellets give a single Damage of 120
    /// beside three Projectile entries. In the reflected row the pistol's 2 damage falls on A,
    /// hence -5, and the shoved X scores 1 because the piece that moves is an enemy.
    /// </summary>
    [Theory]
    [InlineData(OVWeapon.Pistol, "A.X..", 2, "Damage 80, Projectile 0")]
    [InlineData(OVWeapon.Pistol, "A....", 4, "Projectile -10")]
    [InlineData(OVWeapon.Pistol, "A.Y..", 2, "Damage -5, ReflectProjectile 2, Projectile 0")]
    [InlineData(OVWeapon.Shotgun, "AX", 1, "Damage 120, Projectile 0, Projectile 0, Projectile 0")]
    [InlineData(OVWeapon.AcidPunch, "AX", 1, "Damage 120, Hazard 2")]
    [InlineData(OVWeapon.Forklift, "Ac.", 1, "ShoveCover 2")]
    [InlineData(OVWeapon.Forklift, "AX.", 1, "Movement 1, Damage 120")]
    [InlineData(OVWeapon.Forklift, "Ab.", 1, "Damage -5, Hazard 0, Hazard 0, Hazard -2")] // the acid, no shove
    [InlineData(OVWeapon.SmashAttack, "A..X", 2, "Damage 80")] // the leap is not a move
    public void An_attack_previews_as(OVWeapon weapon, string picture, int x, string outcomes)
    {
        var board = new Board(picture).Arm(weapon);
        // Drawing a Y is what asks for a reflecting enemy, and this has to be set before the
        // preview is taken.
        if (picture.Contains('Y'))
            board['Y'].SetReflectProjectiles(true);

        Assert.Equal(outcomes, Preview(board, new Choice(board['A'], ChoiceType.Attack, new Coords(x, 0))));
    }

    /// <summary>
    /// The target is the square next to A unless a row gives its own x, as Kinesis does to reach
    /// the bubble at 3. DeployCover scores -2 here for the same reason as in the cover test: only a
    /// friend stands beside the square.
    /// </summary>
    [Theory]
    [InlineData(OVAbility.SummonFly, "A.", "SummonMinion 3, Damage 0, Cooldown -1")]
    [InlineData(OVAbility.SummonMinion, "Af", "SummonMinion 3, Damage 0, Cooldown -1")]
    [InlineData(OVAbility.DeployCover, "A.", "Cooldown -1, DeployCover -2")]
    [InlineData(OVAbility.SprayWater, "A.B", "Hazard 0, Hazard -2")]
    [InlineData(OVAbility.Kinesis, "A..b", "Cooldown -1, Hazard 0, Hazard 0", 3)]
    [InlineData(OVAbility.Electrify, "Aww", "Cooldown -1, Hazard 0, Hazard 0")] // the shock in each puddle
    public void An_ability_previews_as(OVAbility ability, string picture, string outcomes, int x = 1)
    {
        var board = new Board(picture).Teach(ability);

        Assert.Equal(outcomes, Preview(board, new Choice(board['A'], ChoiceType.Ability, new Coords(x, 0), ability)));
    }

    /// <summary>
    /// Class names are part of the expected text: DamagePreview is written as Damage, so renaming
    /// an outcome class changes these tables.
    /// </summary>
    private static string Preview(Board board, Choice choice) =>
        string.Join(", ", board.Game.PreviewChoice(choice).Outcomes.Select(outcome =>
            $"{outcome.GetType().Name.Replace("Preview", "")} {outcome.GetScore(board.Blue)}"));
}
