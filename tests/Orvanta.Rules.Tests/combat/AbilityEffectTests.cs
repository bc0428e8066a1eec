/*
 * Plays single abilities on small boards written as text and checks the board and the fighters
 * afterwards. Most cases go through Check, which sets up a picture, teaches A the ability, uses it
 * on a square and compares the new picture and the list of casualties. The other tests build their
 * board themselves where they need to look at something that the picture does not show, such as
 * random draws, actions left, shields or an exact position.
 */
using static Orvanta.Abilities.OVAbility;

namespace Orvanta.Rules.Tests;

/// <summary>
/// Capitals are fighters: A acts, B and C are on its side, and X, Y and Z are against it. Small
/// letters and signs are what lies on the squares, such as "c" for cover, "o" for oil, "w" for
/// water and "_" for a pit. A casualty is a letter with the health left and, after "+", the shield:
/// "A5+2".
/// </summary>
public class AbilityEffectTests
{
    /// <summary>
    /// The number is the column aimed at, counted from 0, and the last string sets healths
    /// beforehand. Casualties leave out fighters in full health without a shield: MedKit brings B
    /// from 1 to 4, which is listed, but from 4 to full, which is not. SummonMinion costs A one
    /// health, yet never its last: 2 becomes 1, and 1 stays 1.
    /// </summary>
    [Theory]
    [InlineData(AcidDash, "A_X..", 3, "a_XA.", "A1 X3")] // its acid burns it when laid and again when it halts
    [InlineData(AcidDash, ".A...", 3, ".aaA.", "A1")]
    [InlineData(Bazooka, "A..XY.", 3, "A..XY.", "X3 Y3")]
    [InlineData(Bazooka, "AX....", 1, "AX....", "A3 X3")]
    [InlineData(Bazooka, "A.ccc.", 2, "A...c.", "")]
    [InlineData(Bazooka, "A...B.XY", 5, "A...B.XY", "B3 X3")] // with nothing in the way, on the fifth square
    [InlineData(Bazooka, "A..Xoo", 3, "A..Xff", "X3")]
    [InlineData(BusterShot, "AXcBYZ", 1, "AX.BYZ", "X4 Y4")]
    [InlineData(BusterShot, "AX#Y.", 1, "AX#Y.", "X4 Y4")]
    [InlineData(ChargeAttack, "A..X", 3, "..AX", "A5+2 X2")]
    [InlineData(ChargeAttack, "AX..", 1, "AX..", "A5+2 X2")]
    [InlineData(ChargeAttack, "AB_f.", 4, ".B_fA", "A5+2")] // only the last square counts
    [InlineData(ChargeAttack, "A_X", 2, "._X", "A0 X2")]
    [InlineData(ChargeAttack, "A...", 2, "..A.", "A5+2")] // no farther than it was aimed
    [InlineData(Electrify, "AX", 1, "AX", "X4!")]
    [InlineData(Flamethrower, "A.X_..", 1, "AfX_f.", "X3")]
    [InlineData(Flamethrower, "A..c.", 1, "Affc.", "")]
    [InlineData(Flamethrower, "A...ooow", 1, "Affffffs", "")]
    [InlineData(Hook, "A._.X", 4, "AX_..", "")]
    [InlineData(Hook, "A..B", 3, "AB..", "")]
    [InlineData(Hook, "A_.X", 3, "A_..", "X0")]
    [InlineData(Hook, "A..#", 3, "..A#", "")]
    [InlineData(Hook, "A.fc", 3, "..Ac", "A3")]
    [InlineData(Kinesis, "Af..X", 4, "AX...", "X3")]
    [InlineData(Kinesis, "A..d", 3, "A.d.", "")]
    [InlineData(Kinesis, "A_c", 2, "A_.", "")]
    [InlineData(Kinesis, "A..b", 3, "A.aa", "")] // a bubble is not carried off but bursts
    [InlineData(KnockoutPunch, "AX.", 1, "A.X", "X4!")]
    [InlineData(KnockoutPunch, "AX#", 1, "AX#", "X3!")]
    [InlineData(KnockoutPunch, "AX_", 1, "A._", "X0")]
    [InlineData(KnockoutPunch, "AXY", 1, "A.Y", "X0", "X1")] // the dead are not pushed into anyone
    [InlineData(MedKit, "AB", 1, "AB", "B4", "B1")]
    [InlineData(MedKit, "AB", 1, "AB", "", "B4")]
    [InlineData(ShieldBot, "A#XB", 3, "A#XB", "B5+2")]
    [InlineData(SketchySyringe, "AX.", 1, "AX.", "X3!")]
    [InlineData(SketchySyringe, "Ac", 1, "Ac", "")]
    [InlineData(SprayWater, "A.ww.....", 1, "Awwwwwww.", "")] // wet squares do not count
    [InlineData(SprayWater, "A._..", 1, "Aw_..", "")]
    [InlineData(SummonFly, "A.", 1, "A+", "A4")]
    [InlineData(SummonMinion, "A.", 1, "A+", "A1", "A2")]
    [InlineData(SummonMinion, "A.", 1, "A+", "A1", "A1")]
    [InlineData(Transfusion, "XABC", 1, "XABC", "A4 C1 X1", "B1 C1 X1")]
    [InlineData(Transfusion, "AB", 0, ".B", "A0 B1", "A1 B1")]
    public void An_ability_along_a_row(
        OVAbility ability, string before, int x, string after, string casualties, string hurt = "") =>
        Check(ability, before, new Coords(x, 0), after, casualties, hurt);

    /// <summary>
    /// Rows are written from the top, but y counts from the bottom: in ".../.../A.." the target (2,
    /// 2) is the top right corner and A stands at (0, 0). The squares "n" belong to the large
    /// fighter M, so a blow on any of them hurts M, and M is listed once. KnockoutPunch does not
    /// push it, as the picture stays the same.
    /// </summary>
    [Theory]
    [InlineData(AcidBomb, "...../Ac.X./..#..", 2, 1, "..a../AcaX./..#..", "X3")]
    [InlineData(AcidRain, "...../...../..A.X/...../.....", 2, 2, "..a../.aaa./aaAaX/.aaa./..a..", "A3 X3")]
    [InlineData(AcidBubble, ".../A../..X", 2, 1, "..b/A.b/..X", "")]
    [InlineData(DeployCover, "..o/A../...", 2, 0, "..c/A.c/..c", "")] // any square of the row deploys it all
    [InlineData(DeployCover, ".../.../.A.", 1, 2, "ccc/.../.A.", "")]
    [InlineData(ElectrolysisGrenade, "..X/.../A..", 2, 2, "..X/.../A..", "X4!")]
    [InlineData(ElectrolysisGrenade, ".../.../A..", 2, 2, "..w/.../A..", "")]
    [InlineData(LandMine, ".../.../A..", 2, 2, "..m/.../A..", "")]
    [InlineData(OilBarrelThrow, "..c._/A..../..f.#", 3, 1, "..co_/A.ooo/..fo#", "")]
    [InlineData(SmokeGrenade, ".w../.c../..o./A...", 2, 2, ".sss/.css/.sos/A...", "")]
    [InlineData(OilConeSpray, "......./......./A......", 1, 0, "...o.../..o..../Aooooo.", "")]
    [InlineData(OilConeSpray, ".A./.../...", 1, 1, ".A./.o./ooo", "")]
    [InlineData(Bazooka, "..nnn/A.nMn/.Bnnn", 2, 1, "..nnn/A.nMn/.Bnnn", "B3 M9")]
    [InlineData(BusterShot, ".nnn./AnMnX/.nnn.", 1, 1, ".nnn./AnMnX/.nnn.", "X4 M9")]
    [InlineData(ChargeAttack, "..nnn/A.nMn/..nnn", 2, 1, "..nnn/.AnMn/..nnn", "A5+2")]
    [InlineData(KnockoutPunch, ".nnn/AnMn/.nnn", 1, 1, ".nnn/AnMn/.nnn", "M9")]
    [InlineData(SketchySyringe, ".nnn/AnMn/.nnn", 1, 1, ".nnn/AnMn/.nnn", "M9")]
    public void An_ability_across_a_room(
        OVAbility ability, string before, int x, int y, string after, string casualties) =>
        Check(ability, before, new Coords(x, y), after, casualties, "");

    [Theory]
    [InlineData(Electrify, HazardType.Water, 1, "A1 B1 C1 X2!")]
    [InlineData(HealTeammatesInOil, HazardType.Oil, 0, "A4 B4 C1 X3")]
    public void A_liquid_carries_an_ability_to_one_side_only(
        OVAbility ability, HazardType liquid, int x, string casualties)
    {
        const string picture = "A.BXC";
        // The liquid covers columns 0 to 3 and leaves C dry in column 4. Electrify, aimed at the
        // empty wet square, takes X from 3 to 2 and spares A and B; the healing lifts A and B from
        // 1 to 4 and passes over X, and C gets nothing.
        var board = Drill.Setup(picture, "A1 B1 C1 X3").Teach(ability);
        for (var wet = 0; wet < 4; wet++)
            board.Lay(liquid, new Coords(wet, 0));

        board.Use('A', ability, new Coords(x, 0));

        Assert.Equal(casualties, board.Casualties(picture));
    }

    [Theory]
    [InlineData(AcidBomb, "A..", 2, 3)]
    [InlineData(AcidRain, "A..", 0, 12)]
    [InlineData(BusterShot, "AXBc.", 1, 2)] // a pitch for each hit, none for a friend or an empty square
    [InlineData(SprayWater, "A...", 1, 3)] // each puddle picks its splash
    [InlineData(OilBarrelThrow, "A.....", 3, 3)]
    public void An_ability_takes_a_fixed_number_of_draws(OVAbility ability, string picture, int x, int draws)
    {
        var board = new Board(picture).Teach(ability);

        board.Use('A', ability, new Coords(x, 0));

        // Counts what the ability took from the game's random generator. One draw more or less
        // would change every later result from that generator, even if the board looked the same.
        Assert.Equal(draws, Drill.Draws(board.Game.randy));
    }

    [Theory]
    [InlineData(SummonFly, CritterFly)]
    [InlineData(SummonMinion, RobotMinion)]
    public void A_summoned_fighter_meets_its_square_and_cannot_act_yet(OVAbility ability, FighterPrototype kind)
    {
        var board = new Board("Af").Teach(ability);

        board.Use('A', ability, board.At('f'));

        // A summoned fighter joins at the end of the caster's team. Its health is read after the
        // square "f" has had its effect, and it has neither moves nor actions in the turn it
        // appears.
        var summoned = board.Blue.Fighters[^1];
        Assert.Equal(
            (kind, true, 3, 0, 0),
            (summoned.Prototype, summoned.WasSummoned, summoned.CurrHealth, summoned.MovesLeft, summoned.ActionsLeft));
    }

    [Fact]
    public void The_third_minion_counts_towards_an_achievement()
    {
        var board = new Board(".../.A./...").Teach(SummonMinion);
        board.Game.gameMode = GameMode.OnlineMultiplayer;
        // Without this the cooldown would stand in the way of using the same ability three times
        // in a row.
        board.Game.EnableCheat(Cheat.ZeroCooldowns);

        // Each element uses the ability on another side of A and then reads the counter, so the
        // order matters. Select runs only when the list is made in the assertion, and going
        // through it again would summon again.
        var counts = Coords.OrthogonalDirections[..3].Select(direction =>
        {
            board.Use('A', SummonMinion, board.At('A') + direction);
            return board.Game.achievementActionOccurrences
                .GetValueOrDefault(AchievementAction.ExceedActiveDaemonMinionThreshold);
        });

        Assert.Equal([0, 0, 1], counts.ToList());
    }

    [Theory]
    [InlineData(Hook, "A_.X", 3)]
    [InlineData(Kinesis, "A_.X", 3)]
    [InlineData(KnockoutPunch, "AX_", 1)]
    public void A_fighter_moved_into_a_pit_is_the_movers_kill(OVAbility ability, string picture, int x)
    {
        var board = new Board(picture).Teach(ability);

        board.Use('A', ability, new Coords(x, 0));

        // A kill gives the killer its actions back.
        Assert.Equal((true, board['A'].MaxActions), (board['X'].IsDead, board['A'].ActionsLeft));
    }

    /// <summary>
    /// The size of the shield is raised to two if it is smaller, and the charge is set to two, not
    /// added to: 1 of 1 becomes 2 of 2, and 3 of 3 becomes 2 of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2)]
    [InlineData(1, 1, 2, 2)]
    [InlineData(3, 3, 3, 2)] // a stronger shield keeps its size, but is charged to two all the same
    [InlineData(3, 0, 3, 2)]
    public void A_shield_bot_charges_an_ally_to_two(int maxShield, int shield, int maxAfter, int shieldAfter)
    {
        var board = new Board("A.B").Teach(ShieldBot);
        board['B'].SetMaxShield(maxShield);
        board['B'].SetCurrShield(shield);

        board.Use('A', ShieldBot, board.At('B'));

        Assert.Equal((maxAfter, shieldAfter), (board['B'].MaxShield, board['B'].CurrShield));
    }

    [Fact]
    public void An_electrolysis_grenade_shocks_where_it_lands_even_if_its_water_cannot_lie_there()
    {
        const string picture = ".X/A.";
        var board = new Board(picture).Teach(ElectrolysisGrenade);
        // The square is wet already, so the grenade has no water to add; the shock must not depend
        // on having laid any.
        board.Lay(HazardType.Water, board.At('X'));

        board.Use('A', ElectrolysisGrenade, board.At('X'));

        Assert.Equal("X4!", board.Casualties(picture));
    }

    [Fact]
    public void A_charge_that_cannot_start_leaves_the_fighter_in_the_middle_of_its_square()
    {
        var board = new Board("Ab").Teach(ChargeAttack);

        board.Use('A', ChargeAttack, board.At('b'));

        // The bubble next to A stops the charge at once. The board would show A on its square even
        // if it stood off centre, so the exact position is compared.
        Assert.Equal(Fighter.StandingPoint(board.At('A')), board['A'].pos);
    }

    /// <summary>
    /// Runs one case for both tables. The casualties are looked up with the picture from before,
    /// because a dead fighter is no longer drawn but must still be listed, as "X0". Board and
    /// casualties are compared together, so a failure shows both.
    /// </summary>
    private static void Check(
        OVAbility ability, string before, Coords target, string after, string casualties, string hurt)
    {
        var board = Drill.Setup(before, hurt).Teach(ability);

        board.Use('A', ability, target);

        Assert.Equal((after, casualties), (board.Draw(), board.Casualties(before)));
    }
}
