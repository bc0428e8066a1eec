/*
 * Drives the profile, leaderboard and TV panes through a menu whose server is scripted. A test
 * first registers an answer for each endpoint it depends on, then starts or signs in, clicks
 * widgets by their visible text and waits until the expected text turns up. The order matters,
 * since a click can send its request at once. xUnit builds a new instance for each test case, so
 * every case gets its own menu and disposes of it.
 */
using System.Net;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Client.Tests;

public sealed class OnlinePaneTests : IDisposable
{
    private readonly Menu _menu = new();

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Hours are not carried over into days: 360,000 seconds are 100 times 3,600 and read as
    /// 100:00:00. 3,725 is 3,600 + 2 × 60 + 5, hence 01:02:05.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    public void Response_times_read_as_a_clock_does(int seconds, string text) =>
        Assert.Equal(text, Profile.FormatResponseTime(seconds));

    [Fact]
    public void The_own_profile_waits_for_the_sign_in_and_is_fetched_once()
    {
        _menu.Answer(Endpoints.ProfileOf("me"), new PlayerProfile
        {
            ratingString = "1216?",
            wins = 3,
            losses = 4,
            totalGamesPlayed = 7,
            activeGames = 2,
            avgResponseTimeSeconds = 61,
        });
        // Start does not wait for the login as SignIn does, so the pane opens while the player is
        // still unknown.
        _menu.Start().Click("Profile");
        Assert.True(_menu.Shows("Waiting for login ..."));

        _menu.UntilShown("Me's Profile").UntilShown("1216?").Click("Help", "Profile");

        // Joining the texts in widget order ties each label to its value, so a swapped or missing
        // row breaks the match. The 61 seconds appear as 00:01:01.
        Assert.Contains(
            "Skill rating|1216?|Wins|3|Losses|4|Games played|7|Active games|2|Time to respond|00:01:01",
            string.Join('|', Widgets.Texts));
    }

    [Fact]
    public void A_leaderboard_shows_only_its_last_answer_and_opens_a_players_profile()
    {
        PlayerProfile[] players =
            [new() { userId = "a/b", username = "<b>Ann</b>", totalGamesPlayed = 9 }, new() { username = "Bo" }];
        // Opening the leaderboards can request the ratings first. A late answer to that must not
        // leave a "1. Stale" row behind.
        _menu.Answer(Endpoints.RatingsLeaderboard, "[{\"username\":\"Stale\"}]");
        _menu.Answer(Endpoints.TotalGamesLeaderboard, players.ToList());
        _menu.Answer(Endpoints.ProfileOf("a/b"), new PlayerProfile { ratingString = "1300" });

        // The second click on the same board overlaps the first request, so rows that were
        // appended rather than replaced would show up twice.
        _menu.SignIn().Click("Profile", "Leaderboards", "Total games", "Total games").UntilShown("2. Bo");
        _menu.Click("1. <b>Ann</b>").UntilShown("1300");

        // The pattern picks texts whose second and third characters are a dot and a space, which
        // are the ranked rows.
        Assert.Equal(["1. <b>Ann</b>", "2. Bo"], Widgets.Texts.Where(text => text is [_, '.', ' ', ..]));
        Assert.True(_menu.Shows("<b>Ann</b>'s Profile"));
        _menu.Host.Press(Key.Escape);
        Assert.True(_menu.CanClick("Leaderboards"));
    }

    /// <summary>
    /// With status 200 the body fails as JSON and is quoted in the message; with 400 the body
    /// itself is the reason. Either way the tags must appear as typed, not as formatting.
    /// </summary>
    [Theory]
    [InlineData("<b>x</b>", HttpStatusCode.OK, "Couldn't deserialize data: '<b>x</b>'", "profile response!\n<b>x</b>")]
    [InlineData("<b>x</b>", HttpStatusCode.BadRequest, "ratings, <b>x</b>", "me, <b>x</b>")]
    public void What_went_wrong_is_shown_literally(string body, HttpStatusCode status, string onBoard, string onProfile)
    {
        _menu.Answer(Endpoints.RatingsLeaderboard, body, status);
        _menu.Answer(Endpoints.ProfileOf("me"), body, status);

        _menu.SignIn().Click("Profile").UntilShown(onProfile).Click("Leaderboards").UntilShown(onBoard);

        Assert.False(_menu.Shows("Loading ..."));
    }

    [Fact]
    public void The_watch_list_fills_after_the_sign_in_marks_the_winner_and_is_replaced_by_a_search()
    {
        ListToWatch();
        _menu.Answer(Endpoints.TVEntrySearch, new TVEntryResponse { watchGames = [] });

        // The star stands before the second name because the listed game has winnerIdx 1, counted
        // from zero.
        _menu.Start().Click("TV").UntilShown("Me\n*<b>Eve</b>");
        _menu.Host.Click(Widgets.Shown.OfType<TextField>().Single());
        _menu.Host.Type("K7QX");
        _menu.Click("Search").UntilShown("Nothing is on");

        Assert.Empty(_menu.Rows);
        Assert.Equal("K7QX", Assert.Single(_menu.Sent<SearchTVEntryRequest>(Endpoints.TVEntrySearch)).gameId);
    }

    [Fact]
    public void A_recording_is_handed_to_the_watch_scene_and_an_empty_one_gives_the_button_back()
    {
        // An empty scene under the real name lets the switch succeed without building the watch
        // scene.
        Scene.Register(WatchManager.SceneName, () => new SceneObject());
        ListToWatch();
        _menu.Answer(Endpoints.TVEntryWatch, new WatchGameResponse { gameTurns = [] });
        _menu.SignIn().Click("TV").Until(() => _menu.CanClick("Watch")).Click("Watch");
        // The button is locked while the request is under way, and an answer without turns unlocks
        // it again.
        Assert.False(_menu.CanClick("Watch"));
        _menu.Until(() => _menu.CanClick("Watch"));

        _menu.Answer(Endpoints.TVEntryWatch, new WatchGameResponse
        {
            gameTurns = [new GameTurn { preTurnState = Menu.OnlineGame() }],
            isTimeout = true,
            winnerIdx = 1,
        });
        _menu.Click("Watch").Until(() => Scene.Name == WatchManager.SceneName);

        // The recording crosses the scene change in static members of WatchManager, so they are
        // read after the switch.
        Assert.Equal(
            (1, true, 1),
            (WatchManager.gameTurns.Count, WatchManager.CurrentGameIsTimeout, WatchManager.gameWinnerIdx));
    }

    private void ListToWatch() => _menu.Answer(Endpoints.TVEntries, new TVEntryResponse
    {
        watchGames = [Menu.Entry("a", opponent: "<b>Eve</b>").With(it => it.winnerIdx = 1)],
    });
}
