using Orvanta.Logic;
using Orvanta.Logic.UI.Menus;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

/// <summary>The main menu: the title, five tabs and the dialogs that they open.</summary>
public static partial class MenuScene
{
    public const string Name = "Mobile";

    /// <summary>The same menu, under the name by which a match that could not be set up returns to it.</summary>
    public const string FallbackName = "MainMenu";

    private const string OutOfDateText =
        "This version of Orvanta is too old for the server. Update it to play online; all else works as before.";

    private const float ContentWidth = 544;
    private const float StatusHeight = 18;
    private const float SmallGap = 2;
    private const float SidebarWidth = 124;
    private const float WideDialogWidth = 300;
    private const int GamesTabIndex = 2;

    // A menu built ahead of its load, for the first of a run, which can be built while the window opens.
    private static readonly PerRun<SceneObject?> Prepared = new(() => null);

    public static void Register()
    {
        Scene.Register(Name, Take);
        Scene.Register(FallbackName, Take);
        Template.Register(MobileGameEntryLoader.RowTemplate, GameRow);
        Template.Register(OrvantaTV.RowTemplate, WatchRow);
        Template.Register(LeaderboardController.RowTemplate, LeaderboardRow);
    }

    /// <summary>
    /// Builds the menu now, for its next load to take; nothing of it wakes until then. It may run on another thread
    /// only while nothing else uses the engine, and before the window is open it must not ask the screen's size.
    /// </summary>
    public static void Prepare()
    {
        // The games list reads the saved games when it is first shown, and finds those that are unchanged read. The
        // first game read waits for the JSON library to start up, so they are read beside the building.
        var store = UOperationsContext.Instance;
        var saves = Task.Factory.StartNew(store.LoadAllGames, TaskCreationOptions.LongRunning);
        try
        {
            try
            {
                Prepared.Value = Build();
            }
            catch (Exception)
            {
                // The load builds the menu again, and logs what goes wrong as it would have without this.
                Prepared.Value = null;
            }

            // Its parts read their settings as they wake, and the first to do so would wait for the file.
            if (Prepared.Value is { } menu)
                Log.Guard(() => ReadAhead(menu));
        }
        finally
        {
            // What went wrong here, the games list meets again and tells.
            Task.WaitAny(saves);
        }
    }

    private static void ReadAhead(SceneObject menu)
    {
        _ = Preferences.Has(AppStartup.OnceEverKey);
        ReadPictures(menu);
    }

    /// <summary>
    /// Reads the pictures of all that the menu holds, most of which its first frame shows, and its fonts, so that the
    /// frame does not wait for them. The tabs and dialogs that are built when first shown hold nothing yet.
    /// </summary>
    private static void ReadPictures(SceneObject menu)
    {
        foreach (var font in (Font[])[Font.Body, Font.Bold, Font.Heading])
            _ = font.Glyph(' ');
        foreach (var node in menu.Tree())
        {
            if (node is Button button)
            {
                _ = Assets.Sheet(button.Style.Picture).Texture.Bitmap;
                if (button.Style.ChosenPicture is { } chosen)
                    _ = Assets.Sheet(chosen).Texture.Bitmap;
            }
            if (node is Widget { Sprite: { } picture })
                _ = picture.Texture.Bitmap;
        }
    }

    private static SceneObject Take()
    {
        var menu = Prepared.Value ?? Build();
        Prepared.Value = null;
        return menu;
    }

    private static SceneObject Build() => new("Menu")
    {
        StartUp(),
        Music.Build(Music.Menu),
        MousePointer.Build(),
        new Canvas("Main menu")
        {
            Backdrop(),
            Main().Hidden().As(out var main),
            NotificationCover().Hidden().As(out var cover),
            new SingleChildSelector { Children = [main, cover], EnableOnStart = false },
            new MenuStartupSelector { MainContentIndex = 0, LoadingMessageIndex = 1 },
        },
    };

    /// <summary>What the first menu of a run leaves for all later scenes.</summary>
    private static SceneObject StartUp() => new("Start-up")
    {
        new GlobalSingleton(),
        Welcome().Hidden().As(out var welcome),
        new SceneObject("Sign-in", active: false) { new MobileLifecycle() }.As(out var signIn),
        new AppStartup { welcomePane = welcome, signInController = signIn },
    };

    // Only a first run shows it.
    private static Canvas Welcome() => new("Welcome", order: 1) { new BuiltWhenShown(WelcomeContent) };

    private static Widget WelcomeContent() => new("Welcome content")
    {
        Backdrop(),
        new Column(Theme.Gap, Align.Center)
        {
            new Spacer(),
            new Image("UI/Title").Sized(1.5f * Assets.Sprite("UI/Title").Width),
            new Label("Four fighters. One nexus. Your move.", Theme.Heading with { Outline = Theme.Ink }, Align.Center),
            new ButtonRow
            {
                new Button("Play the tutorial", () => GameManager.StartTutorial(0), Theme.Primary, Icons.Play)
                    .Calls<AppStartup>(it => it.LeaveWelcome()),
                new Button("Go to the menu").Calls<AppStartup>(it => it.LeaveWelcome()),
            }.Sized(WideDialogWidth, Theme.LargeButtonHeight).With(row => row.Margin = new Edges(0, Theme.HalfGap)),
            new Spacer(),
            Battleground(),
        }.Anchored(Anchor.Fill),
    };

    private static Widget NotificationCover() => new Widget("Opening a game")
    {
        new Image(Color.Black).Anchored(Anchor.Fill).As(out var black),
        new Label("Loading ...", Theme.Title).As(out var text),
        new LoadingScreenOverlay { BlackBackgroundImg = black, LoadingTxt = text },
    }.Anchored(Anchor.Fill);

    private static Widget Main()
    {
        var dialogs = new Widget("Dialogs").Anchored(Anchor.Fill);
        Widget[] tabs =
        [
            ShownLater(HelpTab), ShownLater(WatchTab), GamesTab(dialogs, out var newGames),
            ShownLater(() => ProfileTab(dialogs)), ShownLater(OptionsTab),
        ];
        var about = AboutDialog().In(dialogs);
        return new Widget("Menu content")
        {
            new SafeArea(),
            new MainMenuContentPane
            {
                Help = tabs[0], TV = tabs[1], Games = tabs[GamesTabIndex], Profile = tabs[3], Options = tabs[4],
            },
            new Column
            {
                Banner(),
                new Row(SmallGap)
                {
                    Tabs().Growing(),
                    new IconButton("About", Icons.Info, about.Open),
                    new IconButton("Full screen", Icons.FullScreen) { new FullscreenSwitcher() }
                        .Calls<FullscreenSwitcher>(it => it.ToggleFullScreenMode()),
                },
                new Widget("Tab") { tabs.Select(tab => tab.Anchored(Anchor.Fill).Hidden()) }
                    .Backed(Theme.PanelFrame).Padded(Theme.Gap).Growing(),
                StatusBar(),
            }.AtMost(ContentWidth).Anchored(Anchor.Fill, new Edges(Theme.Gap, 0)),
            dialogs,
            ServerNotices(newGames),
        }.Anchored(Anchor.Fill);
    }

    // The Games tab is shown first; the others wait for their first click.
    private static Widget ShownLater(Func<Widget> build) => new("Tab content") { new BuiltWhenShown(build) };

    private static Row Tabs() => Choices(
        new Row(SmallGap),
        GamesTabIndex,
        new Tab("Help", Icons.TabHelp).Calls<MainMenuContentPane>(it => it.EnableHelp()),
        new Tab("TV", Icons.TabWatch).Calls<MainMenuContentPane>(it => it.EnableTV()),
        new Tab("Games", Icons.TabGames).Calls<MainMenuContentPane>(it => it.EnableGames()),
        new Tab("Profile", Icons.TabProfile).Calls<MainMenuContentPane>(it => it.EnableProfile()),
        new Tab("Options", Icons.TabOptions).Calls<MainMenuContentPane>(it => it.EnableOptions()));

    private static Widget StatusBar() => new Widget("Status")
    {
        new Button(style: Theme.Bare) { new Label("", Theme.Body with { Outline = Theme.Ink }).As(out var text) }
            .AtLeast(0, 0).Padded(new Edges(Theme.Gap, SmallGap)).Hidden().As(out var bar),
        new LoginStatusBar { LoginStatusBarBtn = bar, LoginStatusTxt = text },
    }.Sized(height: StatusHeight);

    private static Widget ServerNotices(NewGamePanel newGames) => new Widget("Server notices")
    {
        Notice("Update needed", new Label(OutOfDateText), newGames, out _).As(out var outOfDate),
        Notice("Server notice", new Label().As(out var text), newGames, out var dismiss).As(out var notice),
        new PlannedMaintenanceMessage { PlannedMaintenance = notice.Title, PlannedUpdate = text }
            .With(message => dismiss.Clicked += message.RememberSkipPopup),
        new VersionChecker
        {
            VersionOutOfDatePopup = outOfDate, InformationalPopup = notice, InformationalPopupText = text,
        },
        Notice("Something went wrong", new Label().As(out var reason), newGames, out _).As(out var failure),
        new ErrorNotice { Popup = failure, Text = reason },
    }.Anchored(Anchor.Fill);

    /// <summary>The new-game buttons are in sight behind it, and follow the news when it is dismissed.</summary>
    private static Dialog Notice(string title, Label text, NewGamePanel newGames, out Button dismiss)
    {
        var dialog = new Dialog(title, WideDialogWidth)
        {
            new Image(Icons.Warning, zoom: 2),
            text.With(it => it.Align = Align.Center),
            new ButtonRow { new Button("OK", newGames.Refresh, Theme.Primary).As(out dismiss) },
        };
        dismiss.Clicked += () => dialog.Active = false;
        return dialog.Hidden();
    }

    /// <summary>Fills a row or a column with buttons, of which the one clicked last stays marked.</summary>
    private static T Choices<T>(T strip, int chosen, params Button[] buttons) where T : Strip
    {
        var picker = strip.Add(Picker(chosen));
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () => picker.ClickedIndex(index);
            strip.Add(button);
        }

        return strip;
    }

    // The theme marks a chosen button by its frame, so the others need no dimming.
    private static OutlinePicker2 Picker(int chosen) =>
        new() { StartingIndex = chosen, PersistSelectionOnDisable = true, disabledColor = Color.White };

    private static T In<T>(this T dialog, Widget layer) where T : Dialog => dialog.With(it => layer.Add(it));
}
