/*
 * Checks how players get into a game: by hosting, by joining with an id or at random, and by
 * ranked pairing, together with the limits and refusals on the way. In the usual course Ada hosts
 * and Bo joins; Join hands back the game's latest turn, and Open takes it in so that Bo's device
 * has the game to play. Hosted games wait until someone joins or the host surrenders, and the join
 * statistics count the public ones that others have waiting.
 */
using Orvanta.Maps;

namespace Orvanta.Server.Tests;

public class JoiningTests : ServerTest
{
    [Theory]
    [InlineData(TeamColor.Blue, false)]
    [InlineData(TeamColor.Red, false)]
    [InlineData(TeamColor.Red, true)]
    public void A_guest_who_joins_before_or_after_the_first_turn_sees_it_and_then_chooses(TeamColor color, bool late)
    {
        var id = Ada.Host(Friendly(color: color));
        var home = Tools.MapFile.Load("AnchorageStation-0").SpawnInfo;
        Assert.Equal(
            color == TeamColor.Red ? (color, home.RedPlayerSpawnPoint) : (color, home.BluePlayerSpawnPoint),
            (Ada.Game.Players[0].teamColor, Ada.Game.Players[0].SpawnPoint));
        Assert.False(Ada.Game.HasSecondPlayer);

        if (late)
            Ada.Play(Humans, []);
        var alone = Assert.Single(Ada.Games);
        // The id is given in lower case and with blanks around it, and must still find the game.
        var turn = Bo.Join($" {id.ToLowerInvariant()} ");
        // Until Ada has played there are no choices to show, just the state to start from.
        Assert.Equal(late, turn.turnChoices is not null);
        Assert.NotEqual(alone, Assert.Single(Ada.Games));
        Bo.Open(turn);
        if (!late)
        {
            // With no turn played yet, Wait reports that nothing is new.
            Assert.False(Bo.Wait());
            Ada.Play(Humans, []);
            Assert.True(Bo.Wait());
        }

        Assert.Equal(Ada.Digest, Bo.Digest);
        Assert.True(Bo is { IsToMove: true, Game.currPlayer.HasChosenTeam: false });
        var row = Assert.Single(Bo.Games);
        Assert.Equal(("Bo", "Ada", true), (row.myName, row.opponentName, row.isMyTurn));
        // Bo gets the colour that Ada did not take, so the row is blue for him when she is red.
        Assert.Equal((color == TeamColor.Red, color == TeamColor.Blue), (row.myColorIsBlue, row.opponentColorIsBlue));
        Assert.Equal(
            Ada.Game.Players[0].Fighters.Select(fighter => (Team.Human, color, fighter.SpriteOffset)),
            row.theirSprites!.Select(sprite => (sprite.team, sprite.color, sprite.offset)));
        Assert.Empty(row.mySprites!);
    }

    [Fact]
    public void Joining_at_random_finds_only_the_public_games_of_others()
    {
        var hidden = Ada.Host(Friendly(OnlineGameMode.PrivateFriendly));
        var ranked = Ada.PlayRanked();
        Bo.Host(Friendly());
        // All that is waiting is private, ranked or Bo's own, so a random join finds nothing.
        AssertRefused(() => Bo.Join(null));
        var (older, _) = (Ada.Host(Friendly()), Ada.Host(Friendly()));
        Assert.Equal(2, Bo.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable);

        Assert.Equal(older, Bo.Open(Bo.Join(null)));
        Assert.Equal(hidden, Bo.Open(Bo.Join(hidden)));
        AssertRefused(() => Bo.Join(ranked));
        Assert.Equal(1, Bo.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable);
    }

    [Fact]
    public void A_player_keeps_only_a_few_public_games_waiting_and_hears_why_not_more()
    {
        var waiting = Enumerable.Range(0, 3).Select(_ => Ada.Host(Friendly())).ToList();
        Ada.Host(Friendly(OnlineGameMode.PrivateFriendly));
        Ada.PlayRanked();

        Assert.Equal(
            "You already have 3 open games waiting for an opponent.",
            AssertRefused(() => Ada.Host(Friendly()), HttpStatusCode.Conflict));
        // Three public, one private and one ranked: the last two do not count against the limit of
        // three.
        Assert.Equal(5, Ada.Games.Count);
        Assert.Equal((3, 0), (Bo.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable, OpenToAda()));

        Bo.Open(Bo.Join(null));
        Assert.Equal(waiting[0], Assert.Single(Bo.Games).gameId);
        Ada.Host(Friendly());
        Assert.Equal(3, Bo.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable);
        Ada.Surrender(waiting[1]);
        Assert.Equal(2, Bo.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable);

        // A file from before the server kept the count has it counted at the next start.
        Stored("DROP TRIGGER open_match_added; DROP TRIGGER open_match_changed; DROP TRIGGER open_match_removed; "
            + "DROP TABLE open_counts");
        // Restarting with the same settings must bring the count back: 2 is worked out from the
        // matches themselves, and the next hosting raises it to 3, which shows that it is being
        // kept up again.
        Restart(Settings);
        Assert.Equal(2, Bo.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable);
        Ada.Host(Friendly());
        Assert.Equal(3, Bo.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable);

        int OpenToAda() => Ada.Get<JoinStatsResponse>(Endpoints.JoinStats).numAvailable;
    }

    [Fact]
    public void A_player_keeps_only_so_many_private_games_waiting_for_a_friend()
    {
        var waiting = Enumerable.Range(0, 10).Select(_ => Ada.Host(Friendly(OnlineGameMode.PrivateFriendly))).ToList();

        Assert.Equal(
            "You already have 10 private games waiting for a friend to join.",
            AssertRefused(() => Ada.Host(Friendly(OnlineGameMode.PrivateFriendly)), HttpStatusCode.Conflict));
        Ada.Host(Friendly());
        Bo.Open(Bo.Join(waiting[0]));
        Ada.Host(Friendly(OnlineGameMode.PrivateFriendly));
        // Ten private, one public and one more private make twelve; the game that Bo joined stays
        // listed but frees its place among those waiting.
        Assert.Equal(12, Ada.Games.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Of_players_who_race_for_one_seat_one_gets_it(bool byId)
    {
        var id = Ada.Host(Friendly());
        var rivals = Enumerable.Range(0, 8).Select(i => SignedIn($"Rival {i}")).ToList();
        using var start = new Barrier(rivals.Count);

        var outcomes = await Task.WhenAll(rivals.Select(rival => Task.Factory.StartNew(
            () =>
            {
                start.SignalAndWait();
                return Record.Exception(() => rival.Join(byId ? id : null));
            },
            TaskCreationOptions.LongRunning)));

        Assert.Equal(7, outcomes.Count(e => e is HttpRequestException { StatusCode: HttpStatusCode.BadRequest }));
        // WhenAll keeps the order of its tasks, so the index of the one null outcome is also that
        // of the rival who got the seat.
        Assert.Equal(rivals[Array.IndexOf(outcomes, null)].Name, Assert.Single(Ada.Games).opponentName);
    }

    [Fact]
    public void Ranked_play_pairs_whoever_waits_and_pays_less_for_an_expected_win()
    {
        // Even players move 16 points, from 1200. When Ada, now ahead by 32, wins again, she is
        // shown 14 more and Bo 15 fewer, since ratings keep fractions that the text cuts off.
        foreach (var expected in new[] { ("1216", "1184"), ("1230", "1169") })
        {
            var id = Ada.PlayRanked();
            // Asking again while she waits gives Ada the same game instead of a second one.
            Assert.Equal(id, Ada.PlayRanked());
            Assert.Equal(id, Bo.PlayRanked());
            Assert.Equal(Ada.Profile.ratingString, $"{(int)Bo.Game.Players[0].EloRating}");

            Bo.Surrender(id);
            Assert.Equal(expected, (Ada.Profile.ratingString, Bo.Profile.ratingString));
        }
        Assert.Equal(["Ada", "Bo"], Bo.Get<List<PlayerProfile>>(Endpoints.RatingsLeaderboard).Select(p => p.username));
    }

    /// <summary>
    /// Each row departs in one value from TheIcarus, 0, 4, 0, 0. Colour and mode come as numbers
    /// because a cast lets through values that an enum need not define.
    /// </summary>
    [Theory]
    [InlineData(MapName.Tutorial, 0, 4, 0, 0)]
    [InlineData(MapName.TheIcarus, 3, 4, 0, 0)]
    [InlineData(MapName.TheIcarus, 0, 0, 0, 0)]
    [InlineData(MapName.TheIcarus, 0, 5, 0, 0)]
    [InlineData(MapName.TheIcarus, 0, 4, 2, 0)]
    [InlineData(MapName.TheIcarus, 0, 4, 0, 2)]
    public void Settings_that_the_menu_does_not_offer_make_no_game(
        MapName map, int layout, int size, int color, int mode)
    {
        var settings = Friendly((OnlineGameMode)mode, (TeamColor)color);
        (settings.MapLayout, settings.NumFighters) = (new MapLayout(map, layout, null), size);

        AssertRefused(() => Ada.Create(settings));
        Assert.Empty(Ada.Games);
    }
}
