/*
 * Takes an online match through sending a turn, polling for the reply, surrendering and timing
 * out. The constructor makes the fake server hold its requests, signs the user in and opens a
 * match, so a test decides when and how the server answers. Answer runs the game until a request
 * is held, answers it and hands it back for inspection; AnswerPoll also insists that it asks for
 * the opponent's turn. The order of answers matters, because the oldest request is answered first.
 * What the player sees is read from the turn prompts and the widget texts.
 */
using System.Net;
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Messages;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.InGame;
using Orvanta.Rules.Tests;
using Orvanta.Tools.Online;

namespace Orvanta.Client.Tests;

/// <summary>The match scene's side of online play, against a server whose answers the test gives one by one.</summary>
public sealed class OnlineTurnTests : IDisposable
{
    private readonly Play _play = new();
    private readonly Board _board = new("A....X");

    public OnlineTurnTests()
    {
        // Requests must be held before the match opens, or one could be answered before the test
        // has its say.
        _play.Server.HoldsRequests = true;
        (UserInfo.Instance.Auth0Token, UserInfo.Instance.UserId, UserInfo.Instance.Username) = ("token", "1", "Blue");
        Open(_board);
    }

    private static MultiplayerTurnPrompts Prompts => MultiplayerTurnPrompts.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_turn_is_sent_and_the_reply_is_fetched_through_bad_answers_and_replayed()
    {
        _play.Move(_board['A'], new Coords(1, 0));
        _play.EndTurn(wait: false);
        // An empty JSON object is enough for the turn to count as accepted. The request that comes
        // back carries the turn as it was sent.
        var sent = JsonSerializer.Deserialize<SubmitTurnRequest>(Answer("{}").Body)!;
        Assert.Equal(("g", new Coords(1, 0)), (sent.gameId, Assert.Single(sent.turnChoices!).target));
        ClickWhenShown("Wait");

        // Nothing, a page, no update, and an update without its turn: after each of these the
        // client must ask again at the same address, which the next round of the loop confirms.
        foreach (var useless in new[] { "", "<html>", "{}", "{\"hasUpdate\":true}" })
            Assert.EndsWith("getUpdates?gameId=g&playerTurn=0", Answer(useless).Address.PathAndQuery);
        Answer("down", HttpStatusCode.BadGateway);
        var reply = new GameTurn
        {
            postTurnState = _play.Game,
            turnChoices = [new Choice(_board['X'], ChoiceType.Movement, new Coords(3, 0))],
        };
        Answer(JsonSerializer.Serialize(new GetUpdatesResponse { hasUpdate = true, gameTurn = reply }));
        ClickWhenShown("Watch their turn");

        // The replay has brought X to 3 and given the turn back, so A can go on from 1 to 2.
        _play.Settle().Move(_board['A'], new Coords(2, 0));
        Assert.Equal("..AX..", _board.Draw());
    }

    /// <summary>
    /// Status and body both count: a good status with an unreadable body fails, and so does a good
    /// body with a bad status.
    /// </summary>
    [Theory]
    [InlineData("", HttpStatusCode.OK)]
    [InlineData("<html>", HttpStatusCode.OK)]
    [InlineData("{}", HttpStatusCode.Unauthorized)]
    public void A_turn_that_is_not_plainly_accepted_is_reported_as_failed(string body, HttpStatusCode status)
    {
        _play.EndTurn(wait: false);

        Answer(body, status);

        Until(() => Prompts.ErrorSubmittingTurnObj.Active);
        Assert.False(Prompts.WaitOrGoBackObj.Active);
    }

    [Fact]
    public void A_late_turn_is_refused_with_the_reason_and_the_time_out_ends_the_polling()
    {
        _play.EndTurn(wait: false);
        Answer(TimedOut, HttpStatusCode.Conflict);

        Until(() => Prompts.ErrorSubmittingTurnObj.Active);
        Assert.Contains(TimedOut, Widgets.Texts);
        // The client polls after the refusal without a click on Wait. The Gone status is what
        // stops it, where a bad gateway would have made it ask again.
        AnswerPoll(TimedOut, HttpStatusCode.Gone);

        Assert.True(NoMoreRequests());
        // The end of the polling must not replace the refusal that the player is reading.
        Assert.True(Prompts.ErrorSubmittingTurnObj.Active);
    }

    [Fact]
    public void A_turn_refused_for_the_opponents_surrender_leads_to_the_surrender()
    {
        _play.Move(_board['A'], new Coords(1, 0));
        _play.EndTurn(wait: false);
        Answer("Your opponent has surrendered.", HttpStatusCode.Conflict);
        Until(() => Widgets.Texts.Contains("Your opponent has surrendered."));

        var surrender = new Choice(ChoiceType.Surrender, _board.Red.Idx);
        // The refusal says that there is a surrender, but the surrender itself arrives by the
        // poll, as a turn to watch.
        AnswerPoll(JsonSerializer.Serialize(new GetUpdatesResponse
        {
            hasUpdate = true,
            gameTurn = new GameTurn { postTurnState = _play.Game, turnChoices = [surrender] },
        }));
        ClickWhenShown("Watch their turn");
        Assert.False(Prompts.ErrorSubmittingTurnObj.Active);

        // Once the surrender has been watched, the client submits again, and the match ends after
        // that is accepted.
        Assert.Equal(Endpoints.SubmitTurn, Answer("{}").Path);
        Until(() => _play.IsOver);
        Assert.Contains("Blue wins!", Widgets.Texts);
    }

    [Fact]
    public void A_wait_for_a_match_that_has_timed_out_ends_with_the_time_out_notice()
    {
        _play.EndTurn(wait: false);
        Answer("{}");
        ClickWhenShown("Wait");

        AnswerPoll(TimedOut, HttpStatusCode.Gone);

        Until(() => Prompts.GameTimedOutObj.Active);
        Assert.Contains(Widgets.Texts, text => text.StartsWith("Your opponent took too long", StringComparison.Ordinal));
        // The notice takes the place of the waiting text; both at once would contradict each
        // other.
        Assert.False(Prompts.WaitingForOpponentText.Active);
        Assert.True(NoMoreRequests());
    }

    /// <summary>
    /// The three moments to give up: during one's own turn, while the prompt asks whether to wait,
    /// and after choosing to wait.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_side_that_surrenders_loses(bool hasEndedTurn, bool waits)
    {
        if (hasEndedTurn)
        {
            _play.EndTurn(wait: false);
            Answer("{}");
            Until(() => Prompts.WaitOrGoBackObj.Active);
        }

        if (waits)
            ClickWhenShown("Wait");
        Surrender();
        // The oldest held request must be the surrender, so in the waiting case no poll may be
        // standing ahead of it.
        Assert.Equal(Endpoints.Surrender, Answer("{}").Path);

        Until(() => _play.IsOver);
        Assert.Contains("Red wins!", Widgets.Texts);
    }

    [Theory]
    [InlineData("{}", "Blue wins!")]
    [InlineData("", "Something went wrong")]
    public void A_win_at_the_end_of_a_turn_is_shown_only_once_the_server_has_it(string answer, string text)
    {
        var board = new Board("nnn....nnn/nNnA..XnMn/nnn....nnn", ('A', HumanSniper));
        board['X'].CurrHealth = board.Red.nexus!.CurrHealth = 1;
        // Replaces the match that the constructor opened. With 1 health left to X and to the
        // nexus, ending the turn is enough to win.
        Open(board);

        _play.EndTurn(wait: false);
        Until(() => _play.Server.IsHolding);
        // Ample time for a premature result or a prompt to wait to appear while the request is
        // still unanswered.
        _play.Host.Run(10);
        Assert.False(_play.IsOver || Prompts.WaitOrGoBackObj.Active);
        Answer(answer);

        Until(() => Widgets.Texts.Contains(text));
    }

    [Fact]
    public void A_surrender_that_fails_says_so()
    {
        Surrender();

        Answer("");

        Until(() => Prompts.ErrorSubmittingTurnObj.Active);
        // A failed surrender leaves the match going, so that it can still be played or given up
        // again.
        Assert.False(_play.Game.gameEnded);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("")]
    public void A_surrender_that_is_answered_late_leaves_the_next_match_alone(string answer)
    {
        var lasting = Scene.Add("Lasting", new EmptyScript());
        // Opening the next match replaces the scene. The routine runs on an object that is kept,
        // so it lives on to receive the late answer.
        Scene.Keep(lasting.SceneObject);
        var surrender = lasting.StartRoutine(UNetworkContext.Instance.Surrender());
        _play.Open(new Board("A..X"));

        Answer(answer);
        Until(() => surrender.IsDone);

        // A late success must not end or block the new match, and a late failure must not show its
        // error there.
        Assert.True(_play.IsIdle);
        Assert.False(UNetworkContext.Instance.ErrorSubmittingTurn || Prompts.ErrorSubmittingTurnObj.Active);
    }

    private const string TimedOut = "That game has timed out.";

    /// <summary>Answers the next request, which must ask for the opponent's turn.</summary>
    private void AnswerPoll(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Assert.Equal(Endpoints.UpdatesOf("g", 0), Answer(body, status).Address.PathAndQuery);

    /// <summary>
    /// The count finds a request that comes in while the game runs on; IsHolding finds one that was
    /// already waiting when the count was taken.
    /// </summary>
    private bool NoMoreRequests()
    {
        var asked = _play.Server.Requests.Count;
        _play.Host.Run(10);
        return _play.Server.Requests.Count == asked && !_play.Server.IsHolding;
    }

    private void Open(Board board)
    {
        // The id g is what the poll addresses are checked for. Blue has the id of the signed-in
        // user, which makes it the local side, and Red is the remote one.
        board.Game.multiplayerSettings = new MultiplayerSettings { GameId = "g" };
        (board.Blue.UserId, board.Blue.Username) = ("1", "Blue");
        (board.Red.UserId, board.Red.Username, board.Red.PlayerType) = ("2", "Red", PlayerType.OnlineOpponent);
        _play.Open(board.Game).Settle();
    }

    private void Surrender()
    {
        _play.Host.Press(Key.Escape);
        _play.Click("Surrender");
        _play.Click("Yes, I give up");
    }

    private void Until(Func<bool> condition) => _play.Host.RunUntil(condition);

    private void ClickWhenShown(string text)
    {
        Until(() => Widgets.Find(text) is not null);
        _play.Click(text);
    }

    /// <summary>Waits for the next request, and answers it.</summary>
    private FakeServer.Request Answer(string body, HttpStatusCode status = HttpStatusCode.OK)
    {
        // A request is there to answer only after the game has had frames in which to send it.
        Until(() => _play.Server.IsHolding);
        return _play.Server.AnswerOldest(body, status);
    }
}
