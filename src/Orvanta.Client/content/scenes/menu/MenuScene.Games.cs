/*
 * Builds the tab where games are started and resumed: a column of mode buttons beside the list of
 * the player's own games. NewGameButtons connects each mode to a dialog or directly to a start,
 * and most starts end in a method of the StartNewGames component. Dialogs go into the shared
 * dialogs widget, not into the tab. Those for new games are made at first use, while those of the
 * list are made with it, because MobileGameEntryLoader holds them in its fields.
 */
using Orvanta.Logic.Levels;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;
using static Orvanta.Characters.FighterPrototype;
using static Orvanta.Logic.UI.Menus.FighterRow;

namespace Orvanta;

// The Games tab: the ways to start a game, and the list of those under way.
public static partial class MenuScene
{
    /// <summary>
    /// The buttons keep the width of the sidebar and the list takes the rest. The NewGamePanel is
    /// passed on to the caller.
    /// </summary>
    private static Row GamesTab(Widget dialogs, out NewGamePanel newGames) => new(Theme.Gap, Align.Stretch)
    {
        NewGameButtons(dialogs, out newGames).Sized(SidebarWidth),
        GamesList(dialogs).Growing(),
    };

    /// <summary>
    /// Works in two steps: the column is built first, which yields the buttons and the
    /// StartNewGames component, then the clicks are wired, since the dialogs need that component.
    /// </summary>
    private static Column NewGameButtons(Widget dialogs, out NewGamePanel newGames)
    {
        var column = new Column(SmallGap)
        {
            Mode("Tutorial", HumanMedic, TeamColor.Blue, Theme.Primary).As(out var tutorial),
            Mode("Skirmish", RobotTank, TeamColor.Red).As(out var skirmish),
            Mode("Campaign", CritterGrump, TeamColor.Red).As(out var campaign),
            Mode("Local game", HumanCommando, TeamColor.Blue).As(out var local),
            Mode("Play online", CritterGunslinger, TeamColor.Blue).As(out var friendly),
            Mode("Ranked", RobotExterminator, TeamColor.Red).As(out var ranked),
            new StartNewGames
            {
                TutorialBtn = tutorial,
                SkirmishBtn = skirmish,
                CampaignBtn = campaign,
                LocalBtn = local,
                FriendlyBtn = friendly,
                RankedBtn = ranked,
            }.As(out var start),
            new NewGamePanel { OnlineRequiredButtons = [friendly, ranked] }.As(out newGames),
        };

        // The dialogs are made when first opened: the menu shows none of them at first.
        var settings = new Lazy<CreateFriendlyGame>(() => SettingsDialog().In(dialogs).Get<CreateFriendlyGame>());
        var tutorials = new Lazy<Popup>(() => TutorialDialog(start).In(dialogs));
        var skirmishes = new Lazy<Popup>(() => SkirmishDialog(start).In(dialogs));
        // Takes the Lazy itself and not its value, so opening this dialog does not build the
        // settings dialog; that waits until a game is hosted. Local games use the same Lazy, so
        // both ways share one settings dialog.
        var online = new Lazy<Popup>(() => FriendlyDialog(settings).In(dialogs));
        tutorial.Clicked += () => tutorials.Value.Open();
        skirmish.Clicked += () => skirmishes.Value.Open();
        // The campaign and ranked games have no dialog here; a click starts them directly.
        campaign.Clicked += CampaignDirector.ContinueOrStart;
        // The shared settings dialog is opened in its local form here, and with EnableForOnline
        // from the online dialog.
        local.Clicked += () => settings.Value.EnableForLocal();
        friendly.Clicked += () => online.Value.Open();
        ranked.Clicked += start.PlayRankedGame;
        return column;
    }

    /// <summary>A button with a whole fighter at its right, as large as the button's height allows.</summary>
    private static Button Mode(string name, FighterPrototype kind, TeamColor color, ButtonStyle? style = null)
    {
        // The portrait first fills the button as a floating child. Afterwards child 0 is anchored
        // to the left by its index, so a change in the order of the children changes which one
        // moves.
        var button = new Button(name, style: style)
        {
            new WholePortrait(FighterSpritesList.Get(AllFighters.Lookup(kind), color))
                .With(it => it.Margin = new Edges(0, 1, SmallGap, 3)).Floating(Anchor.Fill),
        };
        ((Widget)button.Children[0]).Anchor = Anchor.Left;
        return button.Growing();
    }

    private static Popup TutorialDialog(StartNewGames start) => new("Tutorial", WideDialogWidth)
    {
        new Column(SmallGap)
        {
            // The labels count from 1 and the methods from 0: "1. Movement" starts PlayTutorial_0
            // and "5. A full game" starts PlayTutorial_4.
            Offer("1. Movement", "Walk your fighters across the deck.", HumanCommando, start.PlayTutorial_0),
            Offer("2. Attacks", "Aim, preview and fire.", HumanSniper, start.PlayTutorial_1),
            Offer("3. Abilities", "Use what makes a fighter special.", CritterBountyHunter, start.PlayTutorial_2),
            Offer("4. Cover", "Shoot over it, then shoot it away.", HumanEnforcer, start.PlayTutorial_3),
            Offer("5. A full game", "Bring down the enemy nexus.", HumanBazookaman, start.PlayTutorial_4),
        },
    };

    /// <summary>
    /// The whole tile is the button. Its row is stretched over it, and the growing text column
    /// pushes the play icon to the right end.
    /// </summary>
    private static Button Offer(string name, string note, FighterPrototype kind, Action onClick) =>
        new Button(onClick, Theme.Tile)
        {
            new Row(Theme.Gap)
            {
                // Flipped to face right, towards the text, by the same rule as the portraits in
                // the game lists.
                Portrait(kind, TeamColor.Blue).With(it => it.FlipX = true),
                new Column { new Label(name, Theme.Strong), new Label(note, Theme.Note) }.Growing(),
                new Image(Icons.Play),
            }.Anchored(Anchor.Fill),
        };

    private static Popup SkirmishDialog(StartNewGames start) => new("Skirmish", WideDialogWidth)
    {
        new Label("Four against four on a random map. How well shall the computer play?", Theme.Note),
        new ButtonRow(Theme.HalfGap)
        {
            Strength("Easy", CritterBlobber, start.SkirmishClicked_Easy),
            Strength("Medium", RobotOverwatch, start.SkirmishClicked_Medium),
            Strength("Hard", RobotTank, start.SkirmishClicked_Hard),
        },
    };

    /// <summary>
    /// Each strength brings its own start method, so no level is stored between the click and the
    /// start.
    /// </summary>
    private static Button Strength(string name, FighterPrototype kind, Action start) => new Button(start, Theme.Tile)
    {
        new Column(Theme.HalfGap, Align.Center)
        {
            Portrait(kind, TeamColor.Red, zoom: 2),
            new Label(name, Theme.Heading),
        },
    }.Padded(Theme.Gap);

    /// <summary>
    /// The host button does two things: its own action opens the settings for an online game, and
    /// the handler added at the end closes this popup. That handler is added through With because
    /// the popup cannot be named inside its own initializer. Pressing enter in the id field is
    /// meant for joining by id, so that button is the submitButton.
    /// </summary>
    private static Popup FriendlyDialog(Lazy<CreateFriendlyGame> settings) => new Popup("Play online", WideDialogWidth)
    {
        new Label("Join anybody", Theme.Caption),
        new Row(Theme.Gap)
        {
            new Label("", Theme.Heading).Growing().As(out var available),
            new Button("Join random", icon: Icons.Dice).Sized(SidebarWidth).As(out var joinRandom),
        },
        new Label("Join a friend", Theme.Caption),
        new Row(Theme.Gap)
        {
            new TextField("Game id").Growing().As(out var id),
            new Button("Join by id", icon: Icons.Person).Sized(SidebarWidth).As(out var joinById),
        },
        new Label("That game could not be joined.", Theme.Error).As(out var joinFailed),
        new Divider(),
        new Button("Host a game", () => settings.Value.EnableForOnline(), Theme.Primary, Icons.Plus).As(out var host),
        new TabBetweenInputFields { submitButton = joinById },
        new FriendlyGamePopup
        {
            JoinRandomGameBtn = joinRandom,
            JoinByIdBtn = joinById,
            CreateNewBtn = host,
            GamesAvailableTxt = available,
            JoinFailedTxt = joinFailed,
            GameIdInput = id,
        },
    }.With(popup => host.Clicked += popup.Close);

    /// <summary>
    /// The loader stands last since it takes the row container, the empty note and the error label
    /// made above it. Inside it the order counts as well: TimedOutDialog has to run before
    /// GameTimedOutText is set, because it supplies the label.
    /// </summary>
    private static Widget GamesList(Widget dialogs) => new Column(Theme.HalfGap)
    {
        new Label("Your games", Theme.Caption),
        new Label("", Theme.Error).Hidden().As(out var damaged),
        ListWell(
            EntryList(out var rows),
            EmptyNote(TeamOption.Critter, "No games under way", "New here? Start with the tutorial.").As(out var none)),
        new MobileGameEntryLoader
        {
            GameEntryContainer = rows,
            NoGamesMessage = none,
            DamagedGamesText = damaged,
            PlayLocalGamePane = LocalGameDialog().In(dialogs).Get<PlayLocalGamePane>(),
            GameTimedOutPane = TimedOutDialog(out var timedOutText).In(dialogs),
            GameTimedOutText = timedOutText,
        },
    };

    private static Dialog LocalGameDialog()
    {
        // Made before the dialog, because closing, Delete and Resume are bound to its methods. It
        // is then added as a child, which lets GamesList find it again by type.
        var pane = new PlayLocalGamePane();
        return new Dialog("Saved game", onClose: pane.Back)
        {
            pane,
            new Label("Play on, or delete this game for good?", Theme.Note),
            new ButtonRow
            {
                new Button("Delete", pane.Delete, Theme.Danger, Icons.Delete),
                new Button("Resume", pane.Play, Theme.Primary, Icons.Play),
            },
        }.Hidden();
    }

    /// <summary>
    /// This dialog is made while the loader is still being filled, so the button looks up
    /// MobileGameEntryLoader.Current at the click. If there is none by then, the click does
    /// nothing.
    /// </summary>
    private static Dialog TimedOutDialog(out Label text) => new Dialog("Timed out")
    {
        new Image(Icons.Clock, zoom: 2),
        new Label(align: Align.Center).As(out text),
        new ButtonRow
        {
            new Button("OK", () => MobileGameEntryLoader.Current?.AcknowledgeTimeoutButtonClicked(), Theme.Primary),
        },
    }.Hidden();
}
