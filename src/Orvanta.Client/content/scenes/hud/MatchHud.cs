/*
 * Assembles the interface of a match as one tree and connects it to its UIController. Build calls
 * a helper for each part, and the helpers give back the widgets that change during play through
 * out parameters. The UIController is created last and stores them all, so a part has to be built
 * before anything that refers to it. In the other direction, buttons reach the controller by type
 * or through its static Instance when they are pressed, since it does not exist yet while they are
 * made. Many parts start hidden and wait for the code that holds them to show them.
 */
using Orvanta.Logic.Previews;
using Orvanta.Logic.UI.InGame;

namespace Orvanta;

/// <summary>The whole interface of a match. It keeps to the edges, and leaves the middle to the board.</summary>
public static partial class MatchHud
{
    /// <summary>
    /// Serves both as the least width of the end-turn button and in the margin of
    /// BesideTurnButtons, so that things placed beside the button move along when it is widened.
    /// </summary>
    private const float EndTurnWidth = 80;
    /// <summary>
    /// Widths for the tutorial text, used in the list of places in TutorialPanel: 320 where a whole
    /// strip is free, 276 to fit between things in the corners, 148 at the sides.
    /// </summary>
    private const float WideText = 320, TextBetweenCorners = 276, NarrowText = 148;

    /// <summary>The margin that puts something into the lower right, to the left of the end-turn button.</summary>
    public static readonly Edges BesideTurnButtons = new(0, 0, EndTurnWidth + Theme.Gap + Theme.HalfGap, Theme.Gap);

    /// <summary>The camera brings the fighters to the middle, so the turn banner passes over their heads.</summary>
    private static readonly Rect AboveTheAction = new(0, 0, 1, 0.44f);

    /// <summary>Darker than the plain button, which has the colour of a steel deck.</summary>
    private static readonly ButtonStyle OverBoard = Theme.Plain with { Picture = Theme.Tab.Picture };

    /// <summary>Later parts lie over earlier ones.</summary>
    public static SceneObject Build(out UIController ui, bool showSurrenderButton = true) => new("Interface")
    {
        TutorialArrow().As(out var arrow),
        new Canvas("Match")
        {
            MiniPortraits().As(out var portraits),
            TurnButtons(out var undo, out var endTurn).As(out var turnButtons),
            Selection(out var selection),
            TurnBanner(out var bannerText).As(out var banner),
            TeamChoice(out var teamMenu),
            CornerButtons(out var help, out var menu).As(out var corner),
            TutorialOverlay(arrow, [portraits, turnButtons, selection.Panel, corner], out var lesson, out var hint)
                .As(out var tutorial),
            EndTurnQuestion().As(out var question),
            Loading().As(out var loading),
            OnlinePrompts(),
            Notice("", out var submittingText).As(out var submitting),
            Trouble(UIController.SaveFailedText).As(out var saveFailed),
            Result().As(out var result),
            Unlocked().As(out var unlocked),
            Pause(showSurrenderButton, out var options).As(out var pause),
        },
        new UIController
        {
            turnIndicatorPopup = banner,
            turnIndicatorText = bannerText,
            EndTurnButton = endTurn,
            EndTurnButtonOriginalStyle = endTurn.Style,
            EndTurnButtonHighlightedStyle = Theme.Tintable with { Text = Theme.Plain.Text },
            UndoButton = undo,
            UnitSelectedHUD = selection.Panel,
            portraitImage = selection.Picture,
            fighterPortrait = selection.Panel.AllBelow<FighterPortrait>().Single(),
            portraitHealthbar = selection.Panel.AllBelow<HealthbarController>().Single(),
            portraitNameTxt = selection.Name,
            portraitNameTxtPanel = selection.Panel.AllBelow<BottomTextPanel>().Single(),
            abilityButtons = [.. selection.Panel.AllBelow<AbilityButton>()],
            abilityDetailsPanel = selection.Panel.AllBelow<AbilityDetailsPanel>().Single(),
            chooseTeamMenu = teamMenu,
            TutorialInfoOverlay = tutorial,
            TutorialInfoText = lesson,
            TutorialInfoHint = hint,
            TutorialInfoLine = arrow,
            TutorialHelpButton = help,
            MenuButton = menu,
            confirmEndTurn = question.Get<ConfirmEndTurn>(),
            loadingScreen = loading.Get<LoadingScreen>(),
            submittingTurn = submitting,
            submittingTurnTxt = submittingText,
            saveFailedNotice = saveFailed,
            gameOverPopup = result.Get<GameOverPopup>(),
            achievementPopup = unlocked.Get<AchievementPopup>(),
            pauseMenu = pause,
            optionsMenu = options,
        }.As(out ui),
    };

    /// <summary>
    /// Help starts hidden, while the menu button is visible from the start. Both name the
    /// UIController only by type, because Build creates it after this row. The whole row is also
    /// passed to the tutorial overlay as something its text must not cover.
    /// </summary>
    private static Widget CornerButtons(out Button help, out Widget menu) => new Row(Theme.HalfGap)
    {
        new Button("Help", style: OverBoard, icon: Icons.Help)
            .Calls<UIController>(ui => ui.TutorialHelpButtonPressed()).Hidden().As(out help),
        new IconButton("Menu", Icons.Menu, style: OverBoard).Calls<UIController>(ui => ui.MenuButtonPressed())
            .As<Widget>(out menu),
    }.Anchored(Anchor.TopRight, Theme.Gap);

    /// <summary>
    /// Both buttons start hidden and go to the UIController, which also reads the style of the
    /// end-turn button in Build and keeps it as the one to return to after highlighting. Changing
    /// the style here therefore changes that one too. InputManager.Instance stands inside a lambda,
    /// so it is looked up at the press and need not exist while the interface is built.
    /// </summary>
    private static Widget TurnButtons(out Button undo, out Button endTurn) => new Column(Theme.HalfGap)
    {
        new Button("Undo", style: OverBoard, icon: Icons.Undo).Calls<UIController>(ui => ui.UndoButtonPressed())
            .Hidden().As(out undo),
        new Button("End Turn", () => InputManager.Instance.EndTurn(), Theme.Primary, Icons.EndTurn)
            .AtLeast(EndTurnWidth, Theme.LargeButtonHeight).Hidden().As(out endTurn),
    }.Anchored(Anchor.BottomRight, Theme.Gap);

    /// <summary>A dark ribbon right across the screen. Its own colour shows as the line on either edge.</summary>
    private static Widget TurnBanner(out Label text) => new Widget("Turn banner")
    {
        new Widget { new Label("", Theme.Title).As(out text) }
            .Backed(Theme.Night).Padded(Theme.Gap).Anchored(Anchor.Fill, new Edges(0, 1)),
    }.Backed(Color.White).Anchored(Anchor.Across).With(banner => banner.AnchorArea = AboveTheAction)
        .ClickThrough().Hidden();

    /// <summary>
    /// Loads the movement line of the move preview and reuses it as the pointer of the tutorial. It
    /// is built outside the canvas and before it, because TutorialPanel needs its arrow head. The
    /// template has to carry a MovementLine, which is fetched there by type.
    /// </summary>
    private static SceneObject TutorialArrow() => Template.Load("Preview/MovementLine").Build().Hidden().With(arrow =>
    {
        // Lifts each drawable of the arrow to the interface layer. The old order is added to the
        // new base, so parts with orders 0 and 1 become TutorialArrow and TutorialArrow + 1 and
        // still overlap as before. This must run once only, or the base would be added twice.
        foreach (var part in arrow.AllBelow<Drawable>())
            (part.Layer, part.Order) = (Layers.Interface, DrawOrder.TutorialArrow + part.Order);
    });

    /// <summary>Takes a click anywhere. Its text keeps clear of all that it may be speaking of.</summary>
    private static Widget TutorialOverlay(SceneObject arrow, Widget[] others, out Label text, out Label hint) =>
        new Widget("Tutorial")
        {
            new ClickListener(CloseTutorialText, onPress: () => UIController.Instance.PressedBesideTutorialText()),
            TutorialPanel(arrow, others, out text, out hint),
        }.Anchored(Anchor.Fill).Hidden();

    /// <summary>
    /// Shared by the listener that fills the screen and the one on the text panel, so a click on
    /// the text counts like a click beside it. The difference is that only the outer listener also
    /// reports the press itself, through PressedBesideTutorialText.
    /// </summary>
    private static void CloseTutorialText() => UIController.Instance.TutorialOverlayTapped();

    /// <summary>
    /// Builds the text box of the tutorial and gives KeepsClear what it needs to place it: the
    /// arrow head, the widgets to stay away from, and a list of places. Each place is an anchor, a
    /// margin and a width. The same anchor may return with other values: the top appears with 276
    /// between the corners, with 320 below the height of the portraits, and with 320 at the very
    /// edge. The widgets in others must already be built, so Build calls the overlay after them.
    /// </summary>
    private static Panel TutorialPanel(SceneObject arrow, Widget[] others, out Label text, out Label hint) =>
        new(Theme.HalfGap)
        {
            new ClickListener(CloseTutorialText),
            new Label().As(out text),
            new Label(align: Align.End).As(out hint),
            new KeepsClear
            {
                ArrowHead = arrow.Get<MovementLine>().arrowHead.SceneObject,
                Others = others,
                Places =
                [
                    (Anchor.Top, Theme.Gap, TextBetweenCorners),
                    (Anchor.Top, PortraitHeight + Theme.DoubleGap, WideText),
                    (Anchor.Top, Theme.Gap, WideText),
                    (Anchor.Bottom, Theme.Gap, TextBetweenCorners),
                    (Anchor.Right, Theme.Gap, NarrowText),
                    (Anchor.Left, Theme.Gap, NarrowText),
                    (Anchor.TopRight, new Edges(Theme.Gap, Theme.LargeButtonHeight + Theme.Gap), NarrowText),
                    (Anchor.TopLeft, new Edges(Theme.Gap, PortraitHeight + Theme.DoubleGap), NarrowText),
                ],
            },
        };

    /// <summary>A line that tells what the game is waiting for.</summary>
    private static Widget Notice(string message, out Label text) => new Row(Theme.HalfGap)
    {
        new Image(Icons.Clock),
        new Label(message, Theme.Strong).As(out text),
    }.Backed(Theme.Plate).Padded(Theme.Gap).Anchored(Anchor.BottomRight, Theme.Gap).ClickThrough().Hidden();

    /// <summary>A line that tells of trouble, and lets play go on.</summary>
    private static Widget Trouble(string message) => new Row(Theme.HalfGap)
    {
        new Image(Icons.Warning),
        new Label(message, Theme.Strong),
    }.Backed(Theme.Plate).Padded(Theme.Gap).Anchored(Anchor.Bottom, Theme.Gap).ClickThrough().Hidden();
}
