/*
 * Checks how the menu's widgets lie on the screen at several window sizes, and what its links,
 * pickers and idling fighters do. Layout is judged by the areas the widgets report after a step or
 * a drawn frame, not by comparing pictures. The menu tests build their own menu or host at the
 * size they need, and the tests of single widgets place them in a bare scene.
 */
using Orvanta.Games.Responses;
using Orvanta.Logic.UI.Menus;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Client.Tests;

public sealed class MenuLayoutTests
{
    /// <summary>
    /// Twenty of the widest letter, to press on the labels that show a name.
    /// </summary>
    private const string LongName = "WWWWWWWWWWWWWWWWWWWW";

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1440)]
    [InlineData(2560, 720)]
    public void Every_pane_fits_the_window(int width, int height)
    {
        using var menu = new Menu(width, height);
        List<SpriteEntry> squad = [new(), new(), new(), new()];
        var game = Menu.Entry("WWWWWWWW", opponent: LongName).With(it => it.mySprites = it.theirSprites = squad);
        // The response time is 72 hours in seconds, 72 × 3600 = 259,200, and is awaited as
        // "72:00:00" on the profile pane.
        var player = new PlayerProfile { username = LongName, ratingString = "1200", avgResponseTimeSeconds = 259_200 };
        menu.List(game);
        menu.Answer(Endpoints.TVEntries, new TVEntryResponse { watchGames = [game] });
        menu.Answer(Endpoints.ProfileOf("me"), player);
        menu.Answer(Endpoints.RatingsLeaderboard, new List<PlayerProfile> { player });
        menu.Host.Load(MenuScene.Name);

        (string Click, string Shown)[] tour =
        [
            ("Go to the menu", LongName), ("Tutorial", "4. Cover"), ("Close", ""), ("Skirmish", "Hard"), ("Close", ""),
            ("Local game", "Chasm"), ("Red computer", "Hard"), ("Close", ""), ("Play online", "0 games"),
            ("Host a game", "By id only"), ("Close", ""), ("Help", "life-link"), ("Humans", "Movement: "),
            ("Robots", "Movement: "), ("Critters", "Movement: "), ("TV", LongName), ("Profile", "72:00:00"),
            ("Leaderboards", LongName), ("Close", ""), ("Options", "Music"), ("About", "turn-based"),
        ];
        // The first screen is checked before a click, as the loop looks only after one.
        Assert.Empty(Widgets.Overflowing());
        foreach (var (click, shown) in tour)
        {
            menu.Click(click).UntilShown(shown);
            // The click and the widget's line of ancestors are put into the result, so that a
            // failure tells where the overflow is.
            Assert.Empty(Widgets.Overflowing().Select(widget => $"{click}: {string.Join('/', widget.Lineage())}"));
        }
    }

    [Theory]
    [InlineData(960, 540, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(2560, 1440, 5)]
    public void The_buttons_that_start_games_show_their_fighters_whole(int width, int height, int pixelsAnArtPixel)
    {
        using var menu = new Menu(width, height).Start();
        // The portraits' areas are known only once a frame has been drawn.
        menu.Host.StepAndDraw();

        var buttons = Widgets.Shown.OfType<Button>().Where(button => button.Tree().OfType<WholePortrait>().Any());
        Assert.Equal(["Tutorial", "Skirmish", "Campaign", "Local game", "Play online", "Ranked"],
            buttons.Select(button => button.Tree().OfType<Label>().Single().PlainText));
        foreach (var button in buttons)
        {
            var drawn = button.Tree().OfType<WholePortrait>().Single().Drawn;
            // A portrait is 24 art pixels a side, each drawn as a whole number of screen pixels:
            // 48 at a scale of 2, 120 at 5.
            Assert.Equal(new Vector2(24 * pixelsAnArtPixel), drawn.Size);
            // The overlap equals the portrait itself only if no part of it lies outside the
            // button.
            Assert.Equal(drawn, button.ScreenArea.Intersect(drawn));
        }
    }

    [Fact]
    public void The_about_pane_opens_the_games_own_six_addresses()
    {
        using var menu = new Menu();

        menu.Start().Click("About", "Discord", "Reddit", "Facebook", "Email", "Twitter", "Website");

        string[] opened =
        [
            CommunityLinks.DefaultDiscord, CommunityLinks.DefaultReddit, CommunityLinks.DefaultFacebook,
            $"mailto:{CommunityLinks.DefaultEmail}", CommunityLinks.DefaultTwitter, CommunityLinks.DefaultWebsite,
        ];
        // Compared in order, so each button must open its own address and not merely one of the
        // six.
        Assert.Equal(opened, menu.Host.Window.OpenedLinks);
        Assert.All(opened, address => Assert.Contains(CommunityLinks.Domain, address));
    }

    [Fact]
    public void Only_a_link_with_an_address_has_a_button()
    {
        using var menu = new Menu();
        // Set before the start, since the pane gets its buttons from the links in force when the
        // menu is built.
        CommunityLinks.Current = new CommunityLinks(Email: "team@example.org", Website: "");

        menu.Start().Click("Full screen", "About", "Email");

        Assert.Equal(["mailto:team@example.org"], menu.Host.Window.OpenedLinks);
        Assert.Equal((false, true), (menu.Shows("Website"), Screen.FullScreen));
    }

    [Theory]
    [InlineData(1920, false)]
    [InlineData(2400, true)]
    public void The_menu_avoids_a_notch_and_its_backdrop_spreads_over_a_very_wide_window(int width, bool spreads)
    {
        // The menu begins at 2400 by 1080 and the window changes under it, so it must adapt while
        // running and not just when built.
        using var menu = new Menu(2400, 1080).Start();

        (menu.Host.Window.Width, menu.Host.Window.Notch) = (width, 90);
        menu.Host.Step();

        Assert.Equal(90, Widgets.Find("Menu content")!.ScreenArea.Y, precision: 2);
        // At 2400 by 1080 the backdrop grows beyond the window's height to cover its width; at
        // 1920 it need not.
        Assert.Equal(spreads, ((Widget)Scene.Find<ResizeWhenSuperWide>()!.SceneObject).ScreenArea.Height > 1080);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_picker_that_is_shown_again_keeps_its_choice_only_if_told_to(bool persists, int expected)
    {
        using var host = new HeadlessHost();
        var picker = new OutlinePicker2 { StartingIndex = 1, PersistSelectionOnDisable = persists };
        var row = Scene.Add(new Row { new Widget(), new Widget(), picker });

        // Moves the choice from 1 to 0. Hiding and showing the row then either keeps 0 or goes
        // back to the starting index.
        picker.ClickedIndex(0);
        row.Active = false;
        row.Active = true;

        Assert.Equal(expected, picker.selectedIndex);
        // Single also demands that no other child is white, so the old choice must have lost its
        // highlight.
        Assert.Same(row.Children[expected], row.Children.OfType<Widget>().Single(child => child.Color == Color.White));
    }

    [Fact]
    public void Idling_fighters_change_frame_once_a_second_and_out_of_step()
    {
        using var host = new HeadlessHost();
        Image[] images = [new(), new(), new()];
        // A limit of 2 for three images must leave the last one hidden.
        var row = new FighterRow { limit = 2, color = FighterRow.TeamColorOption.Red };
        Scene.Add(new Row { images.Select(image => new Widget { image }), row });

        List<int> changes = [];
        for (var frame = 0; frame < 120; frame++)
        {
            // Taken before the step, so that a change is put down to the very frame in which it
            // happened.
            var before = images.Select(image => image.Sprite).ToList();
            host.Step();
            changes.Add(images.Where((image, i) => image.Sprite != before[i]).Count());
        }

        // Two visible fighters changing once a second over two seconds make 4 changes, and a
        // maximum of 1 shows that they never change in the same frame.
        Assert.Equal((4, 1, false), (changes.Sum(), changes.Max(), images[2].IsActiveInScene));
    }
}
