/*
 * Checks which squares weapons and abilities may be aimed at, by drawing the answer in the same
 * shape as the board. A test builds a board, gives fighter A one weapon or ability, asks it for
 * its targets and passes them to Mark, which writes one character per square. Two further tests
 * look at what such a drawing cannot show: the order of the targets, and which squares are linked
 * to a chosen one.
 */
using Orvanta.Preview;
using Orvanta.Weapons;
using static Orvanta.Abilities.OVAbility;

namespace Orvanta.Rules.Tests;

/// <summary>Under each board, "*" marks a target and "-" a square that cover or smoke protects.</summary>
public class TargeterTests
{
    /// <summary>
    /// Marks line up with the board and drop trailing spaces. With "AcXY." the pistol can hit the
    /// cover, not X right behind it, but again Y one square further; in "A.sX." smoke ends the line
    /// instead. "YX/AZ" tells the directions apart: the sidearm finds only the diagonal X, the
    /// diagonal rifle Y, X and Z.
    /// </summary>
    [Theory]
    [InlineData(OVWeapon.Pistol, "A.....", "    *")] // the farthest square, even when empty
    [InlineData(OVWeapon.Pistol, "AB.XY", "   *")]
    [InlineData(OVWeapon.Pistol, "AcXY.", " *-*")]
    [InlineData(OVWeapon.Pistol, "Accc.", " ***-")]
    [InlineData(OVWeapon.Pistol, "A.sX.", "  -")]
    [InlineData(OVWeapon.Pistol, "Aof#X", " *")]
    [InlineData(OVWeapon.Rifle, "..nnn../A.nMn../..nnn..", "/  *** */")]
    [InlineData(OVWeapon.Rifle, "..nnn../A.nNn../..nnn..", "/  ***-*/")]
    [InlineData(OVWeapon.Shotgun, "AcX.", " *")]
    [InlineData(OVWeapon.Sidearm, "YX/AZ", " */")]
    [InlineData(OVWeapon.DiagonalRifle, "YX/AZ", "**/ *")]
    [InlineData(OVWeapon.Machete, ".XY/cAB/.m.", " */*/ *")]
    [InlineData(OVWeapon.SmashAttack, "._AB..", "    *")]
    [InlineData(OVWeapon.SmashAttack, ".cAXY.", "   **")]
    public void A_weapon_reaches(OVWeapon weapon, string picture, string marks) =>
        Assert.Equal(marks, Mark(picture, new Board(picture).Arm(weapon)['A'].GetWeapon().GetTargets()));

    /// <summary>
    /// Ranges can be read off the rows: the acid bomb passes cover and pit but stops four squares
    /// from A, the oil barrel five. The optional last argument sets starting health, which the
    /// MedKit rows need: B on 4 can be healed, while the unhurt C beside A is no target.
    /// </summary>
    [Theory]
    [InlineData(AcidBomb, ".#Ac_X..", "     **")]
    [InlineData(OilBarrelThrow, "A......", " *****")]
    [InlineData(LandMine, ".../.c./A..", "  *//")]
    [InlineData(SprayWater, "_A..", "  *")]
    [InlineData(AcidDash, ".cA_X....", "     ***")]
    [InlineData(AcidRain, ".A.", " *")]
    [InlineData(Bazooka, "X.cA......", "  *     *")]
    [InlineData(BusterShot, "Z#AXBcYW", "   * **")]
    [InlineData(ChargeAttack, "XBA_.Y.", "    **")] // an enemy right behind a friend cannot be charged
    [InlineData(Electrify, ".o./wAX/.B.", "/* */")]
    [InlineData(Flamethrower, ".cAX_...", "   * **")]
    [InlineData(Hook, "c.B.A....X", "  *")]
    [InlineData(Kinesis, "YXA.cZ", "    *")] // a neighbour is too near, and is in the way
    [InlineData(Kinesis, "..nnn/A.nMn/..nnn", "//")]
    [InlineData(KnockoutPunch, "cAX", "  *")]
    [InlineData(OVAbility.SketchySyringe, "cAX", "* *")]
    [InlineData(MedKit, ".B/AC", " */", "B4")]
    [InlineData(MedKit, "XA.B", "", "B4 X4")]
    [InlineData(ShieldBot, "A#XBC", "   *")]
    [InlineData(SummonFly, ".c./_Af/.B.", "/  */")]
    [InlineData(DeployCover, "..._/A#../..X.", "***/  **/** *")] // a wall skips one row, not the direction
    [InlineData(DeployCover, "A......", " *****")]
    public void An_ability_reaches(OVAbility kind, string picture, string marks, string hurt = "")
    {
        // Teach appends to the list, so index 0 is the taught ability only as long as the board's
        // plain fighters start with none.
        var targets = Drill.Setup(picture, hurt).Teach(kind)['A'].Abilities[0].GetTargets();

        Assert.Equal(marks, Mark(picture, targets));
    }

    [Fact]
    public void Targets_come_by_direction_and_then_by_distance()
    {
        // Walls leave only four straight corridors from A at (2,1), so each expected square
        // belongs to exactly one direction.
        var board = new Board("##.##/##.##/..A../##.##").Teach(AcidBomb);

        var squares = board['A'].Abilities[0].GetTargets().validTargets.Select(target => target.coords);

        // Up comes first, then down, left and right, and within a direction the nearer square
        // precedes the farther. The comparison is by sequence, so the same squares in another
        // order fail.
        Assert.Equal([new(2, 2), new(2, 3), new(2, 0), new(1, 1), new(0, 1), new(3, 1), new(4, 1)], squares);
    }

    [Fact]
    public void A_square_in_two_rows_of_cover_chooses_the_row_found_first()
    {
        var board = new Board(".../.A./...").Teach(DeployCover);

        // The corner (2,2) belongs both to the row above A and to the column on its right.
        var corner = board['A'].Abilities[0].GetTargets().GetByCoords(new Coords(2, 2))!.Value;

        // The row above wins, as up is searched first, and the chosen square leads its own links.
        // The column would have given (2,1) and (2,0) instead.
        Assert.Equal([new(2, 2), new(1, 2), new(0, 2)], corner.GetAllLinked().Select(target => target.coords));
    }

    /// <summary>
    /// Pictures are written top row first while y counts from the bottom, so the rows are reversed
    /// to number them and reversed back to print. Trimming each row is why expected marks carry no
    /// trailing spaces.
    /// </summary>
    private static string Mark(string picture, TargetList targets) =>
        string.Join('/', picture.Split('/').Reverse()
            .Select((row, y) => string.Concat(row.Select((_, x) => Mark(new Coords(x, y), targets))).TrimEnd())
            .Reverse());

    /// <summary>
    /// Being a target takes precedence, so a square that is also listed as covered still shows "*".
    /// </summary>
    private static char Mark(Coords square, TargetList targets) =>
        targets.GetByCoords(square) is not null ? '*' : targets.coveredCoords.Contains(square) ? '-' : ' ';
}
