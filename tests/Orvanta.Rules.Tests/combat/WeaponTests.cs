/*
 * Plays real attacks on small drawn boards and checks what is left: the redrawn board and the
 * health of whoever was hurt. The two large tables go through Check, which sets up, arms, attacks
 * and compares. The remaining tests cover what a table cannot express, such as who is credited
 * with a reflected kill, how weapons describe themselves without a match, the walk after a killing
 * leap, and results that must not depend on the random seed.
 */
using Orvanta.Preview.PreviewOutcomes;
using Orvanta.Weapons;

namespace Orvanta.Rules.Tests;

/// <summary>
/// Casualties are given as health left, out of the usual 5: "X3" means X lost two points, and an
/// empty text means nobody was hurt.
/// </summary>
public class WeaponTests
{
    /// <summary>
    /// The optional last argument sets health before the attack, mostly to reach a kill; a dead
    /// fighter leaves the drawing but is still listed, as in "X0". The forklift shows how a push
    /// adds up: X loses 3 when it slides freely, 4 when Y blocks it, and Y then loses 1. The
    /// pistol's range of 4 is why X at distance 5 stays unhurt.
    /// </summary>
    [Theory]
    [InlineData(OVWeapon.UnarmedAttack, "AX", 1, "AX", "X3")]
    [InlineData(OVWeapon.UnarmedAttack, "Ac", 1, "Ad", "")]
    [InlineData(OVWeapon.UnarmedAttack, "Ad", 1, "A.", "")]
    [InlineData(OVWeapon.Machete, "AX", 1, "AX", "X2")]
    [InlineData(OVWeapon.PlasmaSword, "AX", 1, "AX", "X2")]
    [InlineData(OVWeapon.SavagePeck, "AX", 1, "AX", "X2")]
    [InlineData(OVWeapon.AcidPunch, "AX", 1, "AX", "X2")] // 1 from the fist, 2 from the acid
    [InlineData(OVWeapon.AcidPunch, "AX", 1, "Aa", "X0", "X1")]
    [InlineData(OVWeapon.AcidPunch, "Ad", 1, "Aa", "")]
    [InlineData(OVWeapon.Forklift, "AX.", 1, "A.X", "X2")]
    [InlineData(OVWeapon.Forklift, "AXY", 1, "AXY", "X1 Y4")] // a blocked push hurts both
    [InlineData(OVWeapon.Forklift, "AX_", 1, "A._", "X0")]
    [InlineData(OVWeapon.Forklift, "AX.", 1, "A..", "X0", "X3")]
    [InlineData(OVWeapon.Forklift, "Ac.", 1, "A.c", "")]
    [InlineData(OVWeapon.Forklift, ".AX.", 2, ".A.X", "X2")]
    [InlineData(OVWeapon.Forklift, "Ab.", 1, "Aaa", "A3")] // a bubble is not carried off but bursts
    [InlineData(OVWeapon.Pistol, "A.XY.", 2, "A.XY.", "X3")]
    [InlineData(OVWeapon.Pistol, "AB.X.", 3, "AB.X.", "X3")] // past a friend
    [InlineData(OVWeapon.Pistol, "A....X", 4, "A....X", "")]
    [InlineData(OVWeapon.Pistol, "A.cX.", 2, "A.dX.", "")]
    [InlineData(OVWeapon.Pistol, "AcXY.", 3, "AcXY.", "Y3")] // cover shelters only the square right behind it
    [InlineData(OVWeapon.Pistol, "AccXY", 4, "AccXY", "Y3")]
    [InlineData(OVWeapon.Pistol, "A.ooX", 2, "A.ffX", "")]
    [InlineData(OVWeapon.Pistol, "A.ooX", 4, "A.ooX", "X3")] // a hazard reacts only when it is the target
    [InlineData(OVWeapon.Pistol, "A.mX.", 2, "A..X.", "X3")]
    [InlineData(OVWeapon.PsiBlast, "A...X", 4, "A...X", "X3")]
    [InlineData(OVWeapon.Rifle, "A.....X", 6, "A.....X", "X2")]
    [InlineData(OVWeapon.DiagonalRifle, "A...X", 4, "A...X", "X2")]
    [InlineData(OVWeapon.Shotgun, "A.X.", 2, "A.X.", "X2")]
    [InlineData(OVWeapon.Shotgun, "A..X", 3, "A..X", "X4")] // the side pellets have left the row
    [InlineData(OVWeapon.Shotgun, "A...X", 3, "A...X", "")]
    [InlineData(OVWeapon.Shotgun, "AcX.", 1, "A.X.", "X4")] // two pellets break the cover and the third passes
    [InlineData(OVWeapon.Shotgun, "AXY.", 1, "A.Y.", "X0", "X1")] // the body stops the later pellets
    public void An_attack_along_a_row(
        OVWeapon weapon, string before, int x, string after, string casualties, string hurt = "") =>
        Check(weapon, before, new Coords(x, 0), after, casualties, hurt);

    /// <summary>
    /// Targets count y from the bottom row. The smash at (2,1) reaches the squares around the
    /// landing point, diagonals included: X and Y are hit and both covers wear down, while the
    /// friend B next to it and Z two squares away are spared. M ends on 9 with all four weapons,
    /// even where several nexus squares are within reach of the blow.
    /// </summary>
    [Theory]
    [InlineData(OVWeapon.Sidearm, "...X/..../..../A...", 3, 3, "...X/..../..../A...", "X3")]
    [InlineData(OVWeapon.Sidearm, "Y#A/#.#/X#Z", 0, 0, "Y#A/#.#/X#Z", "X3")] // between the corners of walls
    [InlineData(OVWeapon.DiagonalRifle, "AY./Z../..X", 2, 0, "AY./Z../..X", "X2")]
    [InlineData(OVWeapon.Shotgun, "...Y/A..X/...Z", 3, 1, "...Y/A..X/...Z", "X4 Y4 Z4")]
    [InlineData(OVWeapon.Shotgun, ".A./.../.../YXZ", 1, 0, ".A./.../.../YXZ", "X4 Y4 Z4")]
    [InlineData(OVWeapon.Pistol, "..nnn/AcnMn/..nnn", 3, 1, "..nnn/AcnMn/..nnn", "M9")] // never sheltered
    [InlineData(OVWeapon.Rifle, ".nnn../AnNn.X/.nnn..", 5, 1, ".nnn../AnNn.X/.nnn..", "X2")]
    [InlineData(OVWeapon.Shotgun, ".nnn/AnMn/.nnn", 1, 1, ".nnn/AnMn/.nnn", "M9")]
    [InlineData(OVWeapon.Forklift, ".nnn/AnMn/.nnn", 1, 1, ".nnn/AnMn/.nnn", "M9")]
    [InlineData(OVWeapon.SmashAttack, ".cXd./A..BZ/.Y...", 2, 1, ".dX../A..BZ/.Y...", "X3 Y3")]
    [InlineData(OVWeapon.SmashAttack, "..nnn/A.nMn/..nnn", 1, 1, "..nnn/A.nMn/..nnn", "M9")]
    public void An_attack_across_a_room(
        OVWeapon weapon, string before, int x, int y, string after, string casualties) =>
        Check(weapon, before, new Coords(x, y), after, casualties, "");

    /// <summary>
    /// Friends are passed on the way out but not on the way back: in "AB.X." the returning shot
    /// stops at B and never reaches A. With the shotgun the first pellet returns and costs A one
    /// point, and the other two take X from 5 to 3.
    /// </summary>
    [Theory]
    [InlineData(OVWeapon.Pistol, "A...X", "A3")] // the range is counted afresh on the way back
    [InlineData(OVWeapon.Pistol, "AB.X.", "B3")]
    [InlineData(OVWeapon.Sidearm, "..X/.../A..", "A3")]
    [InlineData(OVWeapon.Shotgun, "A.X.", "A4 X3")] // only the first pellet comes back
    public void A_reflected_shot_hurts_the_side_that_fired_it(OVWeapon weapon, string picture, string casualties)
    {
        var board = new Board(picture).Arm(weapon).Teach(OVAbility.ReflectProjectiles, 'X');
        // The reflection is switched on directly, so X does not have to spend a turn on the
        // ability first.
        board['X'].SetReflectProjectiles(true);

        board.Attack('A', 'X');

        Assert.Equal(casualties, board.Casualties(picture));
        // Reflecting uses the protection up, which is also why the later shotgun pellets get
        // through.
        Assert.False(board['X'].ReflectProjectiles);
    }

    [Fact]
    public void A_reflected_kill_is_the_reflectors()
    {
        // A starts on 2, exactly the pistol's damage, so its own returned shot kills it.
        var board = Drill.Setup("A.X", "A2").Arm(OVWeapon.Pistol);
        board['X'].SetReflectProjectiles(true);
        // Starting from none makes the action earned by the kill visible as exactly 1.
        board['X'].SetActionsLeft(0);

        board.Attack('A', 'X');

        Assert.True(board['A'].IsDead);
        // The kill is credited to X although A fired, and the reward for it is one action.
        Assert.Equal(1, board['X'].ActionsLeft);
    }

    [Fact]
    public void Every_weapon_describes_itself_outside_a_match()
    {
        // The fighter here belongs to no game, so creating and describing a weapon must not need
        // one. The list follows the enum's values, and the casts to int below work only while
        // those values run from 0 without gaps.
        var weapons = Enum.GetValues<OVWeapon>().Select(kind => Weapon.New(kind, new Fighter())).ToList();

        Assert.Equal(Enum.GetNames<OVWeapon>(), weapons.Select(weapon => weapon.GetTypeName()));
        Assert.Equal("Damage: 2\nRange: 4", weapons[(int)OVWeapon.Pistol].GetCriticalInfo());
        Assert.Equal("ProjectileTargeter:hitsHalfWalls", weapons[(int)OVWeapon.Shotgun].GetTargeterTypeName());
        Assert.Equal("Diagonal directions only.", weapons[(int)OVWeapon.Sidearm].FormatExtraFields("{directionsType}"));
        // The number 13 has to stay outside the enum; a weapon that takes this value makes the
        // line fail.
        Assert.Equal(
            "Can't find weapon 13", Assert.ThrowsAny<Exception>(() => Weapon.New((OVWeapon)13, new Fighter())).Message);
    }

    private static void Check(
        OVWeapon weapon, string before, Coords target, string after, string casualties, string hurt)
    {
        // Starting health is set before the attack, since several rows depend on whether the blow
        // is lethal.
        var board = Drill.Setup(before, hurt).Arm(weapon);

        board.Attack('A', target);

        // Casualties reads its letters from the picture before the attack, so fighters that died
        // and vanished from the board are still reported. Comparing both results as one pair shows
        // them together when a row fails.
        Assert.Equal((after, casualties), (board.Draw(), board.Casualties(before)));
    }

    // The leap is hidden from the preview of the attack, and from nothing after it: a kill lets the fighter walk on.
    [Fact]
    public void The_walk_after_a_leap_that_kills_is_previewed()
    {
        // The smash takes 2 health, so X on 1 is sure to die, and without that kill A could not
        // walk on.
        var board = Drill.Setup("A..X", hurt: "X1").Arm(OVWeapon.SmashAttack);
        board.Attack('A', new Coords(2, 0));

        var walk = board.Game.PreviewChoice(new Choice(board['A'], ChoiceType.Movement, new Coords(1, 0)));

        // Only the presence of a movement matters here; other outcomes of the walk may come with
        // it.
        Assert.Contains(walk.Outcomes, outcome => outcome is MovementPreview);
    }

    /// <summary>
    /// Here the hurt argument is the expected result, not the starting health, which is fixed in
    /// the body. In the first row X stands two squares from the landing point, so it is the acid
    /// from the bubble between them that kills it. In the second, Y falls from 5 to 1.
    /// </summary>
    [Theory]
    [InlineData("A..bX", "X0")]
    [InlineData("A.YbX", "X0 Y1")]
    public void A_smash_that_bursts_a_bubble_ends_the_same_in_whatever_order_the_acid_lands(string picture, string hurt)
    {
        // Ten seeds vary the order in which the acid lands, and the same casualties are expected
        // from each.
        for (var seed = 0; seed < 10; seed++)
        {
            // The attack changes the board, so every seed needs a fresh one.
            var board = Drill.Setup(picture, hurt: "X1").Arm(OVWeapon.SmashAttack);
            // The seed has to be replaced before the attack draws from it; otherwise the ten
            // rounds would repeat the board's standard seed.
            board.Game.randomSeed = seed;

            board.Attack('A', new Coords(2, 0));

            Assert.Equal(hurt, board.Casualties(picture));
        }
    }
}
