/*
 * Plays single choices on small drawn boards and checks what they do to the match: refusals,
 * walking and hazards, teleporters, kills and wins, sleepers, ready fire and previews. A choice
 * goes in through Submit or its shorthands Move, Attack and Use, and is judged by the redrawn
 * picture, the fighters' numbers or the saved JSON. Pictures run from the top row down while y
 * counts up, so (0,0) is the bottom left. PreviewChoice plays the choice on a copy and returns the
 * outcomes with that copy, leaving the real board as it was.
 */
using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Rules.Tests;

public class ChoiceTests
{
    /// <summary>
    /// The cases also fix which complaint wins. With DeployCover on cooldown, square 9 is still
    /// reported as a bad target, so the target is checked before the cooldown; Hook at the same
    /// square is reported as missing, so ownership is checked before the target.
    /// </summary>
    [Theory]
    [InlineData(null, ChoiceType.Movement, 1, null, "Can't submit choice with null unit selected! Choice(unit:,")]
    [InlineData("nobody", ChoiceType.Movement, 1, null, "names no live fighter")]
    [InlineData("Y", ChoiceType.Movement, 1, null, "names no live fighter")]
    [InlineData("A", ChoiceType.Movement, 3, null, "-0 doesn't have a path to Coords(3,0)!")]
    [InlineData("A", ChoiceType.Attack, 9, null, "Invalid target for ability/attack choice")]
    [InlineData("A", ChoiceType.Ability, 1, null, "Invalid target for ability/attack choice")]
    [InlineData("A", ChoiceType.Ability, 9, OVAbility.DeployCover, "Invalid target for ability/attack choice")]
    [InlineData("A", ChoiceType.Ability, 1, OVAbility.DeployCover, "Can't use ability on cooldown")]
    [InlineData("A", ChoiceType.Ability, 9, OVAbility.Hook, "-0` doesn't have ability Hook")]
    [InlineData("A", ChoiceType.Ability, 0, OVAbility.Shield, "Can't use passive ability Shield")]
    [InlineData("A", (ChoiceType)9, 2, null, "Invalid target")]
    [InlineData("", ChoiceType.Surrender, 0, null, "names no side")]
    public void A_bad_choice_is_logged_and_changes_nothing(
        string? who, ChoiceType type, int x, OVAbility? ability, string error)
    {
        var board = new Board("A.X.Y", ('A', RobotTank));
        board['A'].GetAbility(OVAbility.DeployCover)!.SetOnCooldown();
        board['Y'].CurrHealth = 0;
        // Taken after the setup, so the comparison at the end covers the refused choice alone.
        var before = JsonSerializer.Serialize(board.Game);

        board.Submit(new Choice
        {
            unitSelectedId = who is [var letter] ? board[letter].id : who,
            type = type,
            target = new(x, 0),
            selectedAbility = ability,
        });

        TestLog.Expect(error);
        Assert.Empty(board.Game.turnChoices);
        Assert.Equal(before, JsonSerializer.Serialize(board.Game));
    }

    /// <summary>
    /// The walker starts with five health and four moves, and fire or a mine costs 2. Two fires
    /// leave 5 - 2 - 2 = 1; a third kills on the third step, with one move unspent. A mine is used
    /// up, and the jump between teleporters costs no move.
    /// </summary>
    [Theory]
    [InlineData("A...", 3, "...A", 5, 1)]
    [InlineData("Aff.", 3, ".ffA", 1, 1)] // every square on the way hurts
    [InlineData("Afff.", 4, ".fff.", 0, 1)] // the walk ends where the walker dies
    [InlineData("Am..", 2, "..A.", 3, 2)]
    [InlineData("A1.#1", 1, ".1.#A", 5, 3)]
    [InlineData("A1.#1", 2, ".1A#1", 5, 2)] // a teleporter on the way is only floor
    [InlineData("A1.", 1, ".A.", 5, 3)] // and so is an exit, unless the match is about exits
    public void A_walk_meets_what_lies_on_each_square(string picture, int x, string after, int health, int moves)
    {
        var board = new Board(picture);
        board.Move('A', new(x, 0));
        Assert.Equal((after, health, moves), (board.Draw(), board['A'].CurrHealth, board['A'].MovesLeft));
        Assert.Single(board.Game.turnChoices);
    }

    /// <summary>
    /// X stands on the far pad at (3,0), so A comes out at (4,0), which is on fire. Acid at the
    /// entrance and fire at the landing cost 2 each: 5 - 2 - 2 = 1.
    /// </summary>
    [Fact]
    public void A_teleport_lands_beside_a_taken_pad_and_each_end_hurts_once()
    {
        var board = new Board("A1#1f.X");
        board['X'].coords = new(3, 0);
        board.Lay(HazardType.Acid, new(1, 0));
        board.Move('A', new(1, 0));
        Assert.Equal((".a#XA..", 1), (board.Draw(), board['A'].CurrHealth));
    }

    // A push onto a mine makes the pusher the killer, and the kill gives it back its action.
    [Fact]
    public void A_mine_that_a_push_sets_off_is_the_pushers()
    {
        var board = Drill.Setup("AXm.", "X3").Teach(OVAbility.KnockoutPunch);

        board.Use('A', OVAbility.KnockoutPunch, 'X');

        // The action count is the proof of credit: had the kill gone to nobody, the action spent
        // on the punch would not have come back.
        Assert.Equal((true, 1), (board['X'].IsDead, board['A'].ActionsLeft));
    }

    [Fact]
    public void A_side_wins_by_exit_once_all_its_fighters_are_through_and_none_of_them_dies()
    {
        var board = new Board("A1B.X");
        board.Game.winCondition = WinCondition.GetThroughTeleporter;
        board.Move('A', board.At('1'));
        // A has left the board but has no respawn countdown, so going through does not count as a
        // death. B is still to come, hence no winner yet.
        Assert.Equal((".1B.X", null, null), (board.Draw(), board.Game.winnerIdx, board['A'].TurnsTilRespawn));
        board.Move('B', board.At('1'));
        Assert.Equal(0, board.Game.winnerIdx);
    }

    [Fact]
    public void A_kill_refreshes_the_killer_and_the_last_kill_ends_a_fight_to_the_death()
    {
        var board = new Board("XAY");
        board.Game.winCondition = WinCondition.KillAllEnemies;
        board['X'].CurrHealth = board['Y'].CurrHealth = 2;
        board.Attack('A', 'X');
        Assert.Equal((1, 4, false), (board['A'].ActionsLeft, board['A'].MovesLeft, board.Game.gameEnded));
        board.Attack('A', 'Y');
        // The match is over by now, so this move must do nothing: A stays in the middle although
        // the square beside it is empty.
        board.Move('A', new(0, 0));
        Assert.Equal((0, ".A."), (board.Game.winnerIdx, board.Draw()));
    }

    [Fact]
    public void A_summon_that_dies_is_gone_and_costs_its_nexus_nothing()
    {
        var board = new Board("..nnn/AXnMn/..nnn");
        board['X'].WasSummoned = true;
        board.Run(board['X'].DealDamage(5, board['A']));
        // The summon leaves the list of fighters altogether, and its nexus is spared the point
        // that an ordinary death costs.
        Assert.Equal((0, 10), (board.Red.Fighters.Count, board.Red.nexus!.CurrHealth));
    }

    [Fact]
    public void A_step_wakes_the_enemies_within_five_squares()
    {
        // After the step X is five squares away and Y six, so the limit itself still wakes.
        var board = new Board("A.....XY");
        board['X'].Asleep = board['Y'].Asleep = true;
        board.Move('A', new(1, 0));
        Assert.Equal((false, true), (board['X'].Asleep, board['Y'].Asleep));
    }

    // Woken in its own side's turn, by an enemy that was pulled near, a sleeper may walk at once, unless stunned.
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void A_woken_sleeper_gets_its_moves_back(bool stunned, int moves)
    {
        var board = new Board("X...A.Y", ('X', RobotEngineer));
        board.Game.currPlayerTurn = 1;
        var sleeper = board['Y'];
        (sleeper.Asleep, sleeper.LosesMoveNextTurn) = (true, stunned);
        // Emptied first, so that the 4 can only come from the waking.
        sleeper.SetMovesLeft(0);

        board.Use('X', OVAbility.Kinesis, 'A');

        Assert.Equal((false, moves), (sleeper.Asleep, sleeper.MovesLeft));
    }

    /// <summary>
    /// A walks along the top row, and X below looks up the second column. One shot costs 3, leaving
    /// 2; X and Y together deal 6 and kill. A shot that cover blocks is not spent, so X stays
    /// ready.
    /// </summary>
    [Theory]
    [InlineData("A.../#.##/#X##", "X", 2, "")]
    [InlineData("A.../#.##/#X##", "", 5, "")]
    [InlineData("A.../#c##/#X##", "X", 5, "X")] // sheltered; the cover itself draws no fire
    [InlineData("A.../#..#/#XY#", "XY", 0, "")]
    public void A_ready_fighter_fires_once_at_whoever_steps_into_its_line(
        string picture, string ready, int health, string stillReady)
    {
        var board = new Board(picture, ('X', HumanSniper), ('Y', HumanSniper));
        foreach (var letter in ready)
            board[letter].SetReadyAttack(true);

        board.Move('A', new(3, 2));

        Assert.Equal(health, board['A'].CurrHealth);
        Assert.Equal(stillReady.Select(letter => board[letter]), board.Game.FightersReadyAttack);
    }

    [Fact]
    public void A_second_ready_fighter_holds_its_fire_when_the_first_has_killed_and_the_glide_falls_silent()
    {
        // Both snipers cover the middle square, and A's 3 health is what one shot takes. X's shot
        // kills, so Y must keep its own.
        var board = new Board("#Y#/A../#X#", ('A', CritterPsion), ('X', HumanSniper), ('Y', HumanSniper));
        board['A'].CurrHealth = 3;
        board['X'].ReadyAttack = board['Y'].ReadyAttack = true;
        var witness = Witness.Of(board.Game);

        board.Move('A', new(2, 1));

        Assert.Equal([board['Y']], board.Game.FightersReadyAttack);
        Assert.Equal("PlayPausable(Glide) Stop(0)", witness.Saw("PlayPausable", "Stop", "BumpObject"));
        board.EndTurn();
        // Readiness that was not used lapses when the walker's side ends its turn.
        Assert.Empty(board.Game.FightersReadyAttack);
    }

    /// <summary>
    /// One kind for each move style in the roster: Bob, Smooth, Wobble, Roll and HeavyBob.
    /// </summary>
    [Theory]
    [InlineData(HumanCommando)]
    [InlineData(CritterPsion)]
    [InlineData(CritterBlobber)]
    [InlineData(RobotTank)]
    [InlineData(CritterGrump)]
    public void Every_gait_previews_one_step_a_square_and_leaves_the_random_source_alone(FighterPrototype kind)
    {
        var board = new Board("A.1#1", ('A', kind));
        var walk = new Choice(board['A'], ChoiceType.Movement, new(2, 0));

        var preview = Assert.IsType<MovementPreview>(Assert.Single(board.Game.PreviewChoice(walk).Outcomes));
        board.Submit(walk);

        Assert.Same(board['A'], preview.fighter);
        // The jump is listed as a step of its own, flagged as a teleport, after the step onto the
        // pad.
        Assert.Equal([(1, false), (2, false), (4, true)], preview.moves.Select(m => (m.coords.x, m.isTeleport)));
        // Checked after both the preview and the real walk, so neither may draw from the match's
        // random source.
        Assert.Equal(new Randy(Board.Seed).Next(0, int.MaxValue), board.Game.randy.Next(0, int.MaxValue));
    }

    [Fact]
    public void A_preview_sums_the_damage_and_points_at_the_real_fighter_and_nexus()
    {
        var board = new Board("nnnAfff/nNn..../nnn...X");
        // Three moves allow only the straight line through the fires, for 3 x 2 = 6 damage. The
        // sum is not cut to the fighter's five health, and its death adds one point against the
        // nexus.
        board['A'].MovesLeft = 3;

        var (outcomes, copy) = board.Game.PreviewChoice(new(board['A'], ChoiceType.Movement, new(6, 2)));

        Assert.Collection(outcomes.OfType<DamagePreview>(), Hit(6, board['A']), Hit(1, board.Blue.nexus));
        Assert.Equal((9, 10), (copy.Players[0].nexus!.CurrHealth, board.Blue.nexus!.CurrHealth));

        static Action<DamagePreview> Hit(int amount, object? target) => hit =>
        {
            // The outcomes were worked out on the copy but have to name the real board's objects,
            // hence the check by reference.
            Assert.Equal(amount, hit.amount);
            Assert.Same(target, hit.target);
        };
    }

    [Fact]
    public void A_summon_is_previewed_where_it_lands_even_into_harm()
    {
        var board = new Board("Af.X", ('A', RobotSummoner));
        var (outcomes, _) = board.Game.PreviewChoice(
            new(board['A'], ChoiceType.Ability, new(1, 0), OVAbility.SummonMinion));

        var summon = Assert.Single(outcomes.OfType<SummonMinionPreview>());
        Assert.Equal((new(1, 0), RobotMinion), (summon.coords, summon.fighterPrototype));
        // The minion exists only on the copy. The one damage outcome names the summoner, as the
        // real board holds it.
        Assert.Same(board['A'], Assert.Single(outcomes.OfType<DamagePreview>()).target);
    }
}
