/*
 * Checks the choice of teams before a match: picking fighters by hand, remembered teams, locked
 * fighters, chance and the order of turns. Open brings up the menu for a new match, and Click
 * presses texts one after the other, looking for overflow after each. Picks show in the counter,
 * such as "1/2", and once the team is settled they are compared with the fighters in the match.
 * What is remembered passes through Preferences, by the names that are shown and not those of the
 * enum.
 */
using Orvanta.Logic.UI.InGame;

namespace Orvanta.Client.Tests;

public sealed class TeamChoiceTests : IDisposable
{
    private readonly Play _play = new(960, 540);

    private IEnumerable<FighterPrototype> BlueKinds =>
        _play.Game.Players[0].Fighters.Select(fighter => fighter.Prototype);

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_side_fields_exactly_the_fighters_it_picks_and_the_next_side_starts_afresh()
    {
        Open(fighters: 2);
        Assert.Contains("Your color: blue\nYou go: first", Widgets.Texts);

        // "OK" must not accept one fighter where two are due, so the counter still stands at 1/2.
        Click("Robots", "Daemon", "OK");
        Assert.Contains("1/2", Widgets.Texts);
        // Daemon and Overwatch fill the team, so Antivirus finds no room. The second click on
        // Overwatch takes it out again, and Exterminator gets its place.
        Click("Overwatch", "Antivirus", "Overwatch", "Exterminator");
        // Looking at the map and going to and fro between factions must not lose the picks.
        Click("View map", "Choose team", "Robots", "Humans", "Humans", "Robots", "OK");
        _play.Settle();

        Assert.Equal([RobotSummoner, RobotExterminator], BlueKinds);
        Assert.Equal("Daemon,Exterminator", Preferences.GetString("TeamChoicesRobot"));

        _play.EndTurn(wait: false);
        _play.Host.RunUntil(() => Widgets.Texts.Contains("Your color: red\nYou go: second"));
        Click("Robots");
        // The robots just remembered fill the second side's choice at once, though it has clicked
        // no fighter.
        Assert.Contains("2/2", Widgets.Texts);
    }

    [Fact]
    public void A_remembered_team_is_cut_down_to_what_the_side_may_field_and_can_choose_itself()
    {
        // Five names, one of which fits no fighter, must come down to the two allowed. The result
        // has Sniper before Commando, so it does not follow the order of this text.
        Preferences.SetString("TeamChoicesHuman", "Medic,Rocketeer,Nobody,Commando,Sniper");
        Preferences.SetInt("LastChosenTeam1", (int)Team.Human);
        ClientSettings.Set(ClientSettings.AutoChooseTeams, true);

        // Nothing is clicked: settling is enough, because the team chooses itself.
        _play.Open(Play.NewMatch(MapLayout.All[0], fighters: 2)).Settle();

        Assert.Equal([HumanSniper, HumanCommando], BlueKinds);
    }

    [Fact]
    public void A_locked_fighter_tells_how_it_is_earned_and_is_never_drawn_by_chance()
    {
        // Four blocks of the ten needed leave Firewall locked, with progress to show.
        AchievementTracker.Instance.RegisterAchievementAction(AchievementAction.DestroyCover, 4);
        Open(fighters: 4);

        Click("Robots", "Firewall");
        Assert.Contains("To unlock Firewall", Widgets.Texts);
        Assert.Contains("Progress: 4 / 10", Widgets.Texts);
        Click("Close");
        // The click on the locked fighter has explained it but must not have picked it.
        Assert.Contains("0/4", Widgets.Texts);
        Assert.Null(Widgets.Find("Random fighters"));

        Click("Robots", "Random team", "OK");
        _play.Settle();
        Assert.Equal(4, BlueKinds.Distinct().Count(AchievementTracker.AlwaysUnlockedFighters.Contains));
    }

    [Fact]
    public void A_fifth_fighter_brings_the_button_for_random_fighters()
    {
        // The win unlocks one more fighter, which makes chance worth a button of its own.
        AchievementTracker.Instance.RegisterAchievementAction(AchievementAction.WinMultiplayerGame, 1);
        Open(fighters: 3);

        Click("Humans", "Random fighters");

        Assert.Contains("3/3", Widgets.Texts);
    }

    [Theory]
    [InlineData(1)] // each click in a frame of its own
    [InlineData(5)] // all in the frame of the faction's, as a slow frame gathers them
    public void Clicks_on_fighters_right_after_the_faction_all_count(int clicksAFrame)
    {
        Open(fighters: 4);
        // Raw events need pixels, so the faction is opened once to note where its first four
        // fighters appear, and clicked again to close it.
        var faction = Widgets.Find("Humans")!.ScreenArea.Center;
        _play.Host.Click(faction);
        List<Vector2> fighters = [.. Widgets.Shown.OfType<Button>().Where(it => it.Get<ChooseFighterBtn>() is not null)
            .Take(4).Select(button => button.ScreenArea.Center)];
        _play.Click("Humans");

        // The faction's click goes first, so five clicks are sent. Chunks of one give five sends;
        // a chunk of five gives one send of fifteen events, where the later clicks aim at buttons
        // that are not up yet when it begins.
        foreach (var frame in fighters.Prepend(faction).Chunk(clicksAFrame))
            _play.Host.Send([.. frame.SelectMany(Click)]);

        Assert.Contains("4/4", Widgets.Texts);

        static InputEvent[] Click(Vector2 at) =>
        [
            new PointerEvent(PointerAction.Move, at), new PointerEvent(PointerAction.Down, at),
            new PointerEvent(PointerAction.Up, at),
        ];
    }

    /// <summary>
    /// The ending goes by the last digit, as in 22nd, except that 11 takes "th". Zero is given
    /// without an ending.
    /// </summary>
    [Theory]
    [InlineData(3, "3rd")]
    [InlineData(11, "11th")]
    [InlineData(22, "22nd")]
    [InlineData(0, "0")]
    public void Later_places_in_the_turn_order_are_ordinals(int order, string text) =>
        Assert.Equal(text, ChooseTeamMenu.GetTurnOrderStr(order));

    /// <summary>
    /// Waits for the factions to be there, since the menu is not up at once.
    /// </summary>
    private void Open(int fighters)
    {
        _play.Open(Play.NewMatch(MapLayout.All[0], fighters));
        _play.Host.RunUntil(() => Widgets.Find("Humans") is not null);
    }

    private void Click(params string[] texts)
    {
        foreach (var text in texts)
        {
            _play.Click(text);
            // Checked after each click, so the screens passed on the way are covered as well as
            // the last one.
            Assert.Empty(Widgets.Overflowing());
        }
    }
}
