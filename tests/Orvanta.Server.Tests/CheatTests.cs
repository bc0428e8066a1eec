/*
 * Sends the server turns and requests that an honest client would not, and checks that they are
 * turned down without a trace. Ada and Bo play through clients with their own copy of the match:
 * Play makes a turn and Wait takes in the other's, while Submit sends choices straight to the
 * server. Ada moves first. The tests therefore bring the match to the right turn before they
 * cheat, or the refusal would come for another reason.
 */
using Orvanta.Abilities;
using Orvanta.Primitives;

namespace Orvanta.Server.Tests;

public class CheatTests : ServerTest
{
    [Fact]
    public void A_turn_with_one_illegal_choice_is_refused_whole()
    {
        var id = BeginGame(turns: 2);
        Ada.Wait();
        var (ranger, enforcer) = (Ada.Game.Players[0].Fighters[0], Ada.Game.Players[0].Fighters[1]);
        // The smoke is thrown in Ada's next turn, so the same choice, legal now, finds the ability
        // not ready later.
        var (enemy, smoke) = (Ada.Game.Players[1].Fighters[0], Use(ranger, OVAbility.SmokeGrenade));
        // The enforcer stays where it is until the cheats are sent, so this walk still holds two
        // turns later.
        var longWalk = Walk(enforcer);
        Ada.Play(Humans, [smoke]);
        Bo.Wait();
        Bo.Play(Humans, []);
        Ada.Wait();
        var mine = Use(ranger, OVAbility.LandMine);
        // Bo's updates from the start of the match, to be compared once the cheats are over.
        var before = Ada.Send(Endpoints.UpdatesOf(id, 0), null);

        (string Reason, List<Choice> Turn)[] cheats =
        [
            ("no live fighter of yours", [Walk(enemy)]),
            ("no live fighter of yours", [longWalk with { unitSelectedId = "nobody" }]),
            ("no live fighter of yours", [longWalk with { unitSelectedId = null }]),
            ("cannot walk there", [longWalk with { target = new Coords(0, 0) }]),
            ("cannot walk there", [longWalk with { target = new Coords(int.MaxValue, int.MinValue) }]),
            ("cannot walk there", [longWalk, longWalk with { target = enforcer.coords }]),
            ("no action left", [mine, mine with { type = ChoiceType.Attack }]),
            ("no target", [new Choice(enforcer, ChoiceType.Attack, enemy.coords)]),
            ("no target", [mine with { target = enemy.coords }]),
            ("no such ability ready", [smoke]),
            ("no such ability ready", [mine with { selectedAbility = OVAbility.Bazooka }]),
            ("no such ability ready", [mine with { selectedAbility = null }]),
            ("no such ability ready", [new Choice(enforcer, ChoiceType.Ability, enforcer.coords, OVAbility.Shield)]),
            ("no move, attack or ability", [new Choice(ChoiceType.Surrender, 1)]),
            ("no move, attack or ability", [mine with { type = (ChoiceType)9 }]),
        ];
        // The reason is compared too, so a cheat cannot pass by being refused for something else.
        // Some turns open with a legal choice, such as longWalk before the walk back, and must
        // still fail as a whole.
        Assert.All(cheats, cheat =>
            Assert.Contains(cheat.Reason, AssertRefused(() => Ada.Submit(id, null, cheat.Turn))));

        Assert.Equal(before, Ada.Send(Endpoints.UpdatesOf(id, 0), null));
        // One turn from BeginGame and the one with the smoke; the refused ones add nothing.
        Assert.Equal(2, Ada.Profile.turnCount);
        // The choices the cheats were built from are accepted, so it was the changes to them that
        // were refused, and the refusals used up no move or action.
        Ada.Submit(id, null, [mine, longWalk]);

        // The longest path is taken so that too few moves are left for the way back.
        Choice Walk(Fighter fighter) =>
            new(fighter, ChoiceType.Movement, Ada.Game.GetPathList(fighter).paths.MaxBy(path => path.Value.Length).Key);

        // The fighter must have the ability and at least one valid target, or this throws.
        static Choice Use(Fighter fighter, OVAbility kind) =>
            new(fighter, ChoiceType.Ability, fighter.GetAbility(kind)!.GetTargets().validTargets[^1].coords, kind);
    }

    [Fact]
    public void A_dead_fighter_cannot_be_moved()
    {
        var script = new RecordedMatch(seed: 0);
        var id = Ada.Host(script.Settings);
        Bo.Open(Bo.Join(id));
        var (mover, waiter) = (Ada, Bo);
        // Replays the script until the side to move has a dead fighter. Even turns are Ada's and
        // odd ones Bo's. The script must hold a death, or the index runs past its last turn.
        for (var turn = 0; !mover.Game.currPlayer.Fighters.Exists(fighter => fighter.IsDead); turn++)
        {
            mover.Play(script.Teams[turn % 2], script.Turns[turn].Choices);
            waiter.Wait();
            (mover, waiter) = (waiter, mover);
        }

        var ghost = mover.Game.currPlayer.Fighters.First(fighter => fighter.IsDead);
        // One square to the side is a short step, and the reason checked below names the dead
        // fighter, not the distance.
        var walk = new Choice(ghost, ChoiceType.Movement, ghost.coords + new Coords(1, 0));
        Assert.Contains("no live fighter", AssertRefused(() => mover.Submit(id, null, [walk])));
    }

    /// <summary>
    /// In turn: no team, three kinds, one kind twice, a robot among humans, a mini among them, five
    /// kinds, humans under the robot flag, and a Team value that is not defined.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Team.Human, HumanSniper, HumanMedic, HumanEnforcer)]
    [InlineData(Team.Human, HumanSniper, HumanMedic, HumanEnforcer, HumanSniper)]
    [InlineData(Team.Human, HumanSniper, HumanMedic, HumanEnforcer, RobotTank)]
    [InlineData(Team.Human, HumanSniper, HumanMedic, HumanEnforcer, HumanMiniMelee)]
    [InlineData(Team.Human, HumanSniper, HumanMedic, HumanEnforcer, HumanCommando, HumanCommando)]
    [InlineData(Team.Robot, HumanSniper, HumanMedic, HumanEnforcer, HumanCommando)]
    [InlineData((Team)7, HumanSniper, HumanMedic, HumanEnforcer, HumanCommando)]
    public void A_first_turn_needs_a_team_that_could_have_been_picked(Team? team, params FighterPrototype[] kinds)
    {
        var id = BeginGame();

        AssertRefused(() => Ada.Submit(id, team is { } people ? new ChosenTeam(people, [.. kinds]) : null, []));
        // No turn has reached Bo, so the refused one was not stored.
        Assert.False(Bo.Wait());
    }

    [Fact]
    public void A_team_cannot_be_changed_after_the_first_turn()
    {
        var id = BeginGame(turns: 2);

        // This turn is accepted, but its team is ignored: Bo receives no chosenTeam, and Ada's
        // fighters are still the humans of her first turn.
        Ada.Submit(id, new ChosenTeam(Team.Robot, [RobotTank]), []);

        var turn = Bo.Join(id);
        Assert.Null(turn.chosenTeam);
        Assert.Equal(Humans.fighterChoices, turn.postTurnState!.Players[0].Fighters.Select(f => f.Prototype));
    }

    [Fact]
    public void A_turn_out_of_turn_or_sent_twice_is_refused()
    {
        var id = BeginGame();

        AssertRefused(() => Bo.Submit(id, Humans, []));
        Ada.Submit(id, Humans, []);
        // The first copy has passed the move to Bo, so the second is out of turn and leaves Ada's
        // count at 1.
        AssertRefused(() => Ada.Submit(id, Humans, []));

        Assert.Equal((1, 0), (Ada.Profile.turnCount, Bo.Profile.turnCount));
    }

    [Fact]
    public void A_stranger_can_neither_read_nor_change_a_running_game()
    {
        // Both sides have moved, so the game is running and has no place open for a third player.
        var id = BeginGame(turns: 2);
        var stranger = SignedIn("Cy");

        AssertRefused(() => stranger.Join(id));
        AssertRefused(() => stranger.Poll(id, 0));
        AssertRefused(() => stranger.Submit(id, Humans, []));
        AssertRefused(() => stranger.Surrender(id));
        AssertRefused(() => stranger.Post<object>(Endpoints.AckTimeout, new AckTimeoutRequest { gameId = id }));
        AssertRefused(() => stranger.Watch(id));
        Assert.Empty(stranger.Games);
        Assert.Empty(stranger.Get<TVEntryResponse>(Endpoints.TVEntries).watchGames!);
        Assert.Empty(Search());

        // The surrender ends the game, and the same search now finds it. The empty answer before
        // was thus due to the game still running, not to a search that finds nothing.
        Bo.Surrender(id);
        Assert.Single(Search());

        List<GameEntry> Search() => stranger.Post<TVEntryResponse>(
            Endpoints.TVEntrySearch, new SearchTVEntryRequest { gameId = id }).watchGames!;
    }
}
