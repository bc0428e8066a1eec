/*
 * Plays matches through clicks, drags and key presses, and checks what becomes of the board, the
 * selection and the turn. A test draws a small board as text, opens it in Play, and sends input
 * through Play's helpers or straight through its Host. In the text a slash parts the rows, the
 * highest y comes first, and a fighter is looked up by its letter. What input sets off takes time,
 * so outcomes are read after Settle; EndTurn(wait: false) is for tests that act, or look, before
 * things have come to rest.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class BoardInputTests : IDisposable
{
    private readonly Play _play = new();

    /// <summary>
    /// Read afresh from the input manager at each use, so it follows the selection as the test goes
    /// on.
    /// </summary>
    private static Fighter? Selected => InputManager.Instance.unitSelected;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_match_against_the_computer_is_won_by_clicks_and_its_save_goes()
    {
        // Red's nexus has 2 health and a hit takes 1, so the win needs two attacks with a turn's
        // end between them. The square (8, 1) that is attacked is the near edge of that nexus.
        var board = new Board("nnn.....nnn/nNn.A...nMn/nnn....Xnnn");
        (board.Red.nexus!.CurrHealth, board.Game.GameId) = (2, "won");
        _play.Open(board, AIType.DoNothing);
        _play.Game.passNPlaySettings!.SaveGame = true;

        _play.Move(board['A'], new Coords(7, 1));
        _play.Attack(board['A'], new Coords(8, 1));
        _play.EndTurn();
        // The save holds the first hit (2 - 1 = 1), which shows that it was written during the
        // match; without this check, the empty list at the end could also mean that nothing was
        // ever saved.
        Assert.Equal(1, UOperationsContext.Instance.LoadGame("won")!.Players[1].nexus!.CurrHealth);
        _play.Attack(board['A'], new Coords(8, 1));

        Assert.Contains("Player 1 wins!", Widgets.Texts);
        Assert.True(_play.UI.gameOverPopup.Trophy.Active);
        Assert.Empty(UOperationsContext.Instance.LoadAllGames());
    }

    [Fact]
    public void Two_people_take_turns_and_neither_can_move_the_other()
    {
        var board = new Board("A....X");
        _play.Open(board);

        // It is the first player's turn, so arming X's move and clicking again to confirm it must
        // do nothing: X still stands at 5 when the board is drawn.
        _play.Arm(board['X'], new Coords(4, 0));
        _play.Click(new Coords(4, 0));
        _play.Move(board['A'], new Coords(2, 0));
        Assert.Equal("..A..X", board.Draw());
        Assert.Equal(board['A'], Selected);
        _play.EndTurn();

        _play.Move(board['X'], new Coords(3, 0));
        _play.Attack(board['X'], board['A'].coords);
        _play.EndTurn();

        // The turn is back at 0 after both players have ended theirs, and X's attack has left A
        // with 3 health.
        Assert.Equal(("..AX..", "3 5", 0), (board.Draw(), board.Health("AX"), _play.Game.currPlayerTurn));
    }

    [Fact]
    public void An_enemy_in_reach_wears_a_crosshair_for_as_long_as_the_weapon_is_chosen()
    {
        // B is a friend and Y is eight squares away, which leaves X as the one target to mark.
        var board = new Board("BAX......Y");
        _play.Open(board).Select(board['A']);
        // The query is lazy and runs again in each assertion, so the same variable shows the marks
        // before and after the second key press.
        var marks = TargetCursors.Instance.SceneObject.Children.Where(mark => mark.Active);

        _play.Host.Press(Key.Digit1);
        Assert.Equal([board['X'].coords], marks.Select(mark => mark.Position.ToCoords()));

        _play.Host.Step();
        _play.Host.Press(Key.Digit1);
        Assert.Empty(marks);
    }

    [Theory]
    [InlineData("another square", 2)]
    [InlineData("the weapon", 2)]
    [InlineData("end turn", 2)]
    [InlineData("undo", 0)]
    public void A_choice_that_awaits_confirmation_is_dropped_by(string what, int standsAt)
    {
        // A has already moved from 0 to 2 when a further step to 3 is armed. A second click on 3
        // would confirm that step if it were still pending, so ending at 2 proves that it was
        // dropped. Undo also takes back the first move, hence 0.
        var board = new Board("A.....X");
        var armed = new Coords(3, 0);
        _play.Open(board).Move(board['A'], new Coords(2, 0));
        _play.Arm(board['A'], armed);
        Assert.Contains("Confirm", Widgets.Texts);

        Action drop = what switch
        {
            "another square" => () => _play.Click(new Coords(1, 0)),
            "the weapon" => () => _play.Host.Press(Key.Digit1),
            "end turn" => () => _play.EndTurn(),
            _ => _play.Undo,
        };
        drop();
        Assert.DoesNotContain("Confirm", Widgets.Texts);
        _play.Click(armed);
        _play.Settle();

        Assert.Equal(standsAt, _play.Now(board['A']).coords.x);
    }

    [Fact]
    public void The_keys_choose_an_action_and_the_button_confirms_it()
    {
        // Y stands nearer than X, but the click on X must decide the target.
        var board = new Board("A..X/..Y.", ('A', HumanBazookaman));
        _play.Open(board).Select(board['A']);

        _play.Host.Press(Key.Digit2);
        _play.Click(board['X'].coords);
        _play.Click("Confirm");
        _play.Settle();

        // One recorded choice, with the ability of the second key, shows that the button confirmed
        // what the key had chosen.
        Assert.Equal(OVAbility.Bazooka, Assert.Single(_play.Game.turnChoices).selectedAbility);
        Assert.Null(Selected);
    }

    [Fact]
    public void The_keys_rest_behind_the_pause_menu()
    {
        var board = new Board("A..X");
        _play.Open(board);
        // The fighter is spent first, so that Space has a turn to end with nothing left to do in
        // it. The same key must leave the turn at 0 behind the menu and bring it to 1 once the
        // menu is closed.
        board['A'].ClearActionsAndMovesLeft();

        _play.Host.Press(Key.Escape);
        _play.Host.Press(Key.Space);
        Assert.Equal(0, _play.Game.currPlayerTurn);

        _play.Host.Press(Key.Escape);
        _play.Host.Press(Key.Space);
        Assert.Equal(1, _play.Settle().Game.currPlayerTurn);
    }

    [Theory]
    [InlineData(false, true)] // it asks for something to be done, which a key does as a click on a button would
    [InlineData(true, false)] // it waits to be clicked on first
    public void A_key_passes_a_tutorial_text_only_when_a_click_on_a_button_would(bool waitsForClick, bool passes)
    {
        var board = new Board("A..X");
        _play.Open(board).Select(board['A']);
        _play.UI.ShowTutorialText("Now choose the weapon.");
        // Having a tap callback is what makes the text wait for its own click. The enumerator is
        // empty, so the callback itself would do nothing.
        if (waitsForClick)
            _play.UI.SetTutorialOverlayTapCallback(_ => Enumerable.Empty<object>().GetEnumerator());

        _play.Host.Press(Key.Digit1);

        var weapon = _play.UI.GetAbilityButton(WhichAbilitySelected.Weapon)!;
        // Exactly one of two things may happen: the key chooses the weapon and the text goes, or
        // the text stays and the weapon is left alone.
        Assert.Equal((passes, !passes), (weapon.selectedOutline.Active, _play.UI.TutorialInfoOverlay.Active));
    }

    [Fact]
    public void Input_is_held_until_a_choice_has_finished_though_its_fighter_dies_on_the_way()
    {
        // A has 1 health and dies of its step onto m at (2, 0). B keeps the side in the match
        // after that loss.
        var board = new Board("A.m.B.X");
        board['A'].SetHealth(1);
        _play.Open(board).Arm(board['A'], new Coords(2, 0));
        _play.Click(new Coords(2, 0));
        _play.Host.RunUntil(() => board['A'].IsDead);
        // The animation flag is already down at this point, though the choice has not finished, so
        // input has to be held by something other than this flag.
        Assert.False(_play.Game.IsAnimating());

        _play.EndTurn(wait: false);

        // Still turn 0: the click on the end-turn button came too early and was ignored, not
        // queued for later.
        Assert.Equal(0, _play.Settle().Game.currPlayerTurn);
    }

    [Fact]
    public void A_turn_cannot_be_ended_while_it_is_still_starting()
    {
        _play.Open(Play.NewMatch(MapLayout.All[0], fighters: 1)).ChooseRandomTeam();
        _play.Host.RunUntil(() => _play.Game.currPlayer.Fighters.Count > 0);

        // A long way to pan, which is the last step of a turn's start.
        _play.Host.RunUntil(() =>
        {
            // The camera is pushed away again at each check, so it is still far off in the frame
            // in which the button appears, and the click comes during the pan.
            Camera.Main!.SceneObject.Position = new Vector3(9, -9, Camera.Main.Position.Z);
            return _play.UI.EndTurnButton.Active;
        });
        _play.EndTurn(wait: false);

        Assert.Equal(0, _play.Settle().Game.currPlayerTurn);
    }

    [Fact]
    public void A_fighter_selected_during_the_computers_turn_shows_its_true_moves_when_the_turn_comes()
    {
        var board = new Board("A...X");
        _play.Open(board, AIType.Medium).EndTurn(wait: false);
        // The selection is made while the computer plays, when the moves shown could still be
        // those of the board as it was.
        _play.Click(board['A'].coords);

        _play.Settle();

        // The computer must have changed the board, or stale highlights would pass the next check
        // too.
        Assert.NotEqual("A...X", board.Draw());
        var shown = UMap.Instance.highlightTilemap.Cells.Select(cell => cell.ToCoords());
        Assert.Equal(_play.Game.GetMoves(board['A']), shown.ToHashSet());
    }

    /// <summary>
    /// The two drags lie on either side of a limit of about 30 in a straight line: 25 and 15 give
    /// 29.2, which still selects, while 26 and 15 give 30.02, which does not.
    /// </summary>
    [Theory]
    [InlineData(25, 15, true)]
    [InlineData(26, 15, false)]
    public void A_drag_pans_the_board_and_a_short_one_is_still_a_click(int right, int down, bool selects)
    {
        var board = new Board("A..X");
        _play.Open(board).Host.Run(1);
        var from = Camera.Main!.WorldToScreen(board['A'].coords.ToVector3());

        _play.Host.Drag(from, from + new Vector2(right, down));

        Assert.Equal(selects, Selected is not null);
        // Both drags must carry the board along with the pointer, the one that counts as a click
        // included; 1.5 is left for rounding.
        var moved = Camera.Main.WorldToScreen(board['A'].coords.ToVector3()) - from;
        Assert.InRange(Vector2.Distance(moved, new Vector2(right, down)), 0, 1.5f);
    }

    [Fact]
    public void Range_arms_stand_round_the_fighter_and_round_a_previewed_destination_and_stay_on_the_deck()
    {
        // A rifle reaches six squares, farther than this deck and the walls round it (from -4 to 4 each way), so
        // the arms that would stand out in space stop at the deck's last square.
        var board = new Board("...../...../A...X/...../.....", ('A', HumanSniper));
        // The expected squares rest on this reach, so a change to the rifle shows up here first.
        Assert.Equal(6, board['A'].GetWeapon().Range);
        _play.Open(board).Select(board['A']);
        // From (0, 2), six squares lead to 6 and -6 across and to 8 upwards, which are cut to 4,
        // -4 and 4. Downwards, 2 - 6 = -4 just fits.
        Assert.Equal([new(4, 2), new(-4, 2), new(0, 4), new(0, -4)], Arms());

        // One click previews the move without making it, and the arms go round (2, 1): left, 2 - 6
        // = -4 fits, and the other three are cut.
        _play.Click(new Coords(2, 1));
        Assert.Equal([new(4, 1), new(-4, 1), new(2, 4), new(2, -4)], Arms());

        static HashSet<Coords> Arms() => RangeIndicators.Instance.Arms
            .Where(arm => arm.Picture.Active).Select(arm => arm.Picture.Position.ToCoords()).ToHashSet();
    }
}
