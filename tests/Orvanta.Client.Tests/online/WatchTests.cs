/*
 * Replays finished games in the client and checks the board, buttons, texts and camera along the
 * way. The Recordings fixture plays three games on a real server once for the class and keeps the
 * server's answers as JSON text. A test passes one of them to Open, moves through it with Reach or
 * the buttons, and compares the state with the digests in the script. Because the text is
 * deserialised anew each time, changes a test makes to a recording stay its own.
 */
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Tools.Online;

namespace Orvanta.Client.Tests;

/// <summary>The replay of games as the real server hands them out.</summary>
public sealed class WatchTests(WatchTests.Recordings recordings) : IClassFixture<WatchTests.Recordings>, IDisposable
{
    /// <summary>
    /// Length of the surrendered game. The replay counts from 1, so its end is at Turns + 1.
    /// </summary>
    private const int Turns = 5;

    private readonly Play _play = new(960, 540);

    private static WatchManager Watch => WatchManager.Instance;

    /// <summary>
    /// Ends this test's client alone; the recordings are shared by the class and stay.
    /// </summary>
    public void Dispose() => _play.Dispose();

    [Fact]
    public void Stepping_back_and_forth_shows_each_turn_as_it_was_played()
    {
        Open(recordings.Surrendered);
        Assert.Equal((false, false), Steps());
        Assert.True(_play.Game.animCtx.IsReplayMode());

        Reach(3);
        Assert.Equal((false, true), Steps());
        (string, int)[] presses = [("Next turn", 4), ("Next turn", 5), ("Previous turn", 4), ("Previous turn", 3)];
        foreach (var (button, turn) in presses)
        {
            _play.Host.Run(2);
            _play.Click(button);
            // Standing at a turn means that the one before has been played. For turn 4 that is the
            // third, at index 2 of the script; once turn 5 is reached, index 3 must match.
            Assert.Equal(recordings.Script.Turns[turn - 2].After, new MatchDigest(_play.Game));
            // As many views as fighters: a step back must neither leave old figures in the scene
            // nor lose any.
            Assert.Equal(_play.Game.Players.Sum(side => side.Fighters.Count), Scene.Root.AllBelow<UFighter>().Count());
            Reach(turn + 1);
            Assert.Equal(recordings.Script.Turns[turn - 1].After, new MatchDigest(_play.Game));
            // Undoes the advance made by Reach, so the next entry starts from the turn named in
            // this one.
            _play.Click("Previous turn");
        }

        Reach(Turns + 1);
        Assert.Equal((true, false), Steps());
        Assert.Empty(Widgets.Overflowing());
    }

    [Fact]
    public void The_first_turn_is_replayed_on_the_starting_state()
    {
        var recording = JsonSerializer.Deserialize<WatchGameResponse>(recordings.Surrendered)!;
        var (start, before) = (recording.gameTurns![0].preTurnState!, recording.gameTurns[1].preTurnState!);
        // Spoils the state recorded before the second turn. If the replay took its board from
        // there during the first turn, the nexus would show 1 instead of its starting health.
        before.Players[1].nexus!.CurrHealth = 1;
        Open(JsonSerializer.Serialize(recording));

        Reach(2);

        Assert.Equal(start.Players[1].nexus!.CurrHealth, _play.Game.Players[1].nexus!.CurrHealth);
    }

    [Fact]
    public void However_the_buttons_are_pressed_a_replay_reaches_the_end_that_the_game_had()
    {
        Open(recordings.Won);
        var random = new Random(1);
        // Next is listed twice, so presses go forward about two times in three and the replay
        // drifts towards its end. The fixed seed makes a failure repeatable.
        Button[] buttons = [Watch.PrevBtn, Watch.NextBtn, Watch.NextBtn];

        // Stops early when the button box disappears; the limit of 200 bounds the loop if it never
        // does.
        for (var press = 0; press < 200 && Watch.ButtonBox.Active; press++)
        {
            _play.Host.Click(buttons[random.Next(buttons.Length)]);
            _play.Host.Step(random.Next(60));
        }

        _play.Host.RunUntil(() => Watch.GameOverButton.Active, 600);
        Assert.Equal(recordings.Script.Turns[^1].After, new MatchDigest(_play.Game));
    }

    [Fact]
    public void A_replay_ends_with_its_result_and_shows_names_as_they_are_written()
    {
        Open(recordings.Surrendered);
        Assert.Contains("<b>Ada</b>\nvs Bob", Widgets.Texts);

        _play.Host.RunUntil(() => Watch.GameOverButton.Active, 600);

        // The first argument is the set that must be contained, so other texts on the screen do no
        // harm. The tags have to appear as plain characters.
        Assert.Superset(new HashSet<string> { "<b>Ada</b> wins!", "Bob surrendered!" }, Widgets.Texts.ToHashSet());
        Assert.Empty(Widgets.Overflowing());
        // Watching someone else's victory must unlock nothing for the viewer.
        Assert.Empty(AchievementTracker.Instance.GetPendingUnlocks());
    }

    [Fact]
    public void A_game_that_timed_out_before_its_first_turn_shows_its_result_at_once()
    {
        Open(recordings.TimedOut);

        // No turn was recorded, so a single run has to be enough for the result.
        _play.Host.Run(1);

        Assert.Superset(new HashSet<string> { "Bob wins!", "<b>Ada</b> timed out!" }, Widgets.Texts.ToHashSet());
    }

    [Fact]
    public void A_paused_replay_stands_still_and_leaving_it_lets_the_clock_run_again()
    {
        Open(recordings.Surrendered);

        _play.Click("Pause");
        _play.Host.Run(60);
        Assert.Equal(1, Watch.turn);
        _play.Click("Play");
        Reach(2);
        // Leaves while paused on purpose: the menu must find the time scale back at 1.
        _play.Click("Pause");
        _play.Click("Back to menu");

        Assert.Equal((MenuScene.Name, 1), (Scene.Name, Time.Scale));
    }

    [Fact]
    public void The_board_of_a_paused_replay_can_be_dragged()
    {
        Open(recordings.Surrendered);
        _play.Click("Pause");
        var before = Camera.Main!.Position;

        _play.Host.Drag(new Vector2(400, 300), new Vector2(500, 300));

        // The board follows the pointer to the right, which means that the camera itself moves
        // left.
        Assert.True(Camera.Main.Position.X < before.X);
    }

    [Fact]
    public void Stepping_through_a_replay_leaves_the_camera_where_the_viewer_dragged_it()
    {
        Open(recordings.Surrendered);
        Reach(3);
        _play.Click("Pause");
        _play.Host.Drag(new Vector2(400, 300), new Vector2(500, 300));
        var kept = Camera.Main!.Position;

        // Paused, so that the replay itself pans nowhere.
        Watch.PrevTurn();

        Assert.Equal(2, Watch.turn);
        // A recoil of the shot that the rewind cuts short may still take back its few tenths of a square.
        Assert.True(Vector3.Distance(kept, Camera.Main.Position) < 0.5f, $"It moved from {kept} to {Camera.Main.Position}.");
    }

    private static (bool Previous, bool Next) Steps() => (Watch.PrevBtn.Interactable, Watch.NextBtn.Interactable);

    /// <summary>
    /// Uses frames of a twentieth of a second and steps two of them, so that the loaded game is on
    /// the stage when the test goes on.
    /// </summary>
    private void Open(string recording)
    {
        _play.Host.FrameSeconds = 1 / 20f;
        WatchManager.LoadGame(JsonSerializer.Deserialize<WatchGameResponse>(recording)!);
        _play.Host.Step(2);
    }

    /// <summary>
    /// Lets the replay play by itself up to the turn, within a limit of 600, then steps one more
    /// frame. It presses nothing, so the replay must be running and the turn still ahead.
    /// </summary>
    private void Reach(int turn)
    {
        _play.Host.RunUntil(() => Watch.turn == turn, 600);
        _play.Host.Step();
    }

    /// <summary>Finished games, as text: one played out, one that Bob gave up, and one that Ada never began.</summary>
    public sealed class Recordings
    {
        public Recordings()
        {
            using var server = new ServerProcess();
            Caller[] sides = [new(server.Address), new(server.Address)];
            sides[0].SignIn("<b>Ada</b>");
            sides[1].SignIn("Bob");

            // After five turns, indexes 0 to 4, Ada has made the last move and Bob is on the move
            // when he gives up. With no turns at all, Ada is the one who will run out of time.
            var (won, givenUp, forgotten) = (Play(Script.Turns.Count), Play(Turns), Play(0));
            sides[1].Surrender(givenUp);
            // Has to follow the surrender: the short limit is meant for the one game still open,
            // the other two being over by now.
            server.Restart("--turnTimeLimit", "0:0:0.001");
            (Won, Surrendered, TimedOut) = (Fetch(won), Fetch(givenUp), Fetch(forgotten));

            string? Play(int turns)
            {
                var id = sides[0].Create(Script.Settings).GameId;
                sides[1].Join(id);
                for (var turn = 0; turn < turns; turn++)
                    sides[turn % 2].Submit(id, Script.Teams[turn % 2], Script.Turns[turn].Choices);
                return id;
            }

            string Fetch(string? id) => sides[0].Send(
                Endpoints.TVEntryWatch, JsonSerializer.Serialize(new WatchTVEntryRequest { gameId = id }));
        }

        /// <summary>
        /// Initialised before the constructor body, which plays from it. The match must last longer
        /// than Turns, or there would be nothing left to surrender.
        /// </summary>
        public RecordedMatch Script { get; } = new(seed: 4);
        public string Won { get; }
        public string Surrendered { get; }
        public string TimedOut { get; }
    }
}
