/*
 * Builds the dialog that sets up a new game, either online or on this device. One
 * BetterHostGamePane gathers the choices: the option buttons call its setters, and the two start
 * buttons lead to it. CreateFriendlyGame is given the widgets that belong to only one of the two
 * kinds of game. Small helpers (Field, Options, Option) make the rows of buttons, while MapChooser
 * and SkyChooser also hand their pictures to controllers that keep the previews in step. Parts
 * caught with As(out ...) must be built before the controller that receives them.
 */
using Orvanta.Logic.UI.Menus;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

// The settings of a hosted or a local game.
public static partial class MenuScene
{
    private const float SettingsWidth = 464;
    private const float PreviewHeight = 90;
    /// <summary>
    /// Three thumbnails, with 3 of padding above and below and gaps of 2 between, come to 3 * 28 +
    /// 2 * 2 = 88, which just fits beside the preview's 90. Change these heights together.
    /// </summary>
    private const float ThumbnailHeight = 22;
    /// <summary>
    /// The online and the local column share this width, so the map column keeps its room whichever
    /// of them is in use: 464 - 164 = 300, less gaps and padding.
    /// </summary>
    private const float SideColumnWidth = 164;
    /// <summary>
    /// The number of layout buttons made, whatever the map. A map with more layouts needs a higher
    /// number here, and then more height.
    /// </summary>
    private const int LayoutsOfMap = 3;

    /// <summary>
    /// The position in this list is the level handed to SetAIDifficulty: Easy is 0, Medium 1 and
    /// Hard 2. Reordering the names changes what they do.
    /// </summary>
    private static readonly string[] Strengths = ["Easy", "Medium", "Hard"];

    private static Popup SettingsDialog()
    {
        var start = new Button("Create game", style: Theme.Primary, icon: Icons.Globe);
        var startLocal = new Button("Start game", style: Theme.Primary, icon: Icons.Play);
        var error = new Label("", Theme.Error).Hidden();
        // Starts hidden, and the pane receives it as its chooser of difficulty, so whether it
        // shows is left to the pane.
        var strength = Field("Computer", Options(0, [.. Strengths.Select((name, level) =>
            Option(name, it => it.SetAIDifficulty(level)))])).Hidden();
        // Made before the layout because the map chooser and both sides need it, but it joins the
        // popup's children only further down.
        var pane = new BetterHostGamePane
        {
            StartGameButton = start,
            errorMessage = error,
            aiDifficultyLevelChooser = strength,
        };
        // The local button is wired here, whereas the online one is handed to the pane as
        // StartGameButton.
        startLocal.Clicked += pane.StartLocalGame;

        return new Popup("New game", SettingsWidth)
        {
            new Row(Theme.Gap, Align.Start)
            {
                new Column(Theme.HalfGap) { MapChooser(pane), SkyChooser() }.Growing(),
                OnlineSettings(error).Sized(SideColumnWidth).As(out var online),
                new Column(Theme.Gap)
                {
                    Side("Blue", Theme.Blue, pane.SetPlayerOneIsHuman, pane.SetPlayerOneNumPlayers),
                    Side("Red", Theme.Red, pane.SetPlayerTwoIsHuman, pane.SetPlayerTwoNumPlayers),
                    strength,
                }.Sized(SideColumnWidth).As(out var local),
            },
            new ButtonRow { start, startLocal },
            pane,
            new CreateFriendlyGame { OnlineExclusive = [online, start], LocalExclusive = [local, startLocal] },
        };
    }

    /// <summary>
    /// The sides come from the names of TeamColor, in the order of their values, and the first is
    /// marked at the start. The error label sits in this column, so it is out of sight whenever the
    /// column is.
    /// </summary>
    private static Column OnlineSettings(Label error) => new(Theme.Gap)
    {
        Field("Your side", Options(0, [.. Enum.GetNames<TeamColor>().Select(color =>
            Option(color, it => it.SetColor(color)).Named($"Play as {color}"))])),
        Field("Who may join", Options(
            0, Option("Anybody", it => it.SetIsPublic(true)), Option("By id only", it => it.SetIsPublic(false)))),
        new Label("You play your first turn at once. The game's id is then in your games list.", Theme.Note),
        error,
    };

    /// <summary>
    /// The setters come in as delegates, so one method serves both players. Named tells apart
    /// buttons that carry the same text on both sides. Positions count from 0 and fighters from 1,
    /// so UsualFighters - 1 marks the highest count: were it 4, position 3 would mark "4".
    /// </summary>
    private static Column Side(string name, Color color, Action<bool> setHuman, Action<int> setCount) => new(SmallGap)
    {
        new Row
        {
            new Label($"{name} side", Theme.Strong with { Color = color }).Growing(),
            new Label("Fighters", Theme.Note),
        },
        new Row(Theme.HalfGap)
        {
            Options(
                0,
                Option("Human", _ => setHuman(true)).Named($"{name} human"),
                Option("A.I.", _ => setHuman(false)).Named($"{name} computer")).Growing(),
            Options(LocalGames.UsualFighters - 1, [.. Enumerable.Range(1, LocalGames.UsualFighters).Select(count =>
                Option($"{count}", _ => setCount(count)).Named($"{name} fighters {count}"))]),
        },
    };

    private static Column MapChooser(BetterHostGamePane pane)
    {
        // ToList matters: the pairs are gone through several times below, and a lazy query would
        // make new pictures and labels each time, so the controllers would hold widgets that are
        // not on screen.
        var layouts = Enumerable.Range(0, LayoutsOfMap).Select(_ => (
            Picture: new Image { new AspectRatioFitter() }.Sized(height: ThumbnailHeight),
            Text: new Label())).ToList();
        // An array for the same reason: the column and MapLayoutsPicker must get the same buttons.
        // Zip then pairs them by position with the labels they contain.
        Button[] buttons = [.. layouts.Select(layout => new Button(style: Theme.Tile)
        {
            new Row(Theme.HalfGap) { layout.Picture, layout.Text }.Anchored(Anchor.Left),
        }.Padded(3).Growing())];

        // The layout buttons do not go through Choices. Their bare picker goes to MapLayoutsPicker
        // together with the buttons, and that controller has to connect the two.
        return new Column(Theme.HalfGap)
        {
            Options(
                0,
                Map("Anchorage Station", MapName.AnchorageStation),
                Map("The Icarus", MapName.TheIcarus),
                Map("The Kestrel", MapName.TheKestrel)).As(out var maps),
            new Row(Theme.HalfGap, Align.Stretch)
            {
                new Image().Sized(height: PreviewHeight).As(out var preview),
                new Column(SmallGap)
                {
                    buttons,
                    Picker(0).As(out var chosen),
                }.Growing(),
            },
            new LayoutPicker
            {
                AnchorageStationLayouts = MapPictures(MapName.AnchorageStation),
                TheIcarusLayouts = MapPictures(MapName.TheIcarus),
                TheKestrelLayouts = MapPictures(MapName.TheKestrel),
                AnchorageStationAspectRatio = AspectRatioOf(MapName.AnchorageStation),
                TheIcarusAspectRatio = AspectRatioOf(MapName.TheIcarus),
                TheKestrelAspectRatio = AspectRatioOf(MapName.TheKestrel),
                LayoutImages = [.. layouts.Select(layout => layout.Picture)],
                AspectRatioFitters = [.. layouts.Select(layout => layout.Picture.Get<AspectRatioFitter>())],
            }.As(out var thumbnails),
            new MapLayoutsPicker
            {
                preview = preview,
                buttons = [.. buttons.Zip(layouts, (button, layout) => (button, layout.Text))],
                mapPicker = maps.Get<OutlinePicker2>(),
                layoutPicker = chosen,
                betterHostGamePane = pane,
                previewImageSprites = [.. MapLayout.All.Select(MapPicture)],
                thumbnails = thumbnails,
            },
        };

        static Button Map(string text, MapName map) => Option(text, it => it.SetMapName($"{map}"));

        // Width over height of the map's first layout, which stands for the others: a picture of
        // 120 by 80 gives 1.5. A map without layouts would throw here while the dialog is built.
        static float AspectRatioOf(MapName map) => MapPictures(map)[0].Size.X / MapPictures(map)[0].Size.Y;
    }

    /// <summary>
    /// Two styles times three colours make six pictures. Those ending in 1 are Nova and those
    /// ending in 2 Planet, matching Img1 and Img2; swapping one pair alone would show the wrong sky
    /// on a button. A colour button calls both the pane, for the game, and the controller, for
    /// these two pictures.
    /// </summary>
    private static Row SkyChooser() => new(Theme.HalfGap)
    {
        Choices(new Row(SmallGap), 0, Sky("Nova", out var nova), Sky("Planet", out var planet)),
        Field("Sky", Options(
            0,
            SkyColor("Blue").Calls<BackgroundPickerController>(it => it.SetBlue()),
            SkyColor("Red").Calls<BackgroundPickerController>(it => it.SetRed()),
            SkyColor("Yellow").Calls<BackgroundPickerController>(it => it.SetYellow()))).Growing(),
        new BackgroundPickerController
        {
            BlueBg1 = SkyPicture("NovaBlue"),
            BlueBg2 = SkyPicture("PlanetBlue"),
            RedBg1 = SkyPicture("NovaRed"),
            RedBg2 = SkyPicture("PlanetRed"),
            YellowBg1 = SkyPicture("NovaYellow"),
            YellowBg2 = SkyPicture("PlanetYellow"),
            Img1 = nova,
            Img2 = planet,
        },
    };

    /// <summary>
    /// The style is at once part of the picture's name, the button's name and the value given to
    /// the pane. The picture starts blue because Blue is the colour marked first.
    /// </summary>
    private static Button Sky(string style, out Image picture) =>
        new Button(style: Theme.Tile) { new Image(SkyPicture($"{style}Blue")).Sized(height: 34).As(out picture) }
            .Named(style).Padded(3).Calls<BetterHostGamePane>(it => it.SetBackground(style));

    private static Button SkyColor(string color) =>
        Option(color, it => it.SetBackgroundColor(color)).Named($"{color} sky");

    private static Sprite SkyPicture(string name) => Assets.Sprite($"Backgrounds/{name}");

    private static Column Field(string caption, Widget options) =>
        new(SmallGap) { new Label(caption, Theme.Caption), options };

    /// <summary>
    /// The first argument is a position counted from 0. It only sets which button is marked; the
    /// setter hangs on the button itself.
    /// </summary>
    private static Row Options(int chosen, params Button[] options) => Choices(new Row(SmallGap), chosen, options);

    private static Button Option(string text, Action<BetterHostGamePane> set) =>
        new Button(text, style: Theme.Tile).Growing().Calls(set);
}
