/*
 * Tests the computer player from listing and choosing candidates up to playing whole turns.
 * Computer gives the blue side a kind and returns its AIManager, and board.Run carries the turn
 * routines through to their end. Random draws are part of the behaviour under test: Drill.Draws
 * tells how many the match has used, from which the tests infer how many decisions were made. Some
 * tests attach Frames through Witness.Of to have the search run beside the screen, and then call
 * RunOut before they look at the result.
 */
using Orvanta.AI;
using Orvanta.Preview.PreviewOutcomes;
using Orvanta.Weapons;

namespace Orvanta.Rules.Tests;

public class ComputerPlayerTests
{
    [Fact]
    public void Candidates_are_each_square_alone_and_then_with_each_action()
    {
        var board = new Board("XA.c").Teach(OVAbility.Hook).Teach(OVAbility.Shield).Teach(OVAbility.SummonFly);
        // Shield is passive and the fly is on cooldown, so neither may add a candidate; the
        // Ability entries below all belong to Hook.
        board['A'].GetAbility(OVAbility.SummonFly)!.SetOnCooldown();

        var candidates = Computer(board, AIType.Hard).GetCandidates(board['A']);

        // The hook can always catch the walls above and below.
        Assert.Equal(
            [
                "Movement 2", "Movement 2, Attack 3", "Movement 2, Ability 2", "Movement 2, Ability 2",
                "Movement 2, Ability 0", "Movement 2, Ability 3",
                "", "Attack 0", "Ability 1", "Ability 1", "Ability 0", "Ability 3",
            ],
            candidates.Select(candidate => string.Join(", ", candidate.choices.Select(c => $"{c.type} {c.target.x}"))));
    }

    /// <summary>
    /// In the second row the lone best, 3, is joined one time in eight by both 2s: 7/8 + 1/24 is
    /// about 92 percent for it and 1/24, about 4, for each of them. A tie for best, as in the third
    /// row, shuts the runner-up out. When nothing beats 0, as in the fourth, even the -1s are as
    /// likely as the rest.
    /// </summary>
    [Theory]
    [InlineData(AIType.RandomMoves, "3 0 1 2", "25 25 25 25")]
    [InlineData(AIType.Hard, "1 0 3 2 2", "0 0 92 4 4")] // one time in eight the runners-up join a lone best
    [InlineData(AIType.Hard, "3 2 3", "50 0 50")]
    [InlineData(AIType.Hard, "0 -1 0 -1", "25 25 25 25")]
    [InlineData(AIType.Medium, "3 1 0", "45 45 10")]
    [InlineData(AIType.Medium, "1 2 2 2 2 2 3 3 3 3 3 0", "2 10 10 10 10 10 10 10 10 10 10 2")]
    public void Each_kind_picks_candidates_with_its_own_odds(AIType kind, string damages, string percentages)
    {
        // At 20,000 picks the standard error of a 50 percent share is about 0.35 points, well
        // inside the tolerance of 1.2.
        const int picks = 20_000;
        var board = new Board("AX");
        // Each candidate carries nothing but one damage preview against X, so the previews alone
        // set the scores apart.
        var candidates = Numbers(damages).Select(damage =>
        {
            var candidate = new PotentialAction(board.Game);
            candidate.previewOutcomes.Add(new DamagePreview(board.Game, damage, board['X']));
            return candidate;
        }).ToList();
        var computer = Computer(board, kind);

        var counts = new int[candidates.Count];
        for (var i = 0; i < picks; i++)
            counts[candidates.IndexOf(computer.Choose(candidates)!)]++;

        // An expected 0 has no tolerance: a single pick of that candidate fails the test.
        foreach (var (expected, count) in Numbers(percentages).Zip(counts))
            Assert.Equal(expected, 100.0 * count / picks, tolerance: expected == 0 ? 0 : 1.2);
    }

    [Theory]
    [InlineData(AIType.DoNothing, "X2 Y2")]
    [InlineData(AIType.Hard, "X0 Y0")] // the first kill refills the fighter
    public void A_turn_is_played_and_then_ended(AIType kind, string casualties)
    {
        const string picture = "A..X/##Y#";
        var board = Drill.Setup(picture, "X2 Y2");

        // TakeTurn also hands the turn over, even for the kind that does nothing, so red is to
        // move in both rows.
        board.Run(Computer(board, kind).TakeTurn());

        Assert.Equal(casualties, board.Casualties(picture));
        Assert.True(board.Red.IsTurn);
    }

    [Theory]
    [InlineData(false, false, 6)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 0)]
    public void A_fighter_with_nothing_to_do_is_given_up_on(bool asleep, bool infiniteActions, int plays)
    {
        var board = new Board("A#X");
        board['A'].Asleep = asleep;
        if (infiniteActions)
            board.Game.EnableCheat(Cheat.InfiniteActions);

        board.Run(Computer(board, AIType.Hard).TryTakeTurn());

        // Each decision here costs one draw and ordering a lone fighter costs none, so the draws
        // count the decisions: six tries, one with infinite actions, none asleep.
        Assert.Equal(plays, Drill.Draws(board.Game.randy));
    }

    [Fact]
    public void A_fighter_killed_earlier_in_the_turn_is_not_played()
    {
        var board = Drill.Setup("A#B.#X");
        var computer = new FriendlyFire(board);

        board.Run(computer.TryTakeTurn());

        // The one decision kills both fighters, so neither the other one nor a second try for the
        // first may follow.
        Assert.Equal(1, computer.Decisions);
    }

    [Fact]
    public void Play_stops_when_the_match_is_won()
    {
        var board = new Board("Annn/#nMn/Bnnn");
        board.Red.nexus!.CurrHealth = 1;

        board.Run(Computer(board, AIType.Hard).TryTakeTurn());

        Assert.Equal(0, board.Game.winnerIdx);
        // Two fighters could play, so a decision by the second after the win would raise this
        // count.
        Assert.Equal(1 + 2, Drill.Draws(board.Game.randy)); // the shuffle and one decision
    }

    [Fact]
    public void A_team_is_one_draw_and_the_head_of_its_shuffled_roster()
    {
        var board = new Board("[..../....X");
        board.Blue.numFightersToChoose = 4;
        // A second generator with the board's seed repeats the computer's draws, provided they
        // come in the same order: first the team, then the shuffle.
        var random = new Randy(Board.Seed);
        var roster = AllFighters.FightersByTeam((Team)random.Next(0, 3)).Select(entry => entry.proto).ToList();

        Computer(board, AIType.DoNothing).ChooseFighters();

        Assert.Equal(ListUtils.ShuffleList(roster, random)[..4], board.Blue.Fighters.Select(f => f.Prototype));
    }

    [Fact]
    public void The_same_seed_gives_the_same_match()
    {
        Assert.Equal(Play(7), Play(7));
        // Without this, a match that ignored its seed would pass as well.
        Assert.NotEqual(Play(7), Play(8));

        static string Play(int seed)
        {
            var board = new Board(
                "nnn.A.c..X.nnn/nNn[..ow..]nMn/nnn.B..c.Y.nnn",
                ('A', CritterBlobber), ('B', RobotSummoner), ('X', HumanBazookaman), ('Y', CritterBountyHunter));
            board.Game.randomSeed = seed;
            var computer = Computer(board, AIType.Medium);
            var pictures = new List<string>();
            // A picture is kept after each turn, so two matches that part and end alike still
            // differ.
            for (var turn = 0; turn < 10 && !board.Game.gameEnded; turn++)
            {
                board.Run(computer.TakeTurn());
                pictures.Add(board.Draw() + board.Health("ABXY"));
            }

            return string.Join('\n', pictures);
        }
    }

    [Fact]
    public void A_turn_searched_beside_the_screen_plays_as_one_searched_in_place()
    {
        Assert.Equal(Play(onFrames: false), Play(onFrames: true));

        static string Play(bool onFrames)
        {
            var board = new Board(
                "nnn.A.c..X.nnn/nNn[..ow..]nMn/nnn.B..c.Y.nnn",
                ('A', CritterBlobber), ('B', RobotSummoner), ('X', HumanBazookaman), ('Y', CritterBountyHunter));
            var frames = new Frames();
            if (onFrames)
                Witness.Of(board.Game, frames);

            // The counters are static and outlive a test, so only their growth is checked.
            var (started, finished) = (AIManager.DecisionsStarted, AIManager.DecisionsFinished);
            board.Run(Computer(board, AIType.Hard).TakeTurn());
            frames.RunOut();
            Assert.True(AIManager.DecisionsStarted > started && AIManager.DecisionsFinished > finished);
            // The draws are part of the result, so a search that plays the same moves but uses
            // more random numbers is caught.
            return board.Draw() + board.Health("ABXY") + Drill.Draws(board.Game.randy);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_decision_that_fails_is_logged_and_leaves_the_fighter_as_it_was(bool onFrames)
    {
        var board = new Board("A.X");
        // No weapon has the number 99, so the decision fails when it needs the weapon; no choice
        // and no draw may be left behind.
        board['A'].weapon = (OVWeapon)99;
        var frames = new Frames();
        if (onFrames)
            Witness.Of(board.Game, frames);

        board.Run(Computer(board, AIType.Hard).TakeFighterTurn(board['A']));
        frames.RunOut();

        TestLog.Expect("Can't find weapon 99");
        Assert.Equal(("A.X", 0, 0), (board.Draw(), board.Game.turnChoices.Count, Drill.Draws(board.Game.randy)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_of_the_match_that_fails_costs_its_fighter_the_decision_and_no_more(bool onFrames)
    {
        var board = new Board("A.B.X");
        var frames = new Frames();
        if (onFrames)
            Witness.Of(board.Game, frames);
        // The square lies outside the one-row board, so the null entry disturbs no drawn square
        // but breaks each copy of the match.
        board.Game.Hazards[new Coords(9, 9)] = null!;

        board.Run(Computer(board, AIType.Hard).TryTakeTurn());
        frames.RunOut();

        // Each decision fails on its own, and a fighter that did nothing is asked again, up to six times: the side
        // plays both fighters out.
        for (var failed = 0; failed < 2 * 6; failed++)
            TestLog.Expect("Object reference not set");
        Assert.Equal(("A.B.X", 0), (board.Draw(), board.Game.turnChoices.Count));
    }

    /// <summary>The side stays a human one, so that ending a turn does not set the next one playing.</summary>
    private static AIManager Computer(Board board, AIType kind)
    {
        // The kind is set first because the manager is read from the side straight afterwards.
        board.Blue.aiType = kind;
        return board.Blue.aiManager!;
    }

    private static IEnumerable<int> Numbers(string text) => text.Split(' ').Select(int.Parse);

    /// <summary>Its first decision leaves the whole side dead, with every move and action unspent.</summary>
    private sealed class FriendlyFire(Board board) : AIManager(board.Game, board.Game.randy)
    {
        public int Decisions { get; private set; }

        public override PotentialAction? Choose(List<PotentialAction> candidates)
        {
            Decisions++;
            // B dies before its own turn to be played, which is the case the test is after.
            board['A'].CurrHealth = board['B'].CurrHealth = 0;
            return null;
        }
    }
}
