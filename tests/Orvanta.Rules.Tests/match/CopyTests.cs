/*
 * Checks that a match can be copied, saved and bound again without losing state or leaking into
 * the original. CloneInMemory makes the copy, Hydrate binds a match to its contexts, and routines
 * then run through the match's own runCtx. Serialized JSON serves as the measure of equal state,
 * while pictures from Draw show what lies on the board.
 */
using Orvanta.Abstract.Providers.InMemory;

namespace Orvanta.Rules.Tests;

public class CopyTests
{
    [Fact]
    public void A_whole_match_played_on_a_copy_never_touches_the_original()
    {
        var board = new Board(
            """
            nnnA.oo.c.1.Wnnn
            nNnB.wd_m.b.XnMn
            nnnC.1.c.wwZYnnn
            """,
            ('A', HumanBazookaman), ('B', RobotSummoner), ('C', RobotEngineer),
            ('W', CritterBlobber), ('X', HumanSniper), ('Y', RobotTank), ('Z', HumanAmphibian));
        board.StartTurn();
        var before = JsonSerializer.Serialize(board.Game);
        var witness = Witness.Of(board.Game);
        // Hooked before the copy is made, so handlers carried over to it would fail the test at
        // its first change of health.
        foreach (var fighter in board.Game.Players.SelectMany(side => side.Fighters))
            fighter.OnHealthChange += () => Assert.Fail("A copy told the original's views.");

        var copy = board.Game.CloneInMemory();
        copy.Players.ForEach(side => side.aiType = AIType.Hard);
        // Both sides are played by the computer on the copy, for twelve turns at most in case
        // nobody wins.
        for (var turn = 0; turn < 12 && !copy.gameEnded; turn++)
            copy.runCtx.Start(copy.currPlayer.aiManager!.TakeTurn());

        // Guards against an empty pass: if the copy had not moved on, the checks below would prove
        // nothing.
        Assert.NotEqual(board.Draw(), board.Draw(copy));
        Assert.Equal(before, JsonSerializer.Serialize(board.Game));
        Assert.Empty(board.Game.turnChoices);
        // The copy has to bring its own contexts; a request to the original's provider would show
        // here.
        Assert.Empty(witness.Saw("GetAnimationContext", "GetSoundContext", "GetUIController", "GetRunContext"));
        Assert.Equal(new Randy(Board.Seed).Next(0, int.MaxValue), board.Game.randy.Next(0, int.MaxValue));
    }

    [Fact]
    public void A_copy_is_the_same_match_but_for_its_seed()
    {
        var board = new Board("nnnAo1/nNnXd1/nnn.fm", ('A', HumanEnforcer));
        board.StartTurn();
        board.Game.EnableCheat(Cheat.ZeroCooldowns);
        var copy = board.Game.CloneInMemory();
        // The copy's seed is 0, so the original's is cleared before the two are compared. The
        // running turn and the cheat are part of what must match.
        board.Game.randomSeed = 0;
        Assert.Equal(JsonSerializer.Serialize(board.Game), JsonSerializer.Serialize(copy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hazards_outlive_a_summon_and_keep_its_side_through_undo_and_saving(bool saved)
    {
        var board = new Board("A...XY");
        board['X'].WasSummoned = true;
        board.Lay(HazardType.Oil, new(1, 0), 'X');
        board.Lay(HazardType.Oil, new(2, 0), 'X');
        // The layer of the oil dies and, being a summon, leaves its side's list, so a hazard
        // cannot count on finding its owner there.
        board.Run(board['X'].DealDamage(5, null));

        var game = board.Game.CloneInMemory();
        if (saved)
            game = JsonSerializer.Deserialize<Game>(JsonSerializer.Serialize(game))!;
        game = game.CloneInMemory();
        // Bound before runCtx is used below, so the saved and the unsaved match go on by the same
        // path.
        game.Hydrate(new InMemoryContextProvider());
        game.runCtx.Start(game.Hazards[new(1, 0)].OnDamage(game.Players[0].Fighters[0]));

        // Damage to the first oil square sets both alight on the copy, while the original still
        // shows plain oil.
        Assert.Equal(("Aff..Y", "Aoo..Y"), (board.Draw(game), board.Draw()));
        // Both fires are gone once player 0's turn ends, on the saved match as on the unsaved one.
        game.runCtx.Start(game.EndTurn(false));
        Assert.Equal("A....Y", board.Draw(game));
    }

    [Fact]
    public void Binding_again_hooks_an_ability_once_and_switches_the_cheats_off()
    {
        var board = new Board("AX", ('A', HumanSniper));
        board.Game.EnableCheat(Cheat.InfiniteActions);
        board.Game.Hydrate(new InMemoryContextProvider());
        // The sniper's HealOnKill listens for kills; a second handler would make it answer each
        // kill twice.
        Assert.Single(board['A'].OnKill!.GetInvocationList());
        Assert.False(board.Game.CheatEnabled(Cheat.InfiniteActions));
    }
}
