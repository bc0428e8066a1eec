/*
 * Checks where hazards may lie, whom they hurt, how they react and spread, when they go out and
 * who is credited. A test draws a Board from a picture, one letter to a square, with slashes
 * between rows and the bottom row (y = 0) last. It then runs a hazard routine, a move, an ability
 * or whole turns through that board and compares the redrawn picture, health or counters. A
 * fighter hides what lies on its own square, so a hazard there is laid separately and shows only
 * in health. The cases build on a fighter having 5 health and on acid, fire or a mine taking 2.
 */
using static Orvanta.Hazards.HazardType;

namespace Orvanta.Rules.Tests;

public class HazardTests
{
    /// <summary>
    /// The letters stand for bare floor, acid, oil, water, fire, mine, smoke, bubble, wall, pit and
    /// cover. Their order matters: the placement test filters this string, so its expected answers
    /// must list letters in the same order.
    /// </summary>
    private const string EveryKindOfSquare = ".aowfmsb#_c";

    /// <summary>
    /// No row allows a hazard on its own kind, nor on a bubble, wall, pit or cover. Acid and fire
    /// may be put on a mine, which the spreading test relies on; oil may not.
    /// </summary>
    [Theory]
    [InlineData(Acid, ".owfms")]
    [InlineData(Oil, ".aws")]
    [InlineData(Water, ".aofs")]
    [InlineData(Fire, ".aowms")]
    [InlineData(LandMine, ".aows")]
    [InlineData(SmokeScreen, ".w")]
    [InlineData(AcidBubble, ".aowfs")]
    public void A_hazard_can_be_put_on_these_squares(HazardType type, string allowed)
    {
        var board = new Board(EveryKindOfSquare + "A");

        var found = EveryKindOfSquare.Where(letter => Hazard.CanPlaceHazardAt(board.Game, type, board.At(letter)));

        Assert.Equal(allowed, string.Concat(found));
    }

    // What a walk is warned of: acid, fire and mines, unless the walker is immune.
    [Theory]
    [InlineData(HumanMeleeCreep, "afm")]
    [InlineData(CritterBlobber, "fm")]
    public void Only_a_hazard_that_would_harm_the_walker_reads_as_harmful(FighterPrototype kind, string harmful)
    {
        // With A in front, these letters fill columns 1 to 7, so each can be looked up by its
        // letter. The blobber differs from the human only in acid, which it may cross unharmed.
        const string hazards = "aowfmsb";
        var board = new Board($"A{hazards}", ('A', kind));

        var found = hazards.Where(letter => board.Game.Hazards[board.At(letter)].CanDamageFighter(board['A']));

        Assert.Equal(harmful, string.Concat(found));
    }

    /// <summary>
    /// A result of 3 is one hit of 2 taken from 5. Oil does no harm, and a mine laid under a
    /// fighter does not go off, so both leave 5.
    /// </summary>
    [Theory]
    [InlineData(Acid, HumanMeleeCreep, 3)]
    [InlineData(Fire, HumanMeleeCreep, 3)]
    [InlineData(Oil, HumanMeleeCreep, 5)]
    [InlineData(LandMine, HumanMeleeCreep, 5)]
    [InlineData(Acid, CritterBlobber, 5)]
    [InlineData(Fire, CritterBlobber, 3)]
    [InlineData(Acid, RobotSuicidal, 3)] // a kind without a roster entry is immune to nothing
    public void A_hazard_put_under_a_fighter_hurts_it_at_once(HazardType type, FighterPrototype kind, int health)
    {
        var board = new Board("AX", ('X', kind));

        board.Run(Hazard.PlaceHazardAt(board['A'], type, board.At('X')));

        Assert.Equal(health, board['X'].CurrHealth);
    }

    /// <summary>
    /// A walks from column 0 to column 3, and the hazards are charged square by square. In "Aaf."
    /// acid and fire cost 2 each, leaving 1; a mine is used up, while acid and fire stay behind. In
    /// "Afaf" the third hit kills, so the last square shows its fire and no walker.
    /// </summary>
    [Theory]
    [InlineData("Aaf.", ".afA", 1)]
    [InlineData("Aows", ".owA", 5)]
    [InlineData("Am..", "...A", 3)]
    [InlineData("Afaf", ".faf", 0)]
    public void A_walker_meets_every_hazard_on_its_way(string before, string after, int health)
    {
        var board = new Board(before);

        board.Move('A', new Coords(3, 0));

        Assert.Equal((after, health), (board.Draw(), board['A'].CurrHealth));
    }

    /// <summary>
    /// Hazards drawn in a picture count as laid by A's side. The first EndTurn starts red's turn
    /// and removes nothing; the second starts blue's, and only then do acid, fire and smoke go.
    /// Oil, water, mine and bubble stay.
    /// </summary>
    [Fact]
    public void Acid_fire_and_smoke_last_until_their_placers_side_next_starts_a_turn()
    {
        var board = new Board("AaowfmsbX");

        board.EndTurn();
        Assert.Equal("AaowfmsbX", board.Draw());
        board.EndTurn();
        Assert.Equal("A.ow.m.bX", board.Draw());
    }

    /// <summary>
    /// The hit lands on column 1 of the bottom row. In "Amood" the mine clears its own square and
    /// lights the oil beside it, the flame runs on to the next oil, and the damaged cover at column
    /// 4 is out of the blast's reach. In the last case the bubble throws acid on its neighbours but
    /// not on pit or wall, and the acid at column 2 then runs into the oil at column 3.
    /// </summary>
    [Theory]
    [InlineData("Aoo.o", "Aff.o")]
    [InlineData("..o/.oo/Ao.", "..f/.ff/Af.")]
    [InlineData("..o/Ao.", "..o/Af.")] // not across a corner
    [InlineData("Aowwo", "Afswo")] // water steams and stops the fire
    [InlineData("Aww", "Asw")]
    [InlineData("Aao", "Aao")]
    [InlineData("Amood", "A.ffd")]
    [InlineData(".cc/Amd", ".../A..")]
    [InlineData("._#./Ab.o", "a_#./Aaaa")]
    public void A_hit_on_the_second_square_sets_off_its_reaction(string before, string after)
    {
        var board = new Board(before);

        board.Run(board.Game.Hazards[Coords.right].OnDamage(board['A']));

        Assert.Equal(after, board.Draw());
    }

    /// <summary>
    /// Acid runs through joined oil and water: in "A.owo.w" it takes columns 1 to 4, and the bare
    /// square at 5 keeps it from the water at 6. Fire stops acid. Oil on a mine is refused, so
    /// nothing changes, and oil laid beside a fire does not catch.
    /// </summary>
    [Theory]
    [InlineData(Acid, "A.owo.w", "Aaaaa.w", 5)]
    [InlineData(Acid, "A.fo", "Aafo", 5)]
    [InlineData(Fire, "Aoow", "Affs", 5)]
    [InlineData(Fire, "Am.", "Af.", 3)] // the mine goes off first
    [InlineData(Acid, "Am.", "Aa.", 3)]
    [InlineData(Oil, "Am.", "Am.", 5)]
    [InlineData(Oil, "A.f", "Aof", 5)]
    public void New_acid_and_fire_spread_from_where_they_land(HazardType type, string before, string after, int health)
    {
        var board = new Board(before);

        board.Run(Hazard.PlaceHazardAt(board['A'], type, Coords.right));

        Assert.Equal((after, health), (board.Draw(), board['A'].CurrHealth));
    }

    [Theory]
    [InlineData(Fire, "XAB")] // burning oil and steam belong to whoever poured them
    [InlineData(Acid, "XXX")]
    public void A_spread_is_credited_to(HazardType type, string placers)
    {
        var board = new Board("X.o.AB");
        // Column 3 now holds B's water, while the oil drawn at column 2 is A's. Fire put down by X
        // at column 1 therefore gives X, A, B from left to right, whereas acid makes all three
        // squares X's.
        board.Lay(Water, new Coords(3, 0), 'B');

        board.Run(Hazard.PlaceHazardAt(board['X'], type, Coords.right));

        Assert.Equal(
            placers.Select(letter => board[letter]),
            board.Game.Hazards.Values.OrderBy(hazard => hazard.coords.x).Select(hazard => hazard.placer));
    }

    // All the oil is red's. The first flame spreads through it before the next is lit, so the fire there is red's
    // too: it goes out when red's turn starts, and Y, who stood in it, was killed by red and not by blue.
    [Fact]
    public void A_flame_that_reaches_an_enemys_oil_makes_the_enemys_fire()
    {
        var board = new Board("A.oY..X", ('A', FighterPrototype.RobotOiler));
        // Drawn oil would be A's, so it is laid again for X. Column 3 has to be laid by hand
        // anyway, because the picture shows Y there.
        foreach (var square in new[] { new Coords(2, 0), new Coords(3, 0) })
            board.Lay(Oil, square, placer: 'X');
        board['Y'].SetHealth(2);

        board.Use('A', OVAbility.Flamethrower, Coords.right);

        Assert.True(board['Y'].IsDead);
        // A kill gives the killer its action back, so 0 here shows that A was not credited.
        Assert.Equal(0, board['A'].ActionsLeft);
        board.EndTurn();
        // The flame covered columns 1 to 4. Red's fires at 2 and 3 go out as red's turn starts;
        // A's own at 1 and 4 burn on.
        Assert.Equal("Af..f.X", board.Draw());
    }

    // All the oil is red X's, and Y stands in it with 1 health. Whether the rocket hits the oil or X beside it, the
    // oil is alight before the blast lands, so Y burns to death by X's hand and the kill refills X, not the rocketeer.
    [Theory]
    [InlineData("...Y..X/A..o...", 3)] // at the oil
    [InlineData("....Y/A..Xo", 3)] // at the fighter next to it
    public void A_rocket_lights_the_oil_around_before_its_blast_lands(string picture, int x)
    {
        var board = new Board(picture, ('A', FighterPrototype.HumanBazookaman));
        // ToList takes a snapshot first, since laying a hazard changes the collection that is
        // being walked.
        foreach (var (square, hazard) in board.Game.Hazards.ToList())
            board.Lay(hazard.type, square, placer: 'X');
        board.Lay(Oil, board.At('Y'), placer: 'X');
        board['Y'].SetHealth(1);
        // Emptied so that the refill earned by the kill can be seen.
        board['X'].SetActionsLeft(0);

        board.Use('A', OVAbility.Bazooka, new Coords(x, 0));

        Assert.True(board['Y'].IsDead);
        Assert.Equal((0, board['X'].MaxActions), (board['A'].ActionsLeft, board['X'].ActionsLeft));
        Assert.Equal(HazardType.Fire, board.Game.Hazards[board.At('Y')].type);
    }

    [Fact]
    public void A_bubble_throws_its_acid_in_an_order_shuffled_by_the_match()
    {
        var board = new Board("..../.b../...A");
        // A second generator with the board's seed replays the match's draws. This works only
        // while nothing else draws from the match's generator before the bubble bursts.
        var reference = new Randy(Board.Seed);
        var directions = ListUtils.ShuffleList(Coords.AllDirections.ToList(), reference);

        board.Run(board.Game.Hazards[Coords.one].OnDamage(board['A']));

        // The keys come back in the order the acid was laid: the bubble's own square, then its
        // neighbours as shuffled.
        Assert.Equal([Coords.one, .. directions.Select(direction => Coords.one + direction)], board.Game.Hazards.Keys);
        // Equal next draws show that the burst used up exactly one shuffle's worth of randomness.
        // An extra draw would put the two generators out of step.
        Assert.Equal(reference.Next(0, 100_000), board.Game.randy.Next(0, 100_000));
    }

    /// <summary>
    /// A shock costs 1 health and passes on only from wet squares. In the second case Z stands on
    /// dry floor beside acid and is spared, because its own square must be wet too. Oil does not
    /// conduct.
    /// </summary>
    [Theory]
    [InlineData("AXwYwZ", "", "4 5 5")] // on dry ground it stops at the first
    [InlineData("AXwYaZ", "XY", "4 4 5")]
    [InlineData("AXwYaZ", "XYZ", "4 4 4")]
    [InlineData("AXoYwZ", "XYZ", "4 5 5")]
    [InlineData("AXBYwZ", "XBYZ", "4 4 4")] // through a friend, who is spared
    [InlineData(".wY./AXwZ", "XYZ", "4 4 4")] // round a loop, hurting nobody twice
    public void A_shock_runs_through_water_and_acid(string picture, string inWater, string health)
    {
        var board = new Board(picture);
        foreach (var letter in inWater)
            board.Lay(Water, board.At(letter));

        board.Run(Hazard.Shock(board['A'], board.At('X')));

        Assert.Equal(health, board.Health("XYZ"));
        Assert.All(board.Blue.Fighters, friend => Assert.Equal(5, friend.CurrHealth));
        // Losing the next action goes with being hurt: those the shock missed must not be marked.
        Assert.All(board.Red.Fighters, f => Assert.Equal(f.CurrHealth < 5, f.LosesActionNextTurn));
    }

    /// <summary>
    /// The shield of 3 falls to 0 although a shock costs only 1 health, and none of it reaches the
    /// health behind.
    /// </summary>
    [Fact]
    public void A_shock_strips_a_whole_shield_and_nothing_more()
    {
        var board = new Board("AX");
        board['X'].SetMaxShield(3);

        board.Run(Hazard.Shock(board['A'], board.At('X')));

        Assert.Equal((5, 0), (board['X'].CurrHealth, board['X'].CurrShield));
    }

    [Fact]
    public void Burnt_oil_acid_damage_and_electrocutions_are_counted_online()
    {
        var board = new Board("Aooo.XY.Z");
        (board.Game.gameMode, board.Red.PlayerType) = (GameMode.OnlineMultiplayer, PlayerType.OnlineOpponent);
        // With 1 health, X dies of the shock, and Y has just 1 left for acid to take.
        board['X'].CurrHealth = board['Y'].CurrHealth = 1;

        board.Run(board.Game.Hazards[Coords.right].OnDamage(board['A']));
        board.Run(Hazard.Shock(board['A'], board.At('X')));
        foreach (var letter in "AYZ")
            board.Run(Hazard.PlaceHazardAt(board['A'], Acid, board.At(letter)));

        Assert.Equal(3, board.Game.achievementActionOccurrences[AchievementAction.BurnOilTile]);
        Assert.Equal(1, board.Game.achievementActionOccurrences[AchievementAction.KillFighterViaElectrocution]);
        // Y's acid hit of 2 counts as the 1 health it had and Z's counts in full. The acid A puts
        // under itself adds nothing.
        Assert.Equal(1 + 2, board.Game.semiPersistentAchievementActionOccurrences[AchievementAction.DealAcidDamage]);
    }

    [Fact]
    public void Reading_a_hazard_keeps_its_stored_values_and_leaves_the_table_of_kinds_alone()
    {
        var board = new Board("Aow");
        // These values differ from those oil normally has, so a reader that refilled them from the
        // table of kinds would be caught.
        var oil = board.Game.Hazards[Coords.right];
        (oil.damage, oil.flammable, oil.sounds) = (7, false, [Hazard.WaterSounds[0]]);

        var read = JsonSerializer.Deserialize<Game>(JsonSerializer.Serialize(board.Game))!.Hazards[Coords.right];

        Assert.Equal((7, false, 1, Coords.right), (read.damage, read.flammable, read.sounds?.Count, read.coords));
        // Reading must build a new sound list; adding to the shared one would change this count.
        Assert.Equal(4, Hazard.WaterSounds.Count);
    }

    /// <summary>
    /// Acid from the bubble at column 3 sets off the mine above it, and that blast removes the
    /// cover in the corner. The corner must end bare whether its blob comes before or after the
    /// blast, so ten seeds try different orders.
    /// </summary>
    [Fact]
    public void Cover_that_a_splash_blows_up_takes_no_acid_in_whatever_order_the_blobs_land()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            var board = new Board("###mc/A..b.");
            board.Game.randomSeed = seed;

            board.Run(board.Game.Hazards[board.At('b')].OnDamage(board['A']));

            Assert.Equal("###a./A.aaa", board.Draw());
        }
    }

    [Fact]
    public void Acid_from_a_bubble_that_a_mine_bursts_lands_on_the_fighter_who_stepped_on_the_mine()
    {
        var board = new Board("Amb");

        board.Move('A', board.At('m'));

        // 5 less 2 for the mine, less 2 for the acid thrown onto the square A has just entered.
        Assert.Equal(1, board['A'].CurrHealth);
    }

    /// <summary>
    /// Cover felled by the same blow that bursts the bubble lets acid onto its square; cover that
    /// survives keeps it off. In the "#dbc" case the hit breaks the damaged piece, which becomes
    /// acid, but only cracks the whole one, which stays as "d".
    /// </summary>
    [Theory]
    [InlineData("#cbc/A.X.", HumanBazookaman, 2, "#aaa/AaXa")]
    [InlineData("#dbc/A.X.", CritterGrump, 2, "#aad/AaXa")]
    [InlineData("####/Adb#", RobotEngineer, 1, "####/Aaa#")] // shoved at the bubble, the piece breaks
    [InlineData("####/Acb#", RobotEngineer, 1, "####/Ada#")]
    public void Cover_that_falls_to_the_blow_which_bursts_a_bubble_does_not_keep_its_acid_off(
        string picture, FighterPrototype kind, int x, string after)
    {
        var board = new Board(picture, ('A', kind));

        if (kind == HumanBazookaman)
            board.Use('A', OVAbility.Bazooka, new Coords(x, 0));
        else
            board.Attack('A', new Coords(x, 0));

        Assert.Equal(after, board.Draw());
    }
}
