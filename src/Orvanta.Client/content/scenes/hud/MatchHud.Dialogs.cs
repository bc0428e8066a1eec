/*
 * Builds the overlays of the match HUD: the end-turn question, the loading screen, the result, the
 * unlock notice, the online prompts and the pause menu. Each method makes a tree of widgets,
 * catches those that change in out variables, and passes them to a controller from the game logic
 * placed at the end of the same tree. Buttons name their controller by type, because it does not
 * exist yet when they are made. Overlays start hidden or hold hidden dialogs, and the controllers
 * decide what is seen.
 */
using Orvanta.Logic;
using Orvanta.Logic.UI.InGame;

namespace Orvanta;

// What covers the board: questions, results and the pause menu.
public static partial class MatchHud
{
    /// <summary>
    /// Narrower than the other dialogs with a set width, as it holds little more than a column of
    /// short buttons.
    /// </summary>
    private const float PauseWidth = 180;
    /// <summary>
    /// For dialogs with sentences or sliders, which need more room than the usual width.
    /// </summary>
    private const float WideDialogWidth = 280;
    /// <summary>
    /// The picture stops at an alpha of 0.6, so the dark backing keeps showing through and the text
    /// over it stays readable.
    /// </summary>
    private const float SkyFadeSeconds = 0.8f, SkyAlpha = 0.6f;
    /// <summary>
    /// Shared by the briefing and the pause menu, so that the advice reads the same in both.
    /// </summary>
    private const string LookingAround = "Drag to look around, and turn the wheel to zoom.";

    /// <summary>
    /// The grid is empty here. ConfirmEndTurn receives it as the place for the icons of the
    /// fighters that can still act, so the grid has to be made before it.
    /// </summary>
    private static Widget EndTurnQuestion() => new Dialog("End your turn?", WideDialogWidth)
    {
        new Label("These fighters can still move or act:", Theme.Note, Align.Center),
        new Widget { new Grid(gap: Theme.HalfGap).As(out var fighters) }.Backed(Theme.Card).Padded(Theme.HalfGap),
        new ButtonRow
        {
            new Button("Keep playing").Calls<ConfirmEndTurn>(it => it.Hide()),
            new Button("Yes, end turn", style: Theme.Primary).Calls<ConfirmEndTurn>(it => it.EndTurnButtonPressed()),
        },
        new ConfirmEndTurn { FighterIconsRow = fighters },
    }.Hidden();

    /// <summary>
    /// Two states share one dark background: a plain loading text, and a briefing that starts
    /// hidden. LoadingScreen gets both, along with the background and the mission caption, and can
    /// show each apart from the others.
    /// </summary>
    private static Widget Loading() => new Widget("Loading")
    {
        new Widget
        {
            // The areas are fractions of the screen, with y counted from the top. Rect(0, 0.5, 1,
            // 0.5) is the lower half, so the line-up and the start button begin at the middle. The
            // loading text has Rect(0, 0, 1, 0.5) and hangs at the bottom of the upper half, a
            // double gap above them. Changing one half without the other could make them overlap.
            new Widget
            {
                // The briefing has a sky of its own inside the hidden part, so the picture belongs
                // to the briefing and not to the plain loading text.
                Sky("PlanetYellow"),
                new Label("", Theme.Caption).Anchored(Anchor.Top, Theme.DoubleGap).As(out var mission),
                new Label(LookingAround, Theme.Note).Anchored(Anchor.Bottom, Theme.HalfGap),
                new Column(Theme.DoubleGap, Align.Center)
                {
                    new Row(Theme.Gap)
                    {
                        // The first player stands on the left and the last on the right, facing
                        // the other way. With four players these are Players[0] and Players[3];
                        // the two between them have no line-up of their own, and countsTheRest is
                        // set on the right side. An empty list of players would throw at both
                        // lookups.
                        new Row { new Lineup(game => game.Players[0]) },
                        new Label("vs.", Theme.Heading with { Color = Theme.Accent }),
                        new Row { new Lineup(game => game.Players[^1], faceRight: false, countsTheRest: true) },
                    }.Backed(Theme.Plate).Padded(Theme.Gap),
                    new Button("Start", () => GameManager.Instance.StartGame(), Theme.Primary)
                        .AtLeast(EndTurnWidth, Theme.LargeButtonHeight),
                }.Anchored(Anchor.Top).With(lower => lower.AnchorArea = new Rect(0, 0.5f, 1, 0.5f)),
            }.Anchored(Anchor.Fill).Hidden().As(out var briefing),
            new Label("", Theme.Title, Align.Center).Anchored(Anchor.Bottom, Theme.DoubleGap)
                .With(upper => upper.AnchorArea = new Rect(0, 0, 1, 0.5f)).As(out var text),
        }.Backed(Theme.Ink).Anchored(Anchor.Fill).As(out var background),
        new LoadingScreen
        {
            BlackBackgroundImg = background, LoadingTxt = text, Briefing = briefing, Mission = mission,
        },
    }.Anchored(Anchor.Fill).Hidden();

    /// <summary>
    /// Cover fills the area without distorting the picture, at the price of cutting its edges when
    /// the proportions differ.
    /// </summary>
    private static Widget Sky(string name) => new Image($"Backgrounds/{name}") { Fit = ImageFit.Cover }
        .Floating(Anchor.Fill).With(sky => sky.Add(new FadesIn(SkyFadeSeconds, SkyAlpha)));

    /// <summary>The result stands over the faded match, with the winners lined up beneath it.</summary>
    public static Widget ResultScreen(out Label result, out Image trophy, params Widget[] below) => new Widget("Result")
    {
        Sky("NovaBlue"),
        new Column(Theme.DoubleGap, Align.Center)
        {
            new Label("", Theme.Title, Align.Center).As(out result),
            new Panel
            {
                new Image(Icons.Trophy, zoom: 2).As(out trophy),
                new Row(Theme.HalfGap, pack: Align.Center) { new Lineup(game => game.winner) },
                below,
            }.Padded(Theme.Gap + Theme.HalfGap).Sized(Dialog.UsualWidth),
        },
    }.Backed(Theme.Ink).Padded(Theme.Gap).Anchored(Anchor.Fill).Hidden();

    /// <summary>
    /// Adds the player's buttons and popup to the result screen that replays use as well. The extra
    /// widgets are arguments, so they exist before the screen is put together.
    /// </summary>
    private static Widget Result()
    {
        var screen = ResultScreen(
            out var result,
            out var trophy,
            new Label("Your opponent surrendered.", Theme.Note, Align.Center).Hidden().As(out var surrendered),
            new ButtonRow
            {
                new Button("OK", icon: Icons.Home).Calls<GameOverPopup>(it => it.OkayButtonPressed()),
                new Button("Next", style: Theme.Primary).Calls<GameOverPopup>(it => it.Button1Pressed())
                    .As(out var proceed),
            });
        // The popup comes last because two of its references, the result text and the trophy, are
        // out values that exist only once ResultScreen has returned. It sits on the screen itself,
        // not in the panel.
        screen.Add(new GameOverPopup
        {
            mainTxt = result,
            proceedBtn = proceed,
            opponentSurrenderedTxt = surrendered,
            Trophy = trophy,
        });
        return screen;
    }

    /// <summary>
    /// Pair makes the pictures and hands them back through its out parameter, so that
    /// AchievementPopup can set them together with the name and the deed.
    /// </summary>
    private static Widget Unlocked() => new Dialog("New fighter unlocked!")
    {
        HudTemplates.Pair(out var pictures),
        new Label("", Theme.Heading with { Color = Theme.Accent }, Align.Center).As(out var name),
        new Label("", Theme.Note, Align.Center).As(out var deed),
        new ButtonRow { new Button("Great!", style: Theme.Primary).Calls<AchievementPopup>(it => it.Acknowledge()) },
        new AchievementPopup { FighterText = name, UnlockCriteriaText = deed, FighterImages = pictures },
    }.Hidden();

    /// <summary>
    /// Unlike the other overlays, the holder itself is not hidden, only the four dialogs in it.
    /// MultiplayerTurnPrompts sits on the holder, outside these dialogs, so hiding one of them does
    /// not hide the component that has to show the next.
    /// </summary>
    private static Widget OnlinePrompts() => new Widget("Online prompts")
    {
        Notice(MultiplayerTurnPrompts.WaitingText, out var waitingText).As(out var waiting),
        new Dialog("Turn submitted", WideDialogWidth)
        {
            new Label("Wait here for your opponent,\nor come back to this game later.", align: Align.Center),
            new Button("Community chat", icon: Icons.Chat) { Active = CommunityLinks.Current.Discord != "" }
                .Calls<MultiplayerTurnPrompts>(it => it.OpenDiscord()),
            new ButtonRow
            {
                GoBackButton(),
                new Button("Wait", style: Theme.Primary).Calls<MultiplayerTurnPrompts>(it => it.Wait()),
            },
        }.Hidden().As(out var waitOrGoBack),
        new Dialog("Your opponent's turn is in")
        {
            new ButtonRow
            {
                new Button("Watch their turn", style: Theme.Primary)
                    .Calls<MultiplayerTurnPrompts>(it => it.StartNewTurn()),
            },
        }.Hidden().As(out var newTurn),
        new Dialog("Something went wrong", WideDialogWidth)
        {
            new Label("", Theme.Heading, Align.Center).Hidden().As(out var reason),
            new Label(align: Align.Center).As(out var errorNote),
            new ButtonRow { GoBackButton() },
        }.Hidden().As(out var error),
        new Dialog("Timed out")
        {
            new Image(Icons.Clock, zoom: 2),
            new Label(align: Align.Center).As(out var timedOutText),
            new ButtonRow { GoBackButton() },
        }.Hidden().As(out var timedOut),
        new MultiplayerTurnPrompts
        {
            WaitingForOpponentText = waiting, WaitingForOpponentLabel = waitingText, WaitOrGoBackObj = waitOrGoBack,
            NewTurnReadyObj = newTurn, ErrorSubmittingTurnObj = error, ErrorReasonText = reason,
            ErrorNoteText = errorNote, GameTimedOutObj = timedOut, GameTimedOutText = timedOutText,
        },
    }.Anchored(Anchor.Fill);

    /// <summary>
    /// A new button for each of the three dialogs that offer this way out, since a widget has its
    /// place in one parent only.
    /// </summary>
    private static Button GoBackButton() =>
        new Button("Back to menu", icon: Icons.Home).Calls<MultiplayerTurnPrompts>(it => it.GoBack());

    /// <summary>
    /// The surrender button is always built; showSurrenderButton is merely passed on for the
    /// controller to act upon. The options dialog goes to the caller as well as to the controller,
    /// and its assignment needs the parentheses to count as a child in the initializer.
    /// </summary>
    private static Widget Pause(bool showSurrenderButton, out Widget options) => new Widget("Pause")
    {
        new Dialog("Paused", PauseWidth)
        {
            // Empty until the controller, which holds it as OpponentTxt, gives it a text.
            new Label("", Theme.Note, Align.Center).As(out var opponent),
            new Button("Resume", style: Theme.Primary).Calls<PauseMenuController>(it => it.BtnClicked_Resume()),
            new Button("Options").Calls<PauseMenuController>(it => it.BtnClicked_Options()),
            new Button("Main Menu").Calls<PauseMenuController>(it => it.BtnClicked_MainMenu()),
            new Button("Quit").Calls<PauseMenuController>(it => it.BtnClicked_Quit()).As(out var quit),
            new Button("Surrender", style: Theme.Danger).Calls<PauseMenuController>(it => it.BtnClicked_Surrender())
                .As(out var surrender),
            new Label(LookingAround, Theme.Note, Align.Center),
        }.As(out var menu),
        new Dialog("Really surrender?")
        {
            new ButtonRow
            {
                // The title of this question and the label of its "Yes" button go to the
                // controller too, so their wording can change while the match runs.
                new Button("No, play on").Calls<PauseMenuController>(it => it.BtnClicked_SurrenderNo()),
                new Button("Yes", style: Theme.Danger).Calls<PauseMenuController>(it => it.BtnClicked_SurrenderYes())
                    .As(out var yes),
            },
        }.As(out var question),
        (options = Options()),
        new PauseMenuController
        {
            ShowSurrenderButton = showSurrenderButton, PauseMenu = menu, OptionsMenu = options, OpponentTxt = opponent,
            SurrenderBtn = surrender, QuitBtn = quit, ConfirmSurrender = question,
            ConfirmSurrenderTitleTxt = question.Title, ConfirmSurrenderYesTxt = yes.Label,
        },
    }.Anchored(Anchor.Fill).Hidden();

    /// <summary>
    /// The sliders come from the panel that the main menu also uses. Only the Back button ties this
    /// dialog to PauseMenuController, so it belongs in a tree that has one.
    /// </summary>
    private static Widget Options() => new Dialog("Options", WideDialogWidth)
    {
        new OptionsPanel(),
        new ButtonRow
        {
            new Button("Back", icon: Icons.Back).Calls<PauseMenuController>(it => it.BtnClicked_OptionsBack()),
        },
    }.Hidden();
}
