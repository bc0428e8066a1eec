/*
 * Goes through the dialogs of a match by the texts a player sees: the question before a turn ends,
 * unlocks, the pause menu with its options, giving up, and the tutorial's text. Clicks go to
 * widgets by label, and the state of the match is checked before and after an answer, so that a
 * dialog is known to hold the match up or let it go on. The small window of 960 by 540 makes texts
 * that do not fit show up as overflowing.
 */
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly Play _play = new(960, 540);
    /// <summary>
    /// Three fighters stand on the first side, so that one can be spent while two are left for the
    /// dialog to name.
    /// </summary>
    private readonly Board _board = new("AB.C....X", ('A', HumanSniper), ('C', HumanCommando));

    private static IEnumerable<string> Icons =>
        Widgets.Shown.Select(widget => widget.Name).Where(name => name.EndsWith("_icon"));

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(null, "Player 2 Turn")]
    [InlineData(AIType.RandomMoves, "Enemy Turn")]
    public void Ending_a_turn_early_asks_first_and_then_announces_the_other_side(AIType? computer, string banner)
    {
        _play.Open(_board, computer);
        // B has nothing left to do, so the question may show the icons of A and C alone.
        _play.Now(_board['B']).ClearActionsAndMovesLeft();

        _play.Click("End Turn");
        _play.Click("Keep playing");
        // The first answer must leave the turn where it was, and the question has to come up again
        // at the next try.
        Assert.Equal(0, _play.Game.currPlayerTurn);
        _play.Click("End Turn");
        Assert.Equal(["HumanSniper_icon", "HumanCommando_icon"], Icons);
        _play.Click("Yes, end turn");

        _play.Host.RunUntil(() => Widgets.Texts.Contains(banner), timeoutSeconds: 5);
    }

    [Fact]
    public void The_end_turn_button_blinks_only_once_nothing_is_left_to_do()
    {
        var board = new Board("AX");
        _play.Open(board);
        Assert.False(_play.UI.EndTurnButtonFlashing);

        _play.Attack(board['A'], board.At('X'));

        // Being lit and then unlit, each within a second, tells blinking from a button that just
        // stays lit.
        _play.Host.RunUntil(() => _play.UI.EndTurnButtonHighlighted, timeoutSeconds: 1);
        _play.Host.RunUntil(() => !_play.UI.EndTurnButtonHighlighted, timeoutSeconds: 1);
    }

    [Fact]
    public void Unlocks_are_announced_one_by_one_before_the_turn_ends()
    {
        _play.Open(_board);
        AchievementTracker.Instance.RegisterAchievementAction(AchievementAction.DestroyCover, 12);
        AchievementTracker.Instance.RegisterAchievementAction(AchievementAction.WinMultiplayerGame, 1);

        // The unlocks hold the end of the turn up until they are answered, so waiting for it here
        // would not work.
        _play.EndTurn(wait: false);
        // Twelve are counted against a goal of ten, and the text shows the true number instead of
        // stopping at 10.
        Assert.Contains("Destroy 10 blocks of cover\n(12/10)", Widgets.Texts);
        _play.Click("Great!");
        Assert.Contains("Amphibian", Widgets.Texts);
        Assert.Equal(0, _play.Game.currPlayerTurn);
        _play.Click("Great!");

        Assert.Equal(1, _play.Settle().Game.currPlayerTurn);
        Assert.Null(Widgets.Find("Great!"));
    }

    [Theory]
    [InlineData(null, "local vs. player")]
    [InlineData(AIType.Hard, "local vs. hard AI")]
    public void Escape_pauses_and_the_menu_always_opens_on_its_first_page(AIType? computer, string opponent)
    {
        _play.Open(_board, computer);
        // Each round leaves the menu by Escape from an inner page. The next opening must still
        // show the opponent and the page's button, which are on the first page.
        foreach (var page in new[] { "End Game", "Options" })
        {
            _play.Host.Press(Key.Escape);
            Assert.Contains(opponent, Widgets.Texts);
            _play.Click(page);
            Assert.Empty(Widgets.Overflowing());
            _play.Host.Press(Key.Escape);
            Assert.True(_play.UI.EndTurnButton.IsReachable);
        }

        _play.Click("Menu", "Options", "Back", "Resume");
        Assert.True(_play.UI.EndTurnButton.IsReachable);
    }

    [Fact]
    public void The_volumes_act_at_once_and_hold_in_the_next_match()
    {
        _play.Open(_board).Click("Menu");
        _play.Click("Options");
        Assert.Equal(0.1f, Music.Volume);

        // The click lands in the middle of the slider, hence a volume of about 0.5.
        _play.Click("Music volume");
        var sounds = Widgets.Find("Sounds volume")!.ScreenArea;
        // The drag ends one pixel beyond the slider's lower corner, so the value has to stop at 0
        // and not go below it.
        _play.Host.Drag(sounds.Center, sounds.Min - Vector2.One);
        Assert.Equal(0.5f, Music.Volume, tolerance: 0.02f);

        _play.Open(new Board("A.X"));
        Assert.Equal(0.5f, Music.Volume, tolerance: 0.02f);
        // The fallback of 1 makes the check fail if the volume was never stored.
        Assert.Equal(0, Preferences.GetFloat("SFXVolume", fallback: 1));
    }

    [Theory]
    [InlineData(null, "Player 2 wins!")]
    [InlineData("<b>Ada</b>", "<b>Ada</b> wins!")]
    public void Giving_up_asks_first_names_the_winner_and_leads_to_the_menu(string? name, string result)
    {
        // Without a name the side is called by its number. Tags in a name must appear as typed and
        // not be taken for formatting.
        _board.Red.Username = name;
        _play.Open(_board, AIType.DoNothing);

        // "No, play on" leads back to the menu, where "End Game" can be clicked a second time.
        _play.Click("Menu", "End Game", "No, play on", "End Game", "Yes, end game");
        _play.Host.RunUntil(() => _play.IsOver);
        Assert.Contains(result, Widgets.Texts);
        Assert.False(_play.UI.gameOverPopup.Trophy.Active, "the computer won");

        _play.Click("OK");
        Assert.Equal("Mobile", Scene.Name);
    }

    [Theory]
    [InlineData(0.5f, 0.2f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.85f, 0.4f)]
    public void A_tutorial_text_does_not_hide_what_its_arrow_points_at(float x, float y)
    {
        _play.Open(_board);
        // The place is a share of the window: (0.5, 0.2) of 960 by 540 is the pixel (480, 108).
        var pixel = Screen.Size * new Vector2(x, y);

        _play.UI.ShowTutorialText(string.Concat(Enumerable.Repeat("A long lesson about this square. ", 5)));
        // The arrow wants a place in the world, so the pixel is turned into one through the
        // camera. The text's panel must then keep off that pixel.
        _play.UI.ShowTutorialArrow(Camera.Main!.ScreenToWorld(pixel).ToPoint());
        _play.Host.Step();

        Assert.False(((Widget)_play.UI.TutorialInfoText.Parent!).ScreenArea.Contains(pixel));
        Assert.Empty(Widgets.Overflowing());
    }

    /// <summary>
    /// Looked up at each use, so that after another match is opened the check does not read a
    /// source kept from the one before.
    /// </summary>
    private static MusicSource Music => MusicMaker.Current!.SceneObject.Get<MusicSource>();
}
