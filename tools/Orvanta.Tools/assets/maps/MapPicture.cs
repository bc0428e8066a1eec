/*
 * Renders a map file in a headless copy of the game and returns or saves the frame as a bitmap.
 * `Take` does the work: it builds a match scene, steps the host once so that the map loads, adds
 * the nexuses, then resizes the window and camera round the deck before capturing. `Run` saves one
 * such picture at full size, while `MakeAll` takes one for every layout and passes it through
 * `Halved`.
 */
using System.Numerics;
using Orvanta.Characters;
using Orvanta.Engine;
using Orvanta.Logic.Implementations;
using Orvanta.Logic.Utilities;
using Orvanta.Maps;
using Orvanta.Primitives;
using Orvanta.Sdl;
using Path = System.IO.Path;

namespace Orvanta.Tools;

/// <summary>Photographs a map file as the game draws it: for a map maker, and for the menu.</summary>
public static class MapPicture
{
    public const string Folder = "MapPictures";

    private const int Square = 24;

    public static int Run(string[] args)
    {
        if (args is not [var mapFile, var pictureFile])
            throw new ArgumentException("Name a map file and the picture to write.");

        Png.Save(Take(mapFile), pictureFile);
        return 0;
    }

    /// <summary>The menu's picture of each skirmish map, at half size.</summary>
    public static IEnumerable<Picture> MakeAll() => MapLayout.All.Select(layout => new Picture(
        $"{Folder}/{layout}", Halved(Take(Path.Combine(Repository.Assets, "MapFiles", $"{layout}.json"))), new()));

    public static void WriteInto(string assets)
    {
        foreach (var picture in MakeAll())
            picture.WriteInto(assets);
    }

    /// <summary>The deck, pixel for pixel, with a square of space round it.</summary>
    public static Bitmap Take(string mapFile)
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        Scene.Add("Settings", new MiscGameSettings());
        var board = MatchScene.Board();
        var tool = new MapScreenshots { MapFilePath = mapFile, TilemapToScrollTo = board.Get<UMap>().floorTilemap };
        Scene.Add(new SceneObject("Map picture") { CameraRig.Build(), board, tool });
        // The prototype is read from the tool only after this step and the error check, so a map
        // that fails to load ends here with the first line of its error.
        host.Step();
        if (host.TakeErrors() is [var error, ..])
            throw new InvalidDataException(error.Split('\n')[0]);

        var spawns = tool.Prototype!.SpawnInfo;
        AddNexus(spawns.BlueNexusCenterPoint, TeamColor.Blue);
        AddNexus(spawns.RedNexusCenterPoint, TeamColor.Red);

        // The game's framing leaves room for its panels; a picture is cut to the deck, at the art's own size.
        var deck = UMap.Instance.wallTilemap.Cells
            .Aggregate(tool.TilemapToScrollTo.Bounds, (box, at) => box.Including(at.X, at.Y));
        (host.Window.Width, host.Window.Height) = ((deck.Width + 2) * Square, (deck.Height + 2) * Square);
        var camera = Camera.Main!;
        // One world unit must stay 24 pixels: a deck 20 squares high gives a window of 22 * 24 =
        // 528 pixels and a half height of 11 units.
        camera.HalfHeight = (deck.Height + 2) / 2f;
        camera.SceneObject.Position = new Vector3(deck.MinX + deck.MaxX, deck.MinY + deck.MaxY, 0) / 2;
        camera.Background = Theme.Night;
        return host.Capture();

        void AddNexus(Coords centre, TeamColor color)
        {
            // A map without nexuses has both on one square.
            if (spawns.BlueNexusCenterPoint == spawns.RedNexusCenterPoint)
                return;

            // Coordinates name a square by its corner, so half a unit more puts the sprite in the
            // square's middle.
            Scene.Add(new SceneObject("Nexus", centre.x + 0.5f, centre.y + 0.5f)
            {
                new SpriteRenderer("Bases/Human_base") { Order = DrawOrder.Nexus },
                new SpriteRenderer("Bases/Human_base_overlay")
                {
                    Order = DrawOrder.NexusOverlay, Color = MiscGameSettings.Instance.GetTeamColor(color),
                },
            });
        }
    }

    private static Bitmap Halved(Bitmap full)
    {
        var half = new Bitmap(full.Width / 2, full.Height / 2);
        for (var i = 0; i < half.Pixels.Length; i++)
        {
            // Index of the upper left pixel of a two by two block. With a full width of 6, i = 4
            // is row 1, column 1 of the half picture, and 2 * (1 * 6 + 1) = 14 is row 2, column 2
            // of the full one.
            var corner = 2 * (i / half.Width * full.Width + i % half.Width);
            Pixel[] four = [.. new[] { 0, 1, full.Width, full.Width + 1 }.Select(step => full.Pixels[corner + step])];
            half.Pixels[i] = new Pixel(Mean(p => p.R), Mean(p => p.G), Mean(p => p.B), byte.MaxValue);

            byte Mean(Func<Pixel, int> channel) => (byte)(four.Sum(channel) / four.Length);
        }

        return half;
    }
}
