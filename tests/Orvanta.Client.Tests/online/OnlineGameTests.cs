/*
 * Plays online games through the client's own screens against a real server process, with a second
 * player, the rival, who talks to that server directly. xUnit builds a new instance for every
 * case, so a case has its own server and rival, while the client under test starts when Me is
 * first read. Most cases call JoinAfterFirstTurn, which leaves the client on the move in a game
 * the rival hosts, then disturb the game by a surrender, a restart or a killed server. The outcome
 * is checked against the screen text, the server's answers or both.
 */
using Microsoft.Data.Sqlite;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Tools.Online;

namespace Orvanta.Client.Tests;

/// <summary>What can befall an online game, from the menu and by clicks, against the real server.</summary>
public sealed class OnlineGameTests : IDisposable
{
    private static readonly ChosenTeam Humans =
        new(Team.Human, [HumanEnforcer, HumanSniper, HumanCommando, HumanBazookaman]);

    /// <summary>
    /// A whole turn that picks a team and makes no choices: enough to hand the move over.
    /// </summary>
    private static readonly string Pass = JsonSerializer.Serialize(new GameTurn { chosenTeam = Humans });

    private readonly ServerProcess _server = new();
    private readonly Caller _rival;
    private OnlinePlayer? _me;

    /// <summary>
    /// Field initialisers run before this body, so the server's address is known when the rival
    /// signs in.
    /// </summary>
    public OnlineGameTests() => (_rival = new Caller(_server.Address)).SignIn("Rival");

    /// <summary>
    /// Starts the client on first use, so a case can create games or restart the server with other
    /// options before the client makes its first contact.
    /// </summary>
    private OnlinePlayer Me => _me ??= new OnlinePlayer(_server.Address);

    public void Dispose()
    {
        // The client goes first and the server after it, even if the client's disposal throws.
        // Reading the field instead of Me avoids starting a client merely to dispose of it.
        using (_server)
            _me?.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_surrender_in_or_out_of_turn_loses_the_game_and_reaches_the_opponent(bool outOfTurn)
    {
        var id = JoinAfterFirstTurn();
        // Both branches start on my move. Submitting a turn makes the surrender come out of turn;
        // otherwise waiting for the faction prompt makes sure that the move is still mine.
        if (outOfTurn)
            Me.TakeTurn(Pass);
        else
            Me.See("Choose your faction");

        Me.Play.Host.Press(Key.Escape);
        Me.See("online vs. Rival (1200)");
        Me.Click("Surrender", "Yes, I give up");

        Me.See("Rival wins!");
        Assert.DoesNotContain("surrendered", Me.Texts());
        Assert.Equal(new Choice(ChoiceType.Surrender, 1), _rival.Poll(id, side: 0).gameTurn?.turnChoices?[^1]);
        Me.Click("OK", "Profile");
        Me.See("Wins|0|Losses|1|Games played|1|Active games|0");
    }

    [Theory]
    [InlineData("while I wait")]
    [InlineData("while I play")]
    [InlineData("while I am away")]
    public void The_opponents_surrender_wins_the_game_and_takes_it_off_the_list(string when)
    {
        var id = JoinAfterFirstTurn();
        // Here the surrender comes before my turn is submitted, so the submission meets a game
        // already given up. The other two cases submit first and get the surrender afterwards.
        if (when == "while I play")
            _rival.Surrender(id);
        Me.TakeTurn(Pass);
        _rival.Surrender(id);

        if (when == "while I wait")
            Me.Click("Wait", "Watch their turn");
        else if (when == "while I play")
        {
            // A turn played on after the surrender is refused with the reason, and the surrender then comes as a turn.
            Me.See("Your opponent has surrendered.");
            Me.Click("Watch their turn");
        }
        else
            Me.Click("Back to menu", "Play");

        Me.See($"{UserInfo.Instance.Username} wins!|Your opponent surrendered.");
        Assert.Empty(MyGames());
    }

    [Fact]
    public void A_host_learns_who_has_joined_and_can_look_at_its_own_turn_again_while_it_waits()
    {
        var id = Me.HostGame();
        // TakeTurn returns the digest of the state it left, kept to compare with the replay of the
        // same turn below.
        var played = Me.TakeTurn(Pass);
        Me.Click("Back to menu");
        Me.See("friendly vs\n???");

        Me.Resume("Their turn");
        Me.See("Waiting for your opponent");
        Assert.Equal(played, Me.Digest());
        // The rival names no id. Its submission under my game's id on the next line relies on this
        // having put it into that game.
        _rival.Join(null);
        _rival.Submit(id, Humans, []);
        Me.Click("Watch their turn");

        Assert.Equal(Me.ServerDigest(id), Me.WatchTurn());
        Me.Click("Menu");
        Me.See("online vs. Rival (1200)");
    }

    [Theory]
    [InlineData("Ranked")]
    [InlineData("Play online", "Join random")]
    public void A_waiting_player_is_found_without_an_id(params string[] clicks)
    {
        // The rival has to be waiting before the client starts to look. The first click tells
        // which kind of game the client will search for, so the rival opens one of the same kind.
        var game = clicks[0] == "Ranked"
            ? _rival.Post<PlayRankedGameResponse>(Endpoints.Ranked, new { }).game
            : _rival.Create(Settings());

        Me.Click(clicks);
        Me.See("Waiting for your opponent");
        // Submitted after the client is seen waiting, so the turn arrives during the wait. Having
        // come first, the rival moves first, hence "second" for me.
        _rival.Submit(game?.GameId, Humans, []);
        Me.Click("Watch their turn");

        Me.See("You go: second");
    }

    [Fact]
    public void A_mistyped_id_is_refused_in_words()
    {
        Me.Click("Play online", "Game id");
        Me.Play.Host.Type("NOSUCHID");
        // Shows that the refusal is absent before the click, so the text found at the end was
        // caused by joining.
        Assert.DoesNotContain("could not be joined", Me.Texts());

        Me.Click("Join by id");

        Me.See("That game could not be joined.");
    }

    [Theory]
    [InlineData(false, "You took too long")]
    [InlineData(true, "Your opponent took too long")]
    public void A_time_out_is_told_in_the_list_and_then_leaves_it(bool hasMoved, string notice)
    {
        JoinAfterFirstTurn();
        if (hasMoved)
            Me.TakeTurn(Pass);
        _server.Restart("--turnTimeLimit", "0:0:0.001");

        Me.Play.Host.Press(Key.Escape);
        Me.Click("Main Menu");
        Me.See("Timed out");
        Me.Click("Play");

        Me.See(notice);
        Me.Click("OK");
        // Asked repeatedly, because the server's list may still hold the game just after the
        // click.
        Me.Until(() => MyGames() is []);
        Me.Click("TV", "Watch");
        Me.See($"{(hasMoved ? "Rival" : UserInfo.Instance.Username)} timed out!");
    }

    [Theory]
    [InlineData(false, "You took too long")]
    [InlineData(true, "Your opponent took too long")]
    public void A_time_out_during_the_game_refuses_the_late_turn_or_ends_the_wait(bool hasMoved, string notice)
    {
        JoinAfterFirstTurn();
        if (hasMoved)
        {
            Me.TakeTurn(Pass);
            Me.Click("Wait");
        }
        _server.Restart("--turnTimeLimit", "0:0:0.001");

        if (!hasMoved)
        {
            Me.TakeTurn(Pass);
            Me.See("Something went wrong", "That game has timed out.");
            // The server did answer.
            Assert.DoesNotContain(MultiplayerTurnPrompts.UnconfirmedText, Me.Texts());
            Me.Click("Back to menu");
            Me.See("Timed out");
            Me.Click("Play");
        }

        Me.See(notice);
        Assert.DoesNotContain("Waiting for your opponent", Me.Texts());
    }

    [Fact]
    public void A_turn_that_the_server_never_got_is_reported_and_can_be_played_again()
    {
        var id = JoinAfterFirstTurn();
        // The server goes down before the turn is sent, so the retry below cannot collide with a
        // copy that did arrive.
        _server.Kill();

        Me.TakeTurn(Pass);
        Me.See("Something went wrong", MultiplayerTurnPrompts.UnconfirmedText);
        Me.Click("Back to menu");
        Me.See("Failed to fetch games!");
        _server.Restart();
        Me.Resume("Play");

        // Arguments are evaluated from left to right, so the turn is played before the server is
        // asked for its digest.
        Assert.Equal(Me.TakeTurn(Pass), Me.ServerDigest(id));
        Me.See("Turn submitted");
    }

    [Fact]
    public void A_player_waiting_is_told_while_the_server_cannot_be_reached_and_the_wait_goes_on()
    {
        var id = JoinAfterFirstTurn();
        Me.TakeTurn(Pass);
        Me.Click("Wait");
        _server.Kill();

        Me.See(MultiplayerTurnPrompts.UnreachableText);
        _server.Restart();
        // Restarting takes the notice away without a click; the wait must then still pick up the
        // rival's next turn.
        Me.Until(() => !Me.Texts().Contains(MultiplayerTurnPrompts.UnreachableText));
        Me.See(MultiplayerTurnPrompts.WaitingText);
        // The rival's team was settled in its first turn, so this one names none.
        _rival.Submit(id, null, []);
        Me.Click("Watch their turn");
    }

    [Theory]
    [InlineData("too old for the server", false, "--minimumVersion", "16")]
    [InlineData("currently undergoing maintenance", false, "--maintenanceStart", "2020-01-31T06:00Z")]
    [InlineData("unavailable from \n2099-01-31 06:00:00 UTC", true, "--maintenanceStart", "2099-01-31T06:00Z")]
    public void The_server_says_when_it_cannot_be_played_on(string notice, bool isOpen, params string[] options)
    {
        // Runs before Me is first read, so the client meets these options at its first sign-in. A
        // maintenance start in the past closes online play; one in the future is announced and
        // leaves it open.
        _server.Restart(options);

        Me.See(notice);
        Me.Click("OK");

        Assert.Equal(isOpen, UserInfo.Instance.IsLoggedIn());
        Assert.All(["Ranked", "Play online"], name => Assert.Equal(isOpen, ((Button)Widgets.Find(name)!).Interactable));
        // A game against the computer must start whether or not the server lets the player in.
        Me.Click("Skirmish", "Easy");
        Me.See("Choose your faction");
    }

    [Fact]
    public void An_exported_log_reaches_the_server_without_the_players_secrets()
    {
        Me.Click("Options");
        Log.Warning("The hook went astray.");

        Me.Click("Export logs");

        Me.See("Done!");
        // Reads the table behind the server's back. Without pooling, disposing the connection
        // releases the file instead of leaving it open in a pool.
        using var store = new SqliteConnection($"Data Source={_server.DatabaseFile};Pooling=false");
        store.Open();
        // Interpolation turns a missing row into empty text, which then fails the check for the
        // warning.
        var log = $"{new SqliteCommand("SELECT text FROM logs", store).ExecuteScalar()}";
        Assert.Contains("Warning: The hook went astray.", log);
        Assert.DoesNotContain(UserInfo.Instance.BearerToken!, log);

        _server.Kill();
        Me.Click("Games", "Options", "Export logs");
        Me.See("Error!");
    }

    [Fact]
    public void A_profile_that_the_server_refuses_gives_way_to_the_one_that_last_signed_in_here()
    {
        // Waits for the menu first, so that the client is running before its user id is noted and
        // its credentials are overwritten.
        Me.See("Skirmish");
        var (me, file) = (UserInfo.Instance.UserId, Path.Combine(Storage.Folder, "credentials.json"));
        // Another player's id with a secret that is not theirs: whole and readable, and refused.
        File.WriteAllText(file, "{\"LocalProfileId\": \"Rival\", \"LocalProfileSecret\": \"guess\"}");
        Storage.Folder = Storage.Folder;

        MobileLifecycle.Current!.RetryLogin();

        Me.See(ErrorNotice.ChangedProfile(file + ".unreadable1"));
        Me.Until(() => !Me.Texts().Contains("Logging in"));
        Assert.Equal((true, me), (UserInfo.Instance.IsLoggedIn(), UserInfo.Instance.UserId));
        // The refused profile is set aside under the new name with its content kept, not deleted.
        Assert.Contains("guess", File.ReadAllText(file + ".unreadable1"));
    }

    [Fact]
    public async Task The_first_sign_in_waits_for_a_server_that_is_still_starting()
    {
        _server.Kill();

        // The pause only makes it likely that the game knocks in vain at first; it must get in either way.
        var starting = Task.Delay(500).ContinueWith(_ => _server.Restart());
        _me = new OnlinePlayer(_server.Address, network: StartingServer.Handler(TimeSpan.FromMinutes(1)));
        // Awaiting brings out a failed restart as the test's failure, and keeps the Kill below
        // from overlapping with it.
        await starting;
        Assert.True(UserInfo.Instance.IsLoggedIn());

        _server.Kill();
        Me.See("Failed to fetch games!");
    }

    /// <summary>
    /// Four fighters, matching the four prototypes in Humans.
    /// </summary>
    private static MultiplayerSettings Settings() => new() { MapLayout = MapLayout.All[0], NumFighters = 4 };

    /// <summary>
    /// Asks the server with my own token through a separate caller, so the answer does not depend
    /// on what the client shows.
    /// </summary>
    private List<GameEntry> MyGames() => new Caller(_server.Address) { Token = UserInfo.Instance.BearerToken }
        .Get<GameEntryResponse>(Endpoints.Entries).myGames!;

    /// <summary>
    /// Leaves a game in which the rival, side 0, has made an empty first turn and the client, side
    /// 1, has watched it and is on the move.
    /// </summary>
    private string JoinAfterFirstTurn()
    {
        var id = _rival.Create(Settings()).GameId!;
        _rival.Submit(id, Humans, []);
        Me.Join(id);
        Me.WatchTurn();
        return id;
    }
}
