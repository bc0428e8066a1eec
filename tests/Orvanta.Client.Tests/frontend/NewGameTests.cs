/*
 * Starts matches in the ways the menu offers, from tutorial, skirmish and campaign to local,
 * hosted, joined and ranked games, and checks the settings that reach the match, the save or the
 * server. The tests click buttons by their text and read the result from the running game, the
 * saved one or the recorded requests. For online play a failing answer often comes first and a
 * good one replaces it, to show that the pane can be used again. The last tests cover the server's
 * notices and when they switch online play off.
 */
using System.Net;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic;
using Orvanta.Logic.Levels;

namespace Orvanta.Client.Tests;

public sealed class NewGameTests : IDisposable
{
    private readonly Menu _menu = new();

    /// <summary>
    /// Also true while the match is still being set up; the campaign test waits for the end of
    /// that.
    /// </summary>
    private static bool IsInMatch() => GameManager.Current is not null;

    /// <summary>
    /// Fails unless exactly one game is saved, so reading it also checks that nothing was saved
    /// twice.
    /// </summary>
    private static Game Saved => Assert.Single(UOperationsContext.Instance.LoadAllGames());

    public void Dispose() => _menu.Dispose();

    [Theory]
    [InlineData("1. Movement", 0)]
    [InlineData("2. Attacks", 1)]
    [InlineData("3. Abilities", 2)]
    [InlineData("4. Cover", 3)]
    [InlineData("5. A full game", 4)]
    public void Each_tutorial_has_its_button(string button, int level)
    {
        _menu.Start().Click("Tutorial", button);

        Assert.Equal(MapLayout.TutorialMaps[level], GameManager.game.tutorialMapLayout);
    }

    [Theory]
    [InlineData("Easy", 0)]
    [InlineData("Medium", 1)]
    [InlineData("Hard", 2)]
    public void A_skirmish_is_four_against_the_computers_four_and_is_saved_at_once(string button, int strength)
    {
        _menu.Start().Click("Skirmish", button);

        var settings = Saved.passNPlaySettings!;
        Assert.Equal(
            (4, 4, strength), (settings.PlayerOneNumFighters, settings.PlayerTwoNumFighters, settings.AIDifficulty));
        // One side is a person and the other the computer; which is which is left open.
        Assert.NotEqual(settings.PlayerOneIsHuman, settings.PlayerTwoIsHuman);
        Assert.Equal(Saved.GameId, GameManager.game.GameId);
    }

    [Fact]
    public void The_campaign_starts_after_another_kind_of_match_and_is_continued_later()
    {
        // The skirmish leaves a match of another kind behind, whose state must not leak into the
        // campaign.
        _menu.Start().Click("Skirmish", "Easy").Host.Load(MenuScene.Name);

        // Waits for the set-up to finish, since the run is remembered on the next line and then
        // left.
        _menu.Click("Campaign").Until(() => GameManager.Current is { IsSetUp: true });
        var run = CampaignDirector.Instance;
        _menu.Host.Load(MenuScene.Name);
        _menu.Click("Campaign").Until(() => GameManager.Current is { IsSetUp: true });

        Assert.True(GameManager.game.isCampaign);
        // The same director means that the second click went on with the run and did not begin a
        // new one.
        Assert.Same(run, CampaignDirector.Instance);
    }

    [Fact]
    public void A_local_game_has_the_settings_shown_even_after_the_pane_was_closed()
    {
        _menu.Start().Click("Local game");
        // The strengths are offered only once a side is played by the computer.
        Assert.False(_menu.Shows("Hard"));
        // Later choices replace earlier ones of their kind: the red sky gives way to the yellow
        // one, which with the planet makes PlanetYellow.
        _menu.Click("Library", "The Kestrel", "Red sky", "Planet", "Yellow sky", "Blue computer", "Hard");
        // Closing and reopening the pane before the start shows that the choices live longer than
        // the pane.
        _menu.Click("Blue fighters 1", "Red fighters 3", "Close", "Local game");

        var chosen = Widgets.Shown.OfType<Button>().Where(button => button.IsChosen);
        Assert.Contains(chosen, button => button == Widgets.Find("Mess Hall"));
        Assert.Equal(2, Widgets.Shown.Count(widget => widget.Sprite == Assets.Sprite("MapPictures/TheKestrel-2")));
        _menu.Click("Start game");

        // Members that are not set here are compared too, at their defaults, so a stray setting
        // would also be noticed.
        Assert.Equivalent(
            new PassNPlaySettings
            {
                MapLayout = new MapLayout(MapName.TheKestrel, 2, null),
                MapBackground = MapBackground.PlanetYellow,
                PlayerOneNumFighters = 1,
                PlayerTwoIsHuman = true,
                PlayerTwoNumFighters = 3,
                AIDifficulty = 2,
                SaveGame = true,
            },
            Saved.passNPlaySettings);
    }

    [Fact]
    public void A_hosted_game_has_four_fighters_a_side_and_a_refusal_is_shown_literally()
    {
        _menu.Answer(Endpoints.Create, "<b>Too many</b>", HttpStatusCode.BadRequest);
        // One fighter is chosen for a local game on purpose: the hosted game must still ask for
        // four.
        _menu.SignIn().Click("Local game", "Blue fighters 1", "Close", "Play online", "Host a game");
        _menu.Click("The Icarus", "Play as Red", "By id only", "Create game");
        // Blocked while the request is out, so that a second click cannot open a second game.
        Assert.False(_menu.CanClick("Create game"));
        _menu.UntilShown("<b>Too many</b>");

        _menu.Answer(Endpoints.Create, new CreateGameResponse { game = Menu.OnlineGame() });
        _menu.Click("Create game").Until(IsInMatch);

        // Index 1 is the second request, after the refused one, so the choices must have outlasted
        // the refusal.
        var sent = _menu.Sent<CreateGameRequest>(Endpoints.Create)[1].multiplayerSettings!;
        Assert.Equal(
            (4, TeamColor.Red, OnlineGameMode.PrivateFriendly, "TheIcarus-0"),
            (sent.NumFighters, sent.Color, sent.OnlineGameMode, $"{sent.MapLayout}"));
    }

    [Fact]
    public void A_failure_to_host_is_not_shown_over_the_settings_of_a_local_game()
    {
        _menu.Answer(Endpoints.Create, "Too many", HttpStatusCode.BadRequest);
        _menu.SignIn().Click("Play online", "Host a game", "Create game").UntilShown("Too many");

        // Both kinds of game are set up in a pane of settings, and the message of the one must be
        // gone when the other is opened.
        Assert.False(_menu.Click("Close", "Local game").Shows("Too many"));
    }

    [Fact]
    public void A_game_that_the_server_refuses_to_open_is_refused_in_its_words()
    {
        const string Reason = "You already have 3 open games waiting for an opponent.";
        _menu.Answer(Endpoints.Create, Reason, HttpStatusCode.Conflict);

        _menu.SignIn().Click("Play online", "Host a game", "Create game").UntilShown(Reason);

        // "Path:" is part of what the JSON reader says of a text it cannot parse. Its absence
        // shows that the plain words were not taken for broken JSON.
        Assert.False(_menu.Shows("Path:"));
    }

    [Fact]
    public void Joining_needs_an_open_game_or_an_id_of_four_signs()
    {
        _menu.SignIn().Click("Play online").UntilShown("0 games");
        _menu.Host.Click(Widgets.Shown.OfType<TextField>().Single());
        _menu.Host.Type("abc");
        // Random joining is off with no open games, and joining by id is off at three signs.
        Assert.Equal((false, false), (_menu.CanClick("Join random"), _menu.CanClick("Join by id")));

        _menu.Host.Type("d");
        // Return sends the id like the button does, and the request under way blocks hosting.
        _menu.Host.Press(Key.Return);
        Assert.False(_menu.CanClick("Host a game"));
        // The join has no answer yet and fails. Only after that failure is logged do the open
        // games and a good answer arrive.
        _menu.UntilLogged(Endpoints.Join + ",").Answer(Endpoints.JoinStats, new JoinStatsResponse { numAvailable = 1 });
        _menu.AcceptJoin();
        _menu.UntilShown("1 game ").Click("Join random").Until(IsInMatch);

        // A random join is sent without an id, which sets it apart from the one typed.
        Assert.Equal(["abcd", null], _menu.Sent<JoinGameRequest>(Endpoints.Join).Select(join => join.gameId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ranked_game_opens_a_turn_or_a_new_game_and_a_failure_frees_the_buttons(bool isTurn)
    {
        // An empty body is a failure even with a good status, and must free the buttons that the
        // click blocked.
        _menu.Answer(Endpoints.Ranked, "");
        _menu.SignIn().Click("Ranked");
        Assert.False(_menu.CanClick("Skirmish"));
        _menu.Until(() => _menu.CanClick("Skirmish"));

        var game = Menu.OnlineGame();
        // The server may answer with a turn to play in a running game or with a fresh game; both
        // must lead into the match.
        _menu.Answer(Endpoints.Ranked, isTurn
            ? new PlayRankedGameResponse { gameTurn = new GameTurn { preTurnState = game } }
            : new PlayRankedGameResponse { game = game });
        _menu.Click("Ranked").Until(IsInMatch);

        Assert.Equal("online", GameManager.game.multiplayerSettings?.GameId);
    }

    // The times are two hours off now, and written in a zone so far away that a local reading would swap them.
    [Theory]
    [InlineData(16, "update", 2, "too old", false)]
    [InlineData(15, "update", 2, "A backwards-incompatible update will be released at 2", true)]
    [InlineData(15, "other", 2, "Online multiplayer will be unavailable from \n2", true)]
    [InlineData(15, "", -2, "currently undergoing maintenance", false)]
    public void The_servers_notice_is_shown_and_may_switch_online_play_off(
        int minimumVersion, string type, int startsInHours, string notice, bool playsOnline)
    {
        // Two hours ahead is written at offset -10 and two hours ago at +10. Read as if it were
        // UTC, the first would lie eight hours back and the second eight hours ahead, and the
        // notices would be the wrong ones.
        var start = DateTimeOffset.UtcNow.AddHours(startsInHours).ToOffset(TimeSpan.FromHours(-5 * startsInHours));
        // With three dollar signs only triple braces are filled in, so the braces of the JSON
        // stand as they are.
        _menu.Answer(Endpoints.Version, $$$"""
            {"minimumVersion":{{{minimumVersion}}},
             "maintenanceInfo":{"maintenanceType":"{{{type}}}","plannedMaintenanceTime":"{{{start:O}}}"}}
            """);

        _menu.SignIn().UntilShown(notice).Click("OK");

        // Version 16 is more than this client has and ends online play. With 15 it depends on the
        // time: a start still to come only warns, one that has passed switches it off.
        Assert.Equal((playsOnline, playsOnline), (_menu.CanClick("Ranked"), _menu.CanClick("Play online")));
        // Going to another pane and back must not bring the blocked buttons to life again.
        _menu.Click("TV", "Games");
        Assert.Equal((playsOnline, true), (_menu.CanClick("Ranked"), _menu.CanClick("Skirmish")));
    }

    [Fact]
    public void A_planned_time_with_no_kind_of_maintenance_says_nothing()
    {
        // The client's own version is given as the minimum, so no notice about an update can be
        // the cause of what is shown.
        _menu.Answer(Endpoints.Version, new GetVersionAndMaintenanceInfoResponse
        {
            minimumVersion = GameVersion.VersionNumber,
            maintenanceInfo = new MaintenanceInfo { plannedMaintenanceTime = DateTime.UtcNow.AddHours(2) },
        });

        // Time for the answer to arrive; without it the absence of a notice would prove nothing.
        _menu.SignIn().Host.Run(2);

        Assert.Equal((false, true), (_menu.Shows("Server notice"), _menu.CanClick("Ranked")));
    }
}
