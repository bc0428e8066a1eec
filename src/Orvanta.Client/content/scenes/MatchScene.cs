/*
 * Puts together the match scene from parts that the campaign and watch scenes reuse: the stage,
 * the arena with its nexuses and spawn points, and the backdrops. Each part is a tree of objects
 * made in nested initializers, which run from top to bottom. Children made early are caught in out
 * variables and handed to the component at the end that controls them, so that component has to
 * stay below them. Build adds the player's input, the HUD and the game manager to the stage, and
 * the level's own objects last.
 */
using Orvanta.Logic;
using Orvanta.Logic.Levels;
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.UI.Menus;

namespace Orvanta;

/// <summary>The scene "Multiplayer", and the parts of it from which the campaign and watch scenes are made.</summary>
public static class MatchScene
{
    /// <summary>
    /// The number of crosshairs made in advance; TargetMarks adds no more later.
    /// </summary>
    private const int Crosshairs = 12;

    public static void Register()
    {
        // The parts are made inside the lambda, so each run of the factory gets new objects rather
        // than sharing them with an earlier scene.
        Scene.Register(GameManager.MatchSceneName, () => Build(GameManager.MatchSceneName, Arena(), Backdrops()));
        Template.Register("UI/WorldCoordsDebugText", () => new WorldCanvas("Coordinates")
        {
            new Label("", Theme.Outlined),
        }.Scaled(0.5f));
    }

    /// <summary>A playable scene round a level's own objects. Those start after the match has been set up.</summary>
    public static SceneObject Build(string name, params SceneObject[] level) => new SceneObject(name)
    {
        Stage(),
        BoardInput(),
        MatchHud.Build(out var ui),
        new SceneObject("Game manager") { new GameManager { uiController = ui } },
    }.With(scene => Array.ForEach(level, part => scene.Add(part)));

    /// <summary>What any scene needs to show a match.</summary>
    /// <param name="replay">Whether the camera finds each fighter before it acts, as nobody has selected it.</param>
    public static SceneObject Stage(bool replay = false) => new("Stage")
    {
        new MiscGameSettings(),
        CameraRig.Build(),
        Board(),
        new SceneObject("Contexts") { new UAnimationContext { ReplayMode = replay }, new USoundContext() },
        Music.Build(Music.Match),
        MousePointer.Build(),
    };

    /// <summary>
    /// One tile map for each layer of the board, all handed to the UMap below them. The cover and
    /// over-decoration maps are raised by the same offset, so that they stay in line with each
    /// other.
    /// </summary>
    public static SceneObject Board() => new("Map")
    {
        Tiles("Floor", Layers.Floor, DrawOrder.Floor, out var floor),
        Tiles("Walls", Layers.Floor, DrawOrder.Wall, out var walls, solid: true),
        Tiles("Under-decoration", Layers.FloorDecor, DrawOrder.UnderDecor, out var underDecor),
        Tiles("Highlights", Layers.ObstaclesCharacters, DrawOrder.Highlight, out var highlights),
        Tiles("Cover", Layers.ObstaclesCharacters, DrawOrder.Cover, out var cover, solid: true, lifted: true),
        Tiles("Over-decoration", Layers.OverDecor, 0, out var overDecor, lifted: true),
        new UMap
        {
            floorTilemap = floor,
            wallTilemap = walls,
            underDecorTilemap = underDecor,
            highlightTilemap = highlights,
            coverTilemap = cover,
            overDecorTilemap = overDecor,
            scorchedTile = Assets.Tile("Tiles/scorched_tile"),
        },
    };

    /// <summary>The nexuses and spawn markers, where the first map has them. A match brings its own places.</summary>
    public static SceneObject Arena() => Arena(new SpawnInfo
    {
        BluePlayerSpawnPoint = new(-8, 3),
        RedPlayerSpawnPoint = new(7, 3),
        BlueNexusCenterPoint = new(-7, 0),
        RedNexusCenterPoint = new(7, 0),
    }, []);

    /// <summary>The same for a level with places of its own, and with squares to start from without nexuses.</summary>
    public static SceneObject Arena(SpawnInfo places, Coords[] playerStarts)
    {
        // The order of nexi matters: CampaignScenes indexes it by TeamColor, so blue comes before
        // red. An empty playerStarts gives an empty list of possible spawns, as in the plain
        // match.
        return new SceneObject("Level")
        {
            Marker(TeamColor.Blue, places.BluePlayerSpawnPoint.ToPoint()).As(out var blueSpawn),
            Marker(TeamColor.Red, places.RedPlayerSpawnPoint.ToPoint()).As(out var redSpawn),
            Base(TeamColor.Blue, places.BlueNexusCenterPoint.ToPoint()).As(out var blue),
            Base(TeamColor.Red, places.RedNexusCenterPoint.ToPoint()).As(out var red),
            new MapSettings
            {
                BlueSpawnPoint = blueSpawn,
                RedSpawnPoint = redSpawn,
                nexi = [blue.Get<UNexus>(), red.Get<UNexus>()],
                possiblePlayerSpawns = Array.ConvertAll(playerStarts, square => square.ToVector3()),
            },
        };

        // The colour goes into both the name and the component, so blue gives an object named
        // "Blue spawn".
        static SceneObject Marker(TeamColor color, Point at) =>
            new($"{color} spawn", at.x, at.y) { new SpawnPoint { teamColor = color } };

        static SceneObject Base(TeamColor color, Point at) => ActorTemplates.NexusView(color, at.x, at.y);
    }

    /// <summary>The sky of the current match, and the distant structures of its place.</summary>
    public static SceneObject Backdrops() => new("Backdrops")
    {
        new Sky
        {
            // The chooser below needs all three objects, so a new place takes an entry here, a
            // field in the chooser and a picture named after the place.
            Backdrop(MapName.AnchorageStation).As(out var anchorageStation),
            Backdrop(MapName.TheIcarus).As(out var theIcarus),
            Backdrop(MapName.TheKestrel).As(out var theKestrel),
        },
        new MultiplayerBackgroundChooser
        {
            anchorageStation = anchorageStation, theIcarus = theIcarus, theKestrel = theKestrel,
        },
    };

    /// <summary>
    /// The enum member's name is also the picture's path: TheKestrel loads "Backdrops/TheKestrel",
    /// so renaming the member means renaming the asset.
    /// </summary>
    private static SceneObject Backdrop(MapName place) => new($"{place}")
    {
        new SceneObject("Structures")
        {
            // The check for low-spec mode sits with the picture on the inner object, while the
            // chooser holds the outer one. The two therefore work on different objects and do not
            // undo each other's choice.
            new SpriteRenderer($"Backdrops/{place}") { Layer = Layers.Backdrop, Order = DrawOrder.DistantStructures },
            new CheckClientSettings { DisableIfSetting = ClientSettings.LowSpecMode },
        },
    };

    /// <summary>
    /// The parentheses round the assignment are needed: without them the initializer would read it
    /// as setting a property named tiles, not as adding a child. Only a lifted map is moved from y
    /// 0.
    /// </summary>
    private static SceneObject Tiles(
        string name, int layer, int order, out TileMap tiles, bool solid = false, bool lifted = false) =>
        new(name, y: lifted ? GameMap.CoverTilemapOffset.y : 0)
        {
            (tiles = new TileMap { Layer = layer, Order = order, IsSolid = solid }),
        };

    /// <summary>
    /// The selection cursor lies on the characters' layer and the confirm cursor on that of the
    /// previews. InputManager comes after the cursors, the box and the gestures because it takes
    /// references to them all.
    /// </summary>
    private static SceneObject BoardInput() => new("Board input")
    {
        Cursor("Selection", Layers.ObstaclesCharacters, DrawOrder.SelectionCursor).As(out var selection),
        Cursor("Confirm", Layers.Previews, DrawOrder.ConfirmCursor).As(out var confirm),
        new Canvas("Confirmation", order: -1)
        {
            new Row(Theme.Gap)
            {
                // A small window drops this text and keeps the button, which is enough to confirm
                // with. The whole row is hidden at first, and InputManager holds it as
                // confirmTextBox.
                new Label("Click again to confirm", Theme.Note).As(out var note),
                new Button("Confirm", () => InputManager.Instance.ConfirmButtonPressed(), icon: Icons.Tick),
                new SmallWindowLook(small => note.Active = !small),
            }.Backed(Theme.Plate).Padded(new Edges(Theme.Gap, Theme.HalfGap, Theme.HalfGap, Theme.HalfGap))
                .Anchored(Anchor.BottomRight, MatchHud.BesideTurnButtons).Hidden().As(out var box),
        },
        new Gestures().As(out var gestures),
        new InputManager
        {
            selectionCursor = selection, confirmCursor = confirm, confirmTextBox = box, gestures = gestures,
        },
        TargetMarks(),
        RangeArms(),
    };

    /// <summary>
    /// TargetCursors is given no references; the crosshairs are children of the object that carries
    /// it.
    /// </summary>
    private static SceneObject TargetMarks()
    {
        var marks = new SceneObject("Target cursors") { new TargetCursors() };
        // Each pass makes a crosshair of its own, as one object cannot stand on several targets at
        // once.
        for (var i = 0; i < Crosshairs; i++)
            marks.Add(Cursor("Crosshair", Layers.Previews, DrawOrder.Crosshair));
        return marks;
    }

    /// <summary>
    /// The name serves three times: "Confirm" names the object, its picture "Cursors/Confirm" and
    /// its animation of the same path. A cursor starts inactive, so it stays unseen until something
    /// turns it on.
    /// </summary>
    private static SceneObject Cursor(string name, int layer, int order) => new(name, active: false)
    {
        new SpriteRenderer($"Cursors/{name}") { Layer = layer, Order = order },
        new Animator($"Cursors/{name}"),
    };

    /// <summary>
    /// Makes twelve arms: three pictures, each in four quarter turns. The spread runs each iterator
    /// to its end at once, so the list is complete before RangeIndicators receives it.
    /// </summary>
    private static SceneObject RangeArms()
    {
        List<RangeIndicators.Arm> arms =
        [
            .. FourWays("RangeArm", Coords.up, wide: false),
            .. FourWays("RangeArmDiagonal", Coords.up + Coords.right, wide: false),
            .. FourWays("RangeArmWide", Coords.up, wide: true),
        ];
        var holder = new SceneObject("Range indicators") { new RangeIndicators { Arms = arms } };
        // The list only refers to the pictures; they join the scene by being added to the holder
        // here.
        arms.ForEach(arm => holder.Add(arm.Picture));
        return holder;

        static IEnumerable<RangeIndicators.Arm> FourWays(string name, Coords direction, bool wide)
        {
            // The direction turns with the picture, a quarter at a time, by (x, y) to (-y, x). A
            // diagonal of (1, 1) becomes (-1, 1) at 90 degrees, (-1, -1) at 180 and (1, -1) at
            // 270. Both steps have to change together, or an arm would point away from the squares
            // it stands for.
            for (var degrees = 0; degrees < 360; degrees += 90, direction = new Coords(-direction.y, direction.x))
            {
                var picture = new SpriteRenderer($"Cursors/{name}") { Order = DrawOrder.RangeArm };
                yield return new(new SceneObject(name, active: false) { picture }.Turned(degrees), direction, wide);
            }
        }
    }
}
