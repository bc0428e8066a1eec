/*
 * Drives the menu's list of games through a fake server and the local store of saved games. Most
 * tests set the answers first, sign in, and then step the menu until the rows, a text or a count
 * of requests is as expected. Answers stay in force until replaced, so a test changes one in the
 * middle to play a later refresh. Rows are compared through their ids joined into one string,
 * which checks their number and order together.
 */
using System.Net;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic;

namespace Orvanta.Client.Tests;

public sealed class GamesListTests : IDisposable
{
    private const string NoGames = "No games under way";

    private readonly Menu _menu = new();

    /// <summary>
    /// Reads well only with ids of one letter: "Lba" is the saved local game, then b, then a.
    /// </summary>
    private string Ids => string.Concat(_menu.Rows.Select(row => row.Entry.gameId));

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void With_no_server_a_skirmish_is_played_left_resumed_and_deleted()
    {
        _menu.GoOffline();
        _menu.Host.Load(MenuScene.Name);
        _menu.Click("Go to the menu", "Skirmish", "Easy").Until(() => _menu.CanClick("Random team"));
        // Ending a turn moves the saved match on from its start before it is left.
        _menu.Click("Random team", "OK").Play.Settle().EndTurn();
        var left = _menu.Play.Game;

        _menu.Click("Menu", "Main Menu");
        var row = Assert.Single(_menu.Rows);
        Assert.Equal((4, 4), (Portraits(row.Face.MySprites).Sum(), Portraits(row.Face.TheirSprites).Sum()));
        Assert.False(_menu.Shows(NoGames));

        _menu.Click("Play", "Resume").Play.Settle();
        // The fighters' squares are compared in order, so the resumed match must have them where
        // they stood when it was left.
        Assert.Equal(Squares(left), Squares(_menu.Play.Game));

        _menu.Click("Menu", "Main Menu", "Play", "Delete");
        Assert.Empty(_menu.Rows);
        Assert.Empty(UOperationsContext.Instance.LoadAllGames());

        static List<Coords> Squares(Game game) =>
            [.. game.Players.SelectMany(side => side.Fighters).Select(it => it.coords)];
    }

    [Theory]
    [InlineData(true, true, "local vs\nplayer")]
    [InlineData(true, false, "local vs\nA.I.")]
    [InlineData(false, true, "local vs\nA.I.")]
    public void A_saved_game_is_against_the_computer_if_that_plays_either_side(bool first, bool second, string versus)
    {
        // Saved before the menu starts, because the list is filled from the store at the start.
        Save(first, second);

        Assert.Equal(versus, Assert.Single(_menu.Start().Rows).Face.Versus.Text);
    }

    [Fact]
    public void Rows_stay_until_their_game_changes_and_the_badge_counts_those_shown_before()
    {
        var device = new FakeDevice().AsIOS();
        _menu.Answer(Endpoints.RegisterIOSNotifications, "{}");
        Save();
        _menu.List(Menu.Entry("a"), Menu.Entry("b"), Menu.Entry("c"));
        _menu.SignIn().Until(() => Ids == "Labc");
        Assert.Equal(0, device.Number);
        // Row 2 of "Labc" is b. The next list puts it at 1, ahead of a, where the turn is no
        // longer the player's; it must be the same object, moved and not built anew.
        var kept = _menu.Rows[2];

        _menu.List(Menu.Entry("a", isMyTurn: false), Menu.Entry("b"));
        _menu.Until(() => Ids == "Lba");
        Assert.Same(kept, _menu.Rows[1]);
        // The three are a, b and c of the list before, although c is gone by now and a waits for
        // the opponent. The local game is not among them.
        Assert.Equal(3, device.Number);
        Assert.True(_menu.Shows("Their turn"));

        _menu.List();
        _menu.Until(() => Ids == "L");
        // The saved game still fills the list, so the text for an empty one must wait until that
        // is deleted too.
        Assert.Equal((0, false), (device.Number, _menu.Shows(NoGames)));

        _menu.Click("Play", "Delete").UntilShown(NoGames);
    }

    [Fact]
    public void Names_are_shown_literally_and_a_row_that_cannot_be_drawn_is_left_out()
    {
        // Four of the six entries cannot become rows: a map that does not exist, a sprite offset
        // out of range, far too many sprites, and null. The other two must survive their
        // neighbours. Three errors are logged for the four.
        _menu.List(
            Menu.Entry("a").With(it => it.mapLayout.MapName = (MapName)9),
            Menu.Entry("b").With(it => it.mySprites = [new SpriteEntry { offset = 99 }]),
            Menu.Entry("c").With(it => it.theirSprites = [.. Enumerable.Repeat(new SpriteEntry(), 50)]),
            null!,
            Menu.Entry("d", opponent: "<b>Eve</b>").With(it => it.mySprites = [new(), new(), new(), new(), new()]),
            Menu.Entry("e", opponent: ""));

        _menu.SignIn().Until(() => Ids == "de");

        Assert.Equal(
            ["friendly vs\n<b>Eve</b>", "friendly vs\n???"],
            _menu.Rows.Select(row => row.Face.Versus.PlainText));
        // Five fighters are spread over two lines, three and then two.
        Assert.Equal([3, 2], Portraits(_menu.Rows[0].Face.MySprites));
        Assert.Equal(3, _menu.TakeErrors().Length);
    }

    [Theory]
    [InlineData("", HttpStatusCode.OK, 1)]
    [InlineData("{\"myGames\":7}", HttpStatusCode.OK, 1)]
    [InlineData("", HttpStatusCode.Unauthorized, 2)]
    public void A_failed_refresh_keeps_the_rows_and_only_a_refusal_signs_in_again(
        string body, HttpStatusCode status, int logins)
    {
        _menu.List(Menu.Entry("a"));
        _menu.SignIn().Until(() => Ids == "a").Answer(Endpoints.Entries, body, status);

        // Waits for the failure to be logged first, since the rows and the count of logins could
        // look right before the bad answer has arrived.
        _menu.UntilLogged("populateEntries: ").Until(() => _menu.Count(Endpoints.Login) == logins);

        Assert.Equal("a", Ids);
        // A refusal leads to a second login instead of the message; an empty or misshapen answer
        // shows the message and leaves the login at 1.
        Assert.Equal(logins == 1, _menu.Shows("Failed to fetch games!"));
    }

    [Fact]
    public void After_many_failed_refreshes_one_tap_refreshes_once()
    {
        const string Retry = "Failed to fetch games! Tap here to retry.";
        _menu.Answer(Endpoints.Entries, "Down", HttpStatusCode.ServiceUnavailable);
        // Three failures in a row come before the tap. If each of them added a handler of its own,
        // the tap would send more than one request.
        _menu.SignIn().Until(() => _menu.Count(Endpoints.Entries) == 3).UntilShown(Retry);
        _menu.List(Menu.Entry("a"));

        var asked = _menu.Count(Endpoints.Entries);
        _menu.Click(Retry).Until(() => Ids == "a");

        Assert.Equal(asked + 1, _menu.Count(Endpoints.Entries));
    }

    [Theory]
    [InlineData("No such game.", HttpStatusCode.BadRequest)]
    [InlineData("{}", HttpStatusCode.OK)]
    [InlineData("{\"gameTurn\":{}}", HttpStatusCode.OK)]
    public void A_failed_join_gives_the_row_its_button_back(string body, HttpStatusCode status)
    {
        _menu.List(Menu.Entry("a"));
        _menu.Answer(Endpoints.Join, body, status);
        _menu.SignIn().Until(() => Ids == "a").Click("Play");
        // The button is blocked while the request is under way, and is freed only by the failure.
        Assert.False(_menu.CanClick("Play"));
        _menu.Until(() => _menu.CanClick("Play"));

        _menu.AcceptJoin();
        _menu.Click("Play").Until(() => GameManager.Current is not null);

        // The second attempt must name the same game, so the failed one did not spoil the row.
        Assert.Equal(["a", "a"], _menu.Sent<JoinGameRequest>(Endpoints.Join).Select(join => join.gameId));
    }

    [Theory]
    [InlineData(true, "a\nwin\nfor you.")]
    [InlineData(false, "a\nloss\nfor you.")]
    public void A_timed_out_game_tells_its_result_and_is_acknowledged(bool wasOpponent, string result)
    {
        _menu.List(Menu.Entry("a", isMyTurn: false)
            .With(it => (it.didTimeout, it.didOpponentTimeout) = (true, wasOpponent)));
        _menu.SignIn().Until(() => Ids == "a").Click("Play");

        // The row is gone as soon as the result is shown, before the server has been told. The
        // acknowledgement goes out with the click on OK.
        Assert.Equal((true, ""), (_menu.Shows(result), Ids));
        _menu.Click("OK").Until(() => _menu.Count(Endpoints.AckTimeout) > 0);
        Assert.Equal("a", _menu.Sent<AckTimeoutRequest>(Endpoints.AckTimeout)[0].gameId);
        Assert.False(_menu.Shows(result));

        // The answer that was on its way still has the game.
        _menu.List(Menu.Entry("a").With(it => it.didTimeout = true), Menu.Entry("b"));
        // The row of b proves that the new answer was taken in, so the absence of a is no matter
        // of timing.
        _menu.Until(() => Ids.Contains('b'));
        Assert.Equal("b", Ids);
    }

    [Theory]
    [InlineData(true)] // the failure came before the answer that switched online play off
    [InlineData(false)] // it came after, from a request that had gone out before
    public void Once_online_play_is_off_the_list_shows_no_failure_and_asks_no_more(bool failsFirst)
    {
        const string Failed = "Failed to fetch games!";
        var server = _menu.Play.Server;
        _menu.GoOffline();
        _menu.AcceptLogin();
        // Requests without an answer now wait until the test replies to the oldest, which lets it
        // choose whether the failure or the version notice arrives first.
        server.HoldsRequests = true;
        if (failsFirst)
            _menu.Answer(Endpoints.Entries, "Down", HttpStatusCode.ServiceUnavailable);
        // In the one case the failure is already on the screen, in the other the request for the
        // list is out and still waiting.
        _menu.SignIn().Until(() => failsFirst ? _menu.Shows(Failed) : _menu.Count(Endpoints.Entries) > 0);

        var tooOld = new GetVersionAndMaintenanceInfoResponse { minimumVersion = 16 };
        Assert.Equal(Endpoints.Version, server.AnswerOldest(JsonSerializer.Serialize(tooOld)).Path);
        _menu.UntilShown("Update needed");
        // Only in this case is a request for the list still held; its failure now arrives after
        // online play was switched off.
        if (!failsFirst)
            Assert.Equal(Endpoints.Entries, server.AnswerOldest("Down", HttpStatusCode.ServiceUnavailable).Path);
        _menu.Host.Run(2);
        Assert.False(_menu.Shows(Failed));

        var asked = _menu.Count(Endpoints.Entries);
        // Twelve more seconds give a repeated refresh time to show itself as a higher count.
        _menu.Click("OK").Host.Run(12);
        Assert.Equal(asked, _menu.Count(Endpoints.Entries));
        Assert.False(_menu.Shows(Failed) || _menu.Shows("Refreshing games list"));
    }

    [Fact]
    public void A_click_on_an_id_copies_it()
    {
        _menu.List(Menu.Entry("K7QX"));

        _menu.SignIn().UntilShown("K7QX").Click("K7QX");

        Assert.Equal(("K7QX", true), (_menu.Host.Window.Clipboard, _menu.Shows("Copied!")));
        // The copied text gives way to the id again.
        _menu.UntilShown("K7QX");
    }

    /// <summary>
    /// Counts the visible images of each line, so hidden ones that are kept for reuse do not count.
    /// </summary>
    private static IEnumerable<int> Portraits(Widget container) =>
        container.Children.Select(line => line.Children.Count(image => image.Active));

    /// <summary>
    /// Stores a match under the id "L" with the given sides played by people. The tests look for
    /// that letter in the joined ids.
    /// </summary>
    private static void Save(bool firstIsHuman = true, bool secondIsHuman = true)
    {
        var game = Play.NewMatch(MapLayout.All[0]);
        (game.GameId, game.passNPlaySettings!.PlayerOneIsHuman, game.passNPlaySettings.PlayerTwoIsHuman) =
            ("L", firstIsHuman, secondIsHuman);
        UOperationsContext.Instance.SaveGame(game);
    }
}
