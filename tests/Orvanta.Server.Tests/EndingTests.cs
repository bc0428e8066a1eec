/*
 * Plays games to their ends by surrender or time-out and checks that both players learn of it,
 * that the result counts once and that a late turn is refused. Ada holds seat 0 and Bo seat 1, so
 * after an even number of turns Ada is to move. Typically BeginGame sets up the turns, one player
 * ends the game, and the other finds out by polling, from the list or by a refused turn. Time
 * limits are crossed with Pass, which moves the server's clock instead of waiting.
 */
namespace Orvanta.Server.Tests;

public class EndingTests : ServerTest
{
    private const string TimedOut = "That game has timed out.";

    /// <summary>
    /// The way in which the winner learns of the surrender; the two that play on first send a turn
    /// and have it refused.
    /// </summary>
    public enum Winner
    {
        Polls,
        OpensFromTheList,
        PlaysOnThenPolls,
        PlaysOnThenOpensFromTheList,
    }

    [Theory]
    [InlineData(0, true, Winner.Polls)]
    [InlineData(1, true, Winner.OpensFromTheList)]
    [InlineData(2, true, Winner.Polls)]
    [InlineData(0, false, Winner.OpensFromTheList)]
    [InlineData(0, false, Winner.PlaysOnThenPolls)]
    [InlineData(1, false, Winner.Polls)]
    [InlineData(1, false, Winner.OpensFromTheList)]
    [InlineData(1, false, Winner.PlaysOnThenPolls)]
    [InlineData(4, false, Winner.Polls)]
    [InlineData(4, false, Winner.PlaysOnThenOpensFromTheList)]
    public void A_surrender_reaches_the_other_side_and_counts_once(int turns, bool inTurn, Winner how)
    {
        var id = BeginGame(turns);
        // After one turn Bo, seat 1, is to move: in turn gives (1 + 0) % 2 = 1, so Bo gives up;
        // out of turn gives (1 + 1) % 2 = 0, so Ada does.
        var loserIdx = (turns + (inTurn ? 0 : 1)) % 2;
        var (loser, winner) = loserIdx == 0 ? (Ada, Bo) : (Bo, Ada);
        var playsOn = how is Winner.PlaysOnThenPolls or Winner.PlaysOnThenOpensFromTheList;
        // Once turns have been played, the winner must take in the loser's last one before sending
        // a turn.
        if (playsOn && turns > 0)
            winner.Wait();

        loser.Surrender(id);
        // The repeat must be accepted without a second loss, which the profiles below show.
        loser.Surrender(id);
        // The turn is refused, and the surrender comes as the next update.
        if (playsOn)
            AssertSurrenderRefused(winner.TryPlay(Humans, []));
        Assert.Empty(loser.Games);
        Assert.True(Assert.Single(winner.Games) is { isMyTurn: true, didTimeout: false });

        var last = winner.Join(id);
        // The state before the surrender names the loser as the player to move, even if it was not
        // their turn.
        Assert.Equal(loserIdx, last.preTurnState!.currPlayerTurn);
        Assert.Equal([new Choice(ChoiceType.Surrender, loserIdx)], last.turnChoices);
        if (how is Winner.Polls or Winner.PlaysOnThenPolls)
            Assert.True(winner.Wait());
        else
            winner.Open(last);

        Assert.Equal((winner.Name, true), (winner.Game.winner?.Username, winner.Game.loser?.DidSurrender));
        if (inTurn)
            Assert.Equal(new MatchDigest(last.postTurnState!), winner.Digest);
        Assert.Empty(winner.Games);
        Assert.True(winner.Profile is { wins: 1, losses: 0 } && loser.Profile is { wins: 0, losses: 1 });

        var show = loser.Watch(id);
        Assert.Equal((1 - loserIdx, 1 - loserIdx, false), (loser.Game.winnerIdx, show.winnerIdx, show.isTimeout));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_turn_before_a_surrender_is_sent_only_to_a_player_who_has_not_answered_it(bool answered)
    {
        var id = BeginGame(turns: 2);
        Ada.Wait();
        var walker = Ada.Game.currPlayer.Fighters[0];
        var walk = new Choice(walker, ChoiceType.Movement, Ada.Game.GetMoves(walker).First());
        Ada.Play(Humans, [walk]);
        Bo.Wait();
        // It is Bo's move here, so Ada gives up out of turn, right behind her own walk.
        Ada.Surrender(id);
        var surrender = new Choice(ChoiceType.Surrender, 0);

        if (answered)
            AssertSurrenderRefused(Bo.TryPlay(Humans, []));

        // An attempted turn, though refused, shows that Bo knows the walk; without one, the walk
        // must come before the surrender or he would miss it.
        Assert.Equal(answered ? [surrender] : [walk, surrender], Bo.Poll(id, 1).gameTurn!.turnChoices);
    }

    [Fact]
    public void A_game_that_nobody_joined_never_times_out_and_ends_without_a_loss()
    {
        var id = Ada.Host(Friendly());
        Ada.Play(Humans, []);
        Pass(Settings.TurnTimeLimit * 2);
        Assert.False(Assert.Single(Ada.Games).didTimeout);

        Ada.Surrender(id);

        Assert.Empty(Ada.Games);
        Assert.Equal((0, 0), (Ada.Profile.losses, Ada.Profile.activeGames));
        AssertRefused(() => Bo.Join(id));
    }

    [Fact]
    public void A_turn_that_takes_too_long_loses_and_stays_listed_until_each_player_has_seen_so()
    {
        // One second short of the limit. Ada survives two such spans since Bo's joining starts her
        // time afresh, and her turn starts Bo's; the last second then brings Bo exactly to the
        // limit, which already counts as too long.
        var nearly = Settings.TurnTimeLimit - TimeSpan.FromSeconds(1);
        var id = Ada.PlayRanked();
        Pass(nearly);
        Bo.PlayRanked();
        Pass(nearly);
        Ada.Play(Humans, []);
        Pass(nearly);
        Bo.Wait();
        GameEntry[] running = [Assert.Single(Ada.Games), Assert.Single(Bo.Games)];
        AssertRefused(() => Acknowledge(Ada));

        Pass(TimeSpan.FromSeconds(1));
        Assert.True(Bo.TryPlay(Humans, []) is { StatusCode: HttpStatusCode.Conflict, Message: TimedOut });
        Assert.Equal(TimedOut, AssertRefused(() => Bo.Surrender(id), HttpStatusCode.Conflict));

        Assert.Equal(TimedOut, AssertRefused(() => Ada.Wait(), HttpStatusCode.Gone));
        AssertRefused(() => Bo.Join(id));
        Assert.True(Assert.Single(Ada.Games) is { didTimeout: true, didOpponentTimeout: true, winnerIdx: 0 });
        Acknowledge(Ada);
        Assert.Empty(Ada.Games);
        Assert.True(Assert.Single(Bo.Games) is { didTimeout: true, didOpponentTimeout: false });
        // The row must differ from the one listed while the game ran, or a client that compares
        // rows would miss the change.
        Assert.DoesNotContain(Bo.Games[0], running);
        Acknowledge(Bo);
        Assert.Empty(Bo.Games);
        Assert.Equal((1, "1216", 1), (Ada.Profile.wins, Ada.Profile.ratingString, Bo.Profile.losses));
        Assert.True(Bo.Watch(id) is { isTimeout: true, winnerIdx: 0, gameTurns.Count: 2 });

        void Acknowledge(Device device) =>
            device.Post<object>(Endpoints.AckTimeout, new AckTimeoutRequest { gameId = id });
    }

    [Fact]
    public void A_turn_that_crosses_its_own_players_surrender_is_refused_and_not_kept()
    {
        var id = BeginGame(turns: 2);
        Ada.Surrender(id);

        Assert.Equal(
            "You have given this game up.",
            AssertRefused(() => Ada.Submit(id, Humans, []), HttpStatusCode.Conflict));
        // The two turns played and the surrender make three; a kept submission would make four.
        Assert.Equal([3L], Stored($"SELECT turns FROM matches WHERE id = '{id}'"));
        Assert.True(Bo.Wait());
        Assert.True(Ada.Profile is { losses: 1, turnCount: 1 } && Bo.Profile is { wins: 1 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_out_that_comes_while_a_turn_or_surrender_is_played_refuses_it_and_counts_once(bool surrenders)
    {
        var id = BeginGame(turns: 1);
        Assert.True(Bo.Wait());
        // The hook runs during Bo's request below: it uses up the limit, and Ada's listing settles
        // the time-out before his write is made.
        BeforeNextWrite(() =>
        {
            Pass(Settings.TurnTimeLimit);
            Assert.Single(Ada.Games);
        });

        var refusal = surrenders
            ? Record.Exception(() => Bo.Surrender(id)) as HttpRequestException
            : Bo.TryPlay(Humans, []);

        Assert.True(refusal is { StatusCode: HttpStatusCode.Conflict, Message: TimedOut });
        Assert.Equal([1L], Stored($"SELECT turns FROM matches WHERE id = '{id}'"));
        Assert.True(Ada.Profile is { wins: 1, losses: 0 } && Bo.Profile is { wins: 0, losses: 1, turnCount: 0 });
    }

    private static void AssertSurrenderRefused(HttpRequestException? refusal) =>
        Assert.True(refusal is { StatusCode: HttpStatusCode.Conflict, Message: "Your opponent has surrendered." });
}
