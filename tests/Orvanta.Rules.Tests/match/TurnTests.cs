/*
 * Plays whole turns and checks what they do to the board and which outside calls they make. A test
 * draws a Board, sets modes, player types and health directly, and then ends turns or submits
 * choices. Where calls matter, a Witness attached to the game beforehand gives them back as text,
 * and Saw narrows that to the named ones. Most routines run to their end at once; tests of
 * overlapping turns and defeats pass Frames instead and must call RunOut to finish them.
 */
using Orvanta.Abstract.Contexts.Interfaces;
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Abstract.Providers.Interfaces;

namespace Orvanta.Rules.Tests;

public class TurnTests
{
    /// <summary>
    /// Two nexuses of three by three squares with the fighters between them. The bracket at column
    /// 6 is the square on which X comes back.
    /// </summary>
    private const string Bases = "nnn....nnn/nNn[AX]nMn/nnn....nnn";

    [Fact]
    public void A_match_is_set_up_from_settings_played_saved_every_turn_and_won()
    {
        var prototype = new MapPrototype
        {
            GameMap = new Board("........./........./.........").Map,
            SpawnInfo = new()
            {
                BlueNexusCenterPoint = new(1, 1),
                BluePlayerSpawnPoint = new(4, 0),
                RedNexusCenterPoint = new(7, 1),
                RedPlayerSpawnPoint = new(3, 2),
            },
        };
        // The map refers back to the board's game, which would otherwise be written into the
        // prototype along with it.
        prototype.GameMap.game = null!;
        var settings = new PassNPlaySettings
        {
            PlayerOneIsHuman = true,
            PlayerOneNumFighters = 1,
            PlayerTwoIsHuman = true,
            PlayerTwoNumFighters = 1,
            SaveGame = true,
        };
        // The prototype goes through text first, so the match is built from a map that was read
        // and not from the one made above.
        var game = Game.CreateFromPassNPlaySettings(
            settings, JsonSerializer.Deserialize<MapPrototype>(JsonSerializer.Serialize(prototype))!, 7);
        game.GameId = "g";
        var witness = Witness.Of(game);
        string[] milestones = ["ShowChooseTeamMenu", "StartTurn", "SaveGame", "DeleteGame", "GameOver"];

        Run(game.StartTurn(false));
        // A side without a team gets a StartTurn followed by the menu, and another StartTurn once
        // it has chosen. Saw gives the calls since the last time it was asked, so the expected
        // texts do not pile up.
        Assert.Equal("StartTurn(False,True,False) ShowChooseTeamMenu()", witness.Saw(milestones));
        Run(game.currPlayer.ChooseTeam(new(Team.Human, [HumanCommando]), true));
        Assert.Equal("StartTurn(False,False,True)", witness.Saw(milestones));
        var commando = game.currPlayer.Fighters[0];
        // The red nexus is centred on (7,1) and covers columns 6 to 8, so from (5,0) the commando
        // stands next to its square (6,0).
        Run(game.SubmitChoice(new(commando, ChoiceType.Movement, new(5, 0))));
        Run(game.EndTurn(false));
        Assert.Equal("SaveGame() StartTurn(False,True,False) ShowChooseTeamMenu()", witness.Saw(milestones));
        Run(game.currPlayer.ChooseTeam(new(Team.Robot, [RobotOiler]), true));

        // It is red's turn whenever a round begins. Red passes, blue takes one point off the
        // nexus, and the turn goes back, so the match must still be open before each of the
        // NexusHealth hits.
        for (var hit = 0; hit < Nexus.NexusHealth; hit++)
        {
            Assert.False(game.gameEnded);
            Run(game.EndTurn(false));
            Run(game.SubmitChoice(new(commando, ChoiceType.Attack, new(6, 0))));
            Run(game.EndTurn(false));
        }

        Assert.Equal(0, game.winnerIdx);
        // The last EndTurn comes after the victory and must add nothing behind GameOver.
        Assert.EndsWith("StartTurn(False,False,True) DeleteGame(g) GameOver()", witness.Saw(milestones));

        void Run(IEnumerator routine) => game.runCtx.Start(routine);
    }

    [Fact]
    public void The_dead_wait_no_turn_then_one_then_two_and_come_back_whole_on_the_spawn_square()
    {
        var board = new Board(Bases);
        var waits = new List<int>();
        for (var death = 0; death < 4; death++)
        {
            board.Run(board['X'].DealDamage(5, null));
            // The damage came from no choice, so the step that closes a choice is called by hand.
            board.Game.ChoiceFinishedProcessing();
            var missed = 0;
            // EndTurn brings red's turn. While X is still dead there, two more turns lead to red's
            // next one, and that counts as one missed.
            for (board.EndTurn(); board['X'].IsDead; missed++)
                Pass(board, 2);
            waits.Add(missed);
            board.EndTurn();
        }

        Assert.Equal([0, 1, 2, 2], waits);
        // A nexus starts with 10 health and loses one for each death of its fighter, so four
        // deaths leave 6.
        Assert.Equal((board.At(']'), 5, 6), (board['X'].coords, board['X'].CurrHealth, board.Red.nexus!.CurrHealth));
    }

    [Fact]
    public void A_side_without_a_nexus_gets_nobody_back()
    {
        var board = new Board("AXY");
        board.Run(board['X'].DealDamage(5, null));
        // Red gets three turns here, and the first would be enough to bring X back if red had a
        // nexus.
        Pass(board, 5);
        Assert.Equal("A.Y", board.Draw());
    }

    [Fact]
    public void Passing_hazards_last_until_their_own_side_moves_again()
    {
        var board = new Board("Aafsowm.X");
        // This fire is red's, unlike those in the picture. It goes when red's turn starts, and
        // blue's a, f and s go one turn later, while o, w and m stay.
        board.Lay(HazardType.Fire, new(7, 0), 'X');
        board.EndTurn();
        Assert.Equal("Aafsowm.X", board.Draw());
        board.EndTurn();
        Assert.Equal("A...owm.X", board.Draw());
    }

    [Fact]
    public void Stunned_and_sleeping_fighters_start_the_turn_spent_and_the_stun_then_wears_off()
    {
        var board = new Board("AXYZ");
        board['X'].AddStatusEffect(StatusEffect.Stunned);
        board['Y'].Asleep = true;
        board.EndTurn();
        Assert.Equal([(0, 0), (0, 0), (1, 4)], board.Red.Fighters.Select(f => (f.ActionsLeft, f.MovesLeft)));
        // Red's next turn finds X restored but Y still spent, as sleep does not wear off with the
        // turn.
        Pass(board, 2);
        Assert.Equal([(1, 4), (0, 0), (1, 4)], board.Red.Fighters.Select(f => (f.ActionsLeft, f.MovesLeft)));
    }

    [Fact]
    public void An_end_of_turn_is_dropped_while_the_next_turn_is_still_starting()
    {
        var board = new Board("A.X");
        var frames = new Frames();
        Witness.Of(board.Game, frames);
        board.EndTurn();
        // The first call is paused halfway, with red's turn not yet under way. If this one
        // counted, the turn would go back to blue and the index would be 0.
        board.EndTurn();
        frames.RunOut();
        Assert.Equal((1, false), (board.Game.currPlayerTurn, board.Game.turnEnded));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void A_computer_side_plays_its_turn_unless_told_to_pass_the_first(bool passes, int health)
    {
        var board = new Board("AX");
        (board.Red.PlayerType, board.Red.aiType) = (PlayerType.AI, AIType.Hard);
        (board.Game.currPlayerTurn, board.Game.playerTwoDoNothingOnFirstTurn) = (1, passes);
        // The computer's whole turn runs inside this call and ends itself, so it is blue's turn
        // afterwards. The attack takes A from 5 to 3.
        board.StartTurn();
        Assert.Equal((0, health), (board.Game.currPlayerTurn, board['A'].CurrHealth));
    }

    [Fact]
    public void A_match_read_back_has_its_passives_at_work()
    {
        var board = Drill.Setup("AX", "A1 X2").Teach(OVAbility.HealOnKill);
        var read = JsonSerializer.Deserialize<Game>(JsonSerializer.Serialize(board.Game))!;
        read.Hydrate(new InMemoryContextProvider());
        // These are the fighters of the game that was read; those of the board stay as they were.
        var (sniper, victim) = (read.Players[0].Fighters[0], read.Players[1].Fighters[0]);

        // The kill heals the sniper from 1 to 5, which needs the passive to be connected again
        // after reading.
        read.runCtx.Start(read.SubmitChoice(new Choice(sniper, ChoiceType.Attack, victim.coords)));

        Assert.Equal((true, 5), (victim.IsDead, sniper.CurrHealth));
    }

    [Theory]
    [InlineData(0, false, "SubmitTurn(False)", PlayerType.OnlineOpponent)]
    [InlineData(0, true, "", PlayerType.Player)]
    [InlineData(1, true, "StartTurn(False,False,True) ShowEndTurnButton(True)", PlayerType.Player)]
    public void An_online_turn_is_sent_if_played_here_and_hands_over_if_replayed(
        int side, bool isReplay, string calls, PlayerType blueAfterwards)
    {
        var (board, witness) = Online("A.X");
        // Blue is the local side. Ending its own turn sends it and makes blue the opponent;
        // replaying that turn does neither. A replayed red turn leads on to blue's.
        board.Game.currPlayerTurn = side;
        board.Run(board.Game.EndTurn(isReplay));
        Assert.Equal(calls, witness.Saw("SubmitTurn", "StartTurn", "ShowEndTurnButton", "SaveGame"));
        Assert.Equal(blueAfterwards, board.Blue.PlayerType);
    }

    // A replayed turn is the opponent's, or the record of the player's own: there is nothing to end, and the
    // fighters that it unlocks wait for a turn of the player's.
    [Theory]
    [InlineData(false, "ShowEndTurnButton(True) ShowPendingUnlocks()")]
    [InlineData(true, "ShowEndTurnButton(False)")]
    public void A_replayed_turn_offers_no_end_turn_button_and_no_unlocks(bool isReplay, string calls)
    {
        var board = new Board("A.X");
        board.Game.gameMode = GameMode.OnlineMultiplayer;
        // This provider has an unlock pending. Without one, the absence of ShowPendingUnlocks in a
        // replay would show nothing.
        var witness = Witness.Of(board.Game, provider: new Unlocking());

        board.Run(board.Game.StartTurn(isReplay));

        Assert.Equal(calls, witness.Saw("ShowEndTurnButton", "ShowPendingUnlocks"));
    }

    // Red plays its turn at once, and then it is blue's.
    [Theory]
    [InlineData(AIType.Hard, 2)]
    [InlineData(AIType.DoNothing, 1)]
    public void A_computer_side_that_does_nothing_gets_no_turn_banner(AIType kind, int banners)
    {
        var board = new Board("A.X");
        (board.Red.PlayerType, board.Red.aiType) = (PlayerType.AI, kind);
        var witness = Witness.Of(board.Game);

        board.EndTurn();

        // Red and blue each get a banner in the first case, blue alone in the second. The
        // arguments contain no spaces, so splitting at spaces counts the calls.
        Assert.Equal((0, banners), (board.Game.currPlayerTurn, witness.Saw("StartTurn").Split(' ').Length));
    }

    [Theory]
    [InlineData(1, 1, false, "CompleteMultiplayerGameHuman WinMultiplayerGame "
        + "WinMultiplayerGameWithOneNexusHealth WinMultiplayerGameWithOneSurvivor")]
    [InlineData(1, 2, false, "CompleteMultiplayerGameHuman WinMultiplayerGame WinMultiplayerGameWithOneSurvivor")]
    [InlineData(0, 1, false, "CompleteMultiplayerGameHuman")] // a lone survivor that lost has won nothing
    [InlineData(0, 1, true, "")]
    public void The_end_of_an_online_match_is_reported_and_counted(int loser, int health, bool isReplay, string deeds)
    {
        var (board, witness) = Online(Bases);
        board.Game.isCurrTurnReplay = isReplay;
        board.Blue.nexus!.CurrHealth = board.Red.nexus!.CurrHealth = health;
        // This must follow the line above, which sets both sides. The loser falls to the next hit
        // while the winner keeps the given health, and 1 earns the deed for a single point.
        board.Game.Players[loser].nexus!.CurrHealth = 1;

        board.Run(board.Game.Players[loser].nexus!.DealDamage(1, null));

        Assert.Equal(
            $"SubmitTurn({isReplay}) {deeds}".Trim(),
            witness.Saw("SubmitTurn", "RegisterAchievementAction")
                .Replace("RegisterAchievementAction(", "").Replace(",1)", ""));
    }

    [Fact]
    public void Kills_wait_for_the_end_of_an_online_turn_and_count_nowhere_else()
    {
        var (board, witness) = Online("AX");
        board.Run(board['X'].DealDamage(5, board['A']));
        // DestroyCover is reported ahead of the kill below, although it was registered after it.
        board.Game.RegisterAchievementActionOnSubmit(AchievementAction.DestroyCover, 2);
        Assert.Empty(witness.Saw("RegisterAchievementAction"));

        board.Game.SubmitAndClearAchievementActions();
        board.Game.gameMode = GameMode.PassNPlay;
        board.Game.RegisterAchievementActionOnSubmit(AchievementAction.BurnOilTile, 1);
        board.Game.gameMode = GameMode.OnlineMultiplayer;
        // The second submission adds nothing: the first has emptied the list, and the deed
        // registered in a local match was dropped on the spot and not just held back.
        board.Game.SubmitAndClearAchievementActions();

        Assert.Equal(
            "(DestroyCover,2) (KillEnemyFighter,1) (KillAllEnemyFightersInOneTurn,1)",
            witness.Saw("RegisterAchievementAction").Replace("RegisterAchievementAction", ""));
    }

    [Fact]
    public void A_local_surrender_loses_the_match_without_a_second_report()
    {
        var (board, witness) = Online("A.X");
        // The swap makes red the local side, so the surrender is red's and blue wins.
        board.Game.SwapPlayerOrder();
        board.Game.LocalPlayerSurrendered();
        Assert.Equal((board.Blue, board.Red, true), (board.Game.winner, board.Game.loser, board.Red.DidSurrender));
        Assert.Equal("GameOver()", witness.Saw("SubmitTurn", "GameOver", "RegisterAchievementAction"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void When_both_nexuses_fall_the_first_to_fall_loses_and_the_match_ends_once(int first, bool onScreen)
    {
        var game = new Board(Bases).Game;
        var frames = new Frames();
        var witness = Witness.Of(game, onScreen ? frames : null);
        foreach (var side in new[] { first, 1 - first })
        {
            game.Players[side].nexus!.CurrHealth = 1;
            // On Frames the first defeat can still be under way when the second nexus falls; with
            // the default runner it is over by then.
            game.runCtx.Start(game.Players[side].nexus!.DealDamage(1, null));
        }

        frames.RunOut();
        Assert.Equal((1 - first, "GameOver()"), (game.winnerIdx, witness.Saw("GameOver")));
    }

    [Theory]
    [InlineData(GameMode.OnlineMultiplayer, false, "SubmitTurn(False) GameOver()")]
    [InlineData(GameMode.OnlineMultiplayer, true, "SubmitTurn(True) GameOver()")]
    [InlineData(GameMode.PassNPlay, false, "GameOver()")]
    public void A_match_won_by_a_shot_at_the_end_of_a_turn_ends_once(GameMode mode, bool isReplay, string calls)
    {
        var board = new Board(Bases, ('A', HumanSniper));
        (board.Game.gameMode, board.Game.passNPlaySettings) = (mode, new() { SaveGame = true });
        (isReplay ? board.Blue : board.Red).PlayerType = PlayerType.OnlineOpponent;
        board.Game.isCurrTurnReplay = isReplay;
        // The sniper's shot at the end of the turn kills X, that death costs the nexus its last
        // point, and so the match is won in the middle of EndTurn. What remains of EndTurn must
        // neither save the game nor send the turn twice.
        board['X'].CurrHealth = board.Red.nexus!.CurrHealth = 1;
        var witness = Witness.Of(board.Game);

        board.Run(board.Game.EndTurn(isReplay));

        Assert.Equal(calls, witness.Saw("SubmitTurn", "GameOver", "SaveGame"));
    }

    [Fact]
    public void A_kill_at_the_end_of_a_turn_does_not_shield_the_nexus_from_the_next_hit()
    {
        var board = new Board("AX.nnn/..BnMn/...nnn", ('A', HumanSniper));
        board['X'].CurrHealth = 1;

        // Blue's end of turn has the sniper kill X, which costs the nexus one point. B's hit on
        // its near square (3,1) must then cost the second.
        Pass(board, 2);
        board.Attack('B', new Coords(3, 1));

        Assert.Equal(Nexus.NexusHealth - 2, board.Red.nexus!.CurrHealth);
    }

    [Fact]
    public void A_side_alone_plays_every_turn_and_has_neither_a_loser_nor_a_victor_against_it()
    {
        var board = new Board("A");
        board.Game.Players.RemoveAt(1);
        // The list of players has changed under the game, so it is hydrated anew before it goes
        // on.
        board.Game.Hydrate(new InMemoryContextProvider());
        board.EndTurn();
        Assert.Equal((0, 4), (board.Game.currPlayerTurn, board['A'].MovesLeft));

        board.Game.LocalPlayerSurrendered();
        Assert.Equal((true, null, board.Blue), (board.Game.gameEnded, board.Game.winner, board.Game.loser));
    }

    [Fact]
    public void Each_tutorial_step_runs_once_at_its_moment()
    {
        var board = new Board("nnnA...nnn/nNn..X]nMn/nnn....nnn");
        var (game, ran) = (board.Game, new List<string>());
        board['X'].CurrHealth = 1;
        board.StartTurn();
        // The killer still has 1 action here, so the callback runs before the attack is paid for.
        game.onKillCallback = (_, killer) => Note($"kill with {killer.ActionsLeft}");
        game.afterChoiceCallback = new() { trigger = _ => board['X'].IsDead, callback = _ => Note("dead") };
        var triggers = Enum.GetValues<GameEventTrigger>().Except([GameEventTrigger.AfterFighterRespawned]);
        board.Run(game.EnqueueTutorialPopups([.. triggers.Select(Popup)]));

        // Selecting twice, like moving twice below, must leave a single entry in the list.
        game.OnFighterSelect();
        game.OnFighterSelect();
        board.Move('A', new(4, 2));
        board.Move('A', new(4, 1));
        Pass(board, 2);
        // This step is queued apart from the others, in blue's second turn, and must wait until X
        // has died and come back.
        board.Run(game.EnqueueTutorialPopups([Popup(GameEventTrigger.AfterFighterRespawned)]));
        board.Attack('A', 'X');
        Pass(board, 3);

        string[] expected =
        [
            "OnGameStart", "OnFighterSelect", "AfterFighterMove", "OnSecondTurnStart", "kill with 1",
            "AfterFighterAttack", "dead", "AfterFighterRespawned",
        ];
        Assert.Equal(expected, ran);

        MapScenario.TutorialPopup Popup(GameEventTrigger trigger) => new(trigger, _ => Note($"{trigger}"));

        // The name is added when the game runs the routine, not when the routine is made, so the
        // list shows the true moments.
        IEnumerator Note(string step)
        {
            ran.Add(step);
            yield break;
        }
    }

    private static void Pass(Board board, int turns)
    {
        // The sides alternate, so an even number of turns leads back to the side that began.
        for (var turn = 0; turn < turns; turn++)
            board.EndTurn();
    }

    /// <summary>
    /// IContextProvider is named again so that calls through the interface reach the method
    /// declared here. With the base class alone they would still go to the hidden one.
    /// </summary>
    private sealed class Unlocking : InMemoryContextProvider, IContextProvider
    {
        private readonly Tracker _tracker = new();

        public new IAchievementTracker GetAchievementTracker() => _tracker;

        private sealed class Tracker : IAchievementTracker
        {
            public void RegisterAchievementAction(AchievementAction action, int num) { }

            public HashSet<FighterPrototype> GetPendingUnlocks() => [HumanSniper];

            public void AcknowledgeUnlock(FighterPrototype f) { }

            public HashSet<FighterPrototype> GetUnlockedFighters() => [];

            public bool IsFighterUnlocked(FighterPrototype f) => true;
        }
    }

    /// <summary>
    /// Blue plays on this device and red elsewhere. The mode and red's type are set before the
    /// witness is attached.
    /// </summary>
    private static (Board, Witness) Online(string picture)
    {
        var board = new Board(picture);
        board.Game.gameMode = GameMode.OnlineMultiplayer;
        board.Red.PlayerType = PlayerType.OnlineOpponent;
        return (board, Witness.Of(board.Game));
    }
}
