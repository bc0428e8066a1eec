/*
 * Checks that an undo restores the match as well as the scene that shows it. Undoing puts another
 * match object in the place of the one played on, while a Board keeps the fighters it was made
 * with. The tests therefore read the present state through _play.Game and find a board's fighter
 * in it with _play.Now.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class UndoTests : IDisposable
{
    private readonly Play _play = new();

    // A copy has no seed, and holds its hazards in a fixed order.
    private string State => JsonSerializer.Serialize(_play.Game.CloneInMemory());

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("A.m.X.nnn/......nMn/......nnn", HumanSniper, WhichAbilitySelected.None, 2)] // a move onto a mine
    [InlineData("A...X.nnn/......nMn/......nnn", HumanSniper, WhichAbilitySelected.Weapon, 4)] // a kill
    [InlineData("A.m.X", RobotSummoner, WhichAbilitySelected.Ability1, 1)] // a summon, in a match without nexuses
    [InlineData("A.mXd", HumanBazookaman, WhichAbilitySelected.Ability1, 3)] // a blast among hazards and cover
    public void Undo_gives_back_the_match_and_the_scene_as_they_were(
        string picture, FighterPrototype kind, WhichAbilitySelected action, int x)
    {
        var board = new Board(picture, ('A', kind));
        // With one health left, a single hit is enough to kill X.
        board['X'].SetHealth(1);
        _play.Open(board);
        // The state is kept as text, so later changes to the match cannot reach it. The target
        // lies in A's own row, whichever row the picture puts that in.
        var (state, views, target) = (State, CountViews(), new Coords(x, board['A'].coords.y));

        _play.Choose(board['A'], target, action);
        var after = board.Draw();
        // An action that did nothing would make the comparison after the undo worthless.
        Assert.NotEqual(state, State);
        _play.Undo();

        Assert.Equal(state, State);
        Assert.Equal(views, CountViews());
        Assert.False(_play.UI.UndoButton.Active);
        // The same choice is made again on the restored match and must lead to the same picture,
        // which shows that it can be played on and not just looked at.
        _play.Choose(board['A'], target, action);
        Assert.Equal(after, board.Draw(_play.Game));

        static (int, int, int) CountViews() => (Scene.FindAll<UFighter>().Count(), Scene.FindAll<UHazard>().Count(),
            UMap.Instance.coverTilemap.Cells.Count);
    }

    [Fact]
    public void An_undo_leaves_the_camera_where_the_player_has_it()
    {
        var board = new Board("A...X");
        _play.Open(board).Move(board['A'], new Coords(1, 0));
        var camera = UCameraController.Instance;
        // The result is checked because a camera that did not move would prove nothing. The place
        // to keep is read after the shift.
        Assert.True(camera.Translate(new Vector3(2, 1, 0)));
        var kept = camera.Position;

        _play.Undo();
        _play.Host.Run(1);

        Assert.True(Vector3.Distance(kept, camera.Position) < 0.01f, $"The camera moved from {kept} to {camera.Position}.");
    }

    [Fact]
    public void Quick_presses_during_a_long_choice_undo_it_once_and_nothing_of_it_runs_on()
    {
        var board = new Board("A..........m.X");
        // The mine lies eleven squares away, so twelve moves put it in reach of one long walk,
        // which is still going on when the undo comes.
        board['A'].MaxMoves = 12;
        _play.Open(board).Arm(board['A'], new Coords(11, 0));
        _play.Click(new Coords(11, 0));

        _play.Host.Click(_play.UI.UndoButton);
        _play.Undo();
        // Sounds are cleared after both presses, so whatever is heard in the next four seconds
        // would come from the walk that was called off.
        _play.Host.Sounds.Clear();
        _play.Host.Run(4);

        // The message shows that the undo stopped waiting for the choice that was still running.
        Assert.Contains(_play.Host.Logged, entry => entry.Message.Contains("reached max wait time"));
        Assert.Equal("A..........m.X", board.Draw(_play.Game));
        Assert.Empty(_play.Host.Sounds);
    }

    [Fact]
    public void The_blow_that_fells_a_nexus_cannot_be_undone()
    {
        var board = new Board("nnn..nnn/nNn.AnMn/nnnX.nnn");
        board.Red.nexus!.CurrHealth = 1;
        // A stands at (4,1) and the nexus has its middle at (6,1), so the blow lands on its edge,
        // which counts as a hit on the whole.
        _play.Open(board).Arm(board['A'], new Coords(5, 1), WhichAbilitySelected.Weapon);
        _play.Click(new Coords(5, 1));

        _play.Undo();

        Assert.True(_play.IsOver);
        Assert.Equal(0, _play.Game.winnerIdx);
        Assert.False(_play.UI.UndoButton.Interactable || _play.UI.EndTurnButton.Interactable);
    }

    [Fact]
    public void After_an_undo_the_portraits_of_both_sides_select_fighters_of_the_restored_match()
    {
        var board = new Board("A...X");
        // Selecting X builds the portraits of its side before the undo, so they hold a fighter
        // that the undo replaces.
        _play.Open(board).Select(board['X']);
        _play.Move(board['A'], new Coords(1, 0));
        _play.Undo();

        foreach (var fighter in "XA".Select(letter => _play.Now(board[letter])))
        {
            _play.Select(fighter);
            // One side's row is up at a time, and each side has one fighter, so there is a single
            // portrait to click.
            _play.Host.Click((Widget)Scene.FindAll<FighterMiniPortrait>().Single().SceneObject);
            Assert.Same(fighter, InputManager.Instance.unitSelected);
        }
    }
}
