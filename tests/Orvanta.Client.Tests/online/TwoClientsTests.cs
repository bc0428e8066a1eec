/*
 * Plays a recorded match between two client processes over one server and compares the state after
 * each turn with the recording. The side on the move submits, the server's digest is checked, and
 * the other side then watches the turn and must reach the same digest. Once the game is over, the
 * result, unlocks, profiles, leaderboards and replay are checked as well.
 */
using Orvanta.Tools.Online;

namespace Orvanta.Client.Tests;

public sealed class TwoClientsTests
{
    /// <summary>
    /// Turn 4 is even, so the host moves and the guest is the one restarted; it must find its way
    /// back through the game list.
    /// </summary>
    private const int RestartAfterTurn = 4;

    [Fact]
    public void Two_clients_play_a_whole_game_through_the_server_and_agree_after_every_turn()
    {
        string[] names = ["Ada", "Bob"];
        using var server = new ServerProcess();
        using ClientProcess host = new(names[0], server.Address), guest = new(names[1], server.Address);
        ClientProcess[] sides = [host, guest];
        var script = new RecordedMatch(seed: 0);

        var id = host.Do(it => it.HostGame());
        guest.Do(it => it.Join(id));
        foreach (var (number, (choices, after)) in script.Turns.Index())
        {
            // Even turns belong to the host and odd ones to the guest: for turn 3 the mover is
            // sides[1] and the watcher sides[0].
            var (mover, other) = (sides[number % 2], sides[1 - number % 2]);
            var turn = new GameTurn { chosenTeam = script.Teams[number % 2], turnChoices = choices };
            // Digests come back from the client processes as text, so the recorded one is
            // formatted before comparing.
            Assert.Equal($"{after}", mover.Do(it => it.TakeTurn(JsonSerializer.Serialize(turn))));
            Assert.Equal($"{after}", mover.Do(it => it.ServerDigest(id)));

            // The way to the turn depends on where the watcher stands. After a restart it resumes
            // from the menu; at turn 0 it has just joined and has no submitted turn to wait after;
            // otherwise it still has to choose to wait.
            if (number == RestartAfterTurn)
            {
                other.Restart();
                other.Do(it => it.Resume("Play"));
            }
            else if (number == 0)
                other.Do(it => it.Click("Watch their turn"));
            else
                other.Do(it => it.Click("Wait", "Watch their turn"));
            Assert.Equal($"{after}", other.Do(it => it.WatchTurn()));
        }

        var winning = script.WinnerIdx!.Value;
        var (winner, loser, result) = (sides[winning], sides[1 - winning], $"{names[winning]} wins!");
        winner.Do(it => it.See(result));
        winner.Do(it => it.Click("OK"));
        Assert.Contains("Amphibian", winner.Do(it => it.AcknowledgeUnlocks()));
        loser.Do(it => it.See(result));
        loser.Do(it => it.Click("OK"));
        Assert.DoesNotContain("Amphibian", loser.Do(it => it.AcknowledgeUnlocks()));

        foreach (var (side, score) in new[] { (winner, "Wins|1|Losses|0"), (loser, "Wins|0|Losses|1") })
        {
            side.Do(it => it.Click("Profile"));
            side.Do(it => it.See($"{score}|Games played|1|Active games|0"));
        }

        winner.Do(it => it.Click("Leaderboards"));
        // Both ratings stay at 1200 after this game, and the winner is expected first despite the
        // tie.
        winner.Do(it => it.See($"1. {names[winning]}|1200|2. {names[1 - winning]}|1200"));
        winner.Do(it => it.Click("Total games"));
        winner.Do(it => it.See("1. Ada|1|2. Bob|1"));

        loser.Do(it => it.Click("TV", "Watch"));
        loser.Do(it => it.See($"ID: {id}", result));
        Assert.Equal($"{script.Turns[^1].After}", loser.Do(it => it.Digest()));
    }
}
