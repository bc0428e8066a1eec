/*
 * Checks the panel of the selected fighter: its weapon and ability buttons, the details shown
 * while something is held, and the rows of portraits. A tap selects and a hold describes, so Hold
 * presses a widget, reads the details while it is down and then lets go. Fighters are looked up
 * with _play.Now where a test needs the one in the running match, which matters above all after an
 * undo.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Rules.Tests;
using Orvanta.Weapons;

namespace Orvanta.Client.Tests;

public sealed class SelectionPanelTests : IDisposable
{
    private readonly Play _play = new(960, 540);

    private AbilityDetailsPanel Details => _play.UI.abilityDetailsPanel;

    /// <summary>
    /// The weapon has the first button and the abilities follow it, so "Action 2" is
    /// abilityButtons[1] and shows Abilities[0].
    /// </summary>
    private bool IsWeaponSelected => _play.UI.abilityButtons[0].selectedOutline.IsShown;

    /// <summary>
    /// Gives the fighters in the order in which their portraits are shown. Widgets without a
    /// portrait, and portraits without a fighter, drop out.
    /// </summary>
    private static IEnumerable<Fighter?> Portraits => Widgets.Shown
        .Select(widget => widget.Find<FighterMiniPortrait>()?.fighter).Where(fighter => fighter is not null);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_tap_selects_the_weapon_and_a_long_hold_only_describes_it()
    {
        var board = new Board("A...X", ('A', HumanBazookaman));
        _play.Open(board).Select(board['A']);
        Assert.NotNull(Widgets.Find("Action 2"));
        Assert.Null(Widgets.Find("Action 3"));

        // After 0.6 seconds the press counts as a hold, so letting go must not select the weapon
        // and must take the details away.
        Assert.Contains("Damage: 2", Hold("Action 1", seconds: 0.6f));
        Assert.False(IsWeaponSelected);
        Assert.False(Details.SceneObject.Active);

        _play.Click("Action 1");
        Assert.True(IsWeaponSelected);
    }

    [Fact]
    public void An_ability_that_is_cooling_down_shows_its_wait_and_ignores_taps()
    {
        var board = new Board("A...X", ('A', HumanBazookaman));
        _play.Open(board);
        // The wait is set before the fighter is selected, so that the panel is filled with it.
        _play.Now(board['A']).Abilities[0].CooldownTurnsRemaining = 7;
        _play.Select(board['A']);

        // A short press of 0.1 seconds, which would otherwise be a tap, already brings the details
        // of an ability that cannot be used.
        Assert.Contains("Cooldown", Hold("Action 2"));

        Assert.Contains("7", Widgets.Texts);
        Assert.False(_play.UI.abilityButtons[1].selectedOutline.IsShown);
    }

    [Theory]
    [InlineData(CritterBlobber, "Blobber|Movement:  5 / 5\nActions:  1 / 1|Next respawn counter: 0\n\nImmune to Acid.")]
    [InlineData(RobotController, "Mercenary|Movement:  5 / 5\nActions:  1 / 1|Next respawn counter: 0")]
    public void A_held_portrait_tells_of_its_fighter_even_outside_the_roster(FighterPrototype kind, string expected)
    {
        var board = new Board("A...X", ('A', kind));
        _play.Open(board).Select(board['A']);

        // Hold joins the labels with bars, so the expected text is the name, then moves and
        // actions, then the respawn counter with any immunity below it.
        Assert.Equal(expected, Hold("Portrait"));
    }

    [Fact]
    public void The_details_of_every_weapon_and_ability_are_whole_and_fit_the_smallest_window()
    {
        var board = new Board("A...X");
        _play.Open(board).Select(board['A']);
        var fighter = _play.Now(board['A']);
        // Takes each weapon of the enum and the abilities of each kind of fighter, whoever holds
        // them. Either factory may give null, which OfType drops below.
        IAbilityDescriptor?[] all =
        [
            .. Enum.GetValues<OVWeapon>().Select(weapon => Weapon.New(weapon, fighter)),
            .. AllFighters.Instance.All.Values.SelectMany(kind => kind.abilities)
                .Select(ability => AbstractAbility.New(ability, fighter)),
        ];

        Assert.All(all.OfType<IAbilityDescriptor>(), descriptor =>
        {
            Details.ShowFor(descriptor);
            Assert.Empty(Widgets.Overflowing());
            // A brace left in the text would be a placeholder that was not filled in.
            Assert.DoesNotContain('{', Details.detailsTxt.Text);
            // They vanish when the button is let go, so nobody could scroll them.
            Assert.Equal(0, Details.SceneObject.Tree().OfType<ScrollView>().Single().Overflow);
        });
    }

    [Theory]
    [InlineData("A.o..X", "Oil", "Oil: ")]
    [InlineData("A.m..X", "Land Mine", "Land Mine: When")]
    [InlineData("A.0.0X", "Teleporter", "Teleporter: Any")]
    [InlineData("A.0..X", "Teleporter", "Teleporter: Normally")]
    public void A_click_on_a_hazard_or_a_teleporter_explains_it(string picture, string name, string start)
    {
        // The thing to explain lies at (2,0) in each picture. The last two differ in whether the
        // teleporter has a partner, and the text changes with that.
        _play.Open(new Board(picture)).Click(new Coords(2, 0));

        Assert.True(Details.nameTxt.IsShown);
        Assert.Equal(name, Details.nameTxt.Text);
        Assert.StartsWith(start, Details.detailsTxt.PlainText);
        Assert.NotNull(Details.icon.Sprite);
        // The click must explain the square without selecting a fighter.
        Assert.Null(Widgets.Find("Portrait"));
    }

    [Fact]
    public void A_portrait_selects_its_fighter_and_after_an_undo_both_rows_hold_the_restored_ones()
    {
        var board = new Board("A.B..X.Y", ('B', HumanSniper), ('Y', CritterGrump));
        _play.Open(board).Click("Portrait of Sniper");
        Assert.Equal(board['B'], InputManager.Instance.unitSelected);
        // This shows the other side's row before the undo, so that both rows have held fighters
        // which are then replaced.
        _play.Select(board['X']);

        _play.Move(board['A'], new Coords(1, 0));
        _play.Undo();
        // Compared by reference, because a portrait that still held a fighter from before the undo
        // could look just the same.
        Assert.Equal<object?>(_play.Game.Players[0].Fighters, Portraits, ReferenceEqualityComparer.Instance);
        _play.Select(board['X']);
        _play.Click("Portrait of Grump");

        Assert.Same(_play.Now(board['Y']), InputManager.Instance.unitSelected);
    }

    [Fact]
    public void A_dead_fighter_s_portrait_counts_down_and_selects_nobody()
    {
        var board = new Board("nnn.AX.Y.nnn/nNn[....]nMn/nnn......nnn", ('X', CritterGrump));
        // One health makes the blow deadly, while Y lives on and keeps its side selectable.
        board['X'].CurrHealth = 1;
        _play.Open(board).Attack(board['A'], board.At('X'));
        _play.Select(board['Y']);

        _play.Click("Portrait of Grump");

        // Y was selected to bring up the row with the dead Grump, and the click on that portrait
        // must leave it selected.
        Assert.Equal(board['Y'], InputManager.Instance.unitSelected);
        Assert.Equal(["1"], TextsIn(Widgets.Find("Portrait of Grump")!));
    }

    /// <summary>
    /// Reads the visible labels below a widget without their formatting, so tests can compare the
    /// words alone.
    /// </summary>
    private static IEnumerable<string> TextsIn(SceneObject widget) =>
        widget.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.PlainText);

    /// <summary>Presses a widget, reads the details, and lets go.</summary>
    private string Hold(string name, float seconds = 0.1f)
    {
        var pixel = Widgets.Find(name)!.ScreenArea.Center;
        _play.Host.Send(new PointerEvent(PointerAction.Down, pixel));
        _play.Host.Run(seconds);
        var shown = string.Join('|', TextsIn(Details.SceneObject));
        _play.Host.Send(new PointerEvent(PointerAction.Up, pixel));
        return shown;
    }
}
