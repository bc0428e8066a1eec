/*
 * Builds the menu's scenery from tiles and fighter sprites, and looks up the map pictures that the
 * settings dialog shows. The banner sets the title between two outposts, and the battleground
 * lines up two larger squads before their bases. Both lay a floor through Deck, Tiles and Tile,
 * then float a row of fighters over it. Offsets are counted in squares times zoom, so a change of
 * zoom has to reach tiles, fighters and offsets alike.
 */
using Orvanta.Logic.UI.Menus;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Logic.VFX;
using static Orvanta.Logic.UI.Menus.FighterRow;

namespace Orvanta;

// The sky, the title and the fighters who idle round it.
public static partial class MenuScene
{
    private const int Square = FighterSprites.SpriteSize;
    private const int Squad = 4;
    private const float BannerHeight = 66;

    /// <summary>
    /// Names are taken in turn and then repeated, so a squad's deck of 4 shows floor, floor_2,
    /// floor, floor_3. With 6 floors here and 5 edges below, the two rows together repeat only
    /// after 30 squares.
    /// </summary>
    private static readonly string[] DeckFloors = ["floor", "floor_2", "floor", "floor_3", "floor_5", "floor_1"];
    private static readonly string[] DeckEdges = ["edge_n", "edge_n_1", "edge_n_3", "edge_n", "edge_n_2"];

    private static Widget Backdrop() => new Widget("Backdrop")
    {
        new Image("Backgrounds/PlanetBlue") { Fit = ImageFit.Cover }.Floating(Anchor.Fill),
        new Image("Backdrops/AnchorageStation") { new ResizeWhenSuperWide() }
            .With(it => it.Sized(it.Sprite?.Width, it.Sprite?.Height)).Floating(Anchor.Right),
    }.Anchored(Anchor.Fill);

    /// <summary>The title between two squads that face each other.</summary>
    private static Row Banner() => new Row(align: Align.Stretch)
    {
        Outpost("anchorage", TeamOption.Human, TeamColorOption.Blue).Growing(),
        new Image("UI/Title"),
        Outpost("icarus", TeamOption.Robot, TeamColorOption.Red).Growing(),
    }.Sized(height: BannerHeight);

    /// <summary>
    /// Both parts float from the top, and the fighters start a little higher than the deck so that
    /// their feet come down on the floor, not on its edge.
    /// </summary>
    private static Widget Outpost(string place, TeamOption team, TeamColorOption color) => new()
    {
        Deck(place, Squad, zoom: 1).Floating(Anchor.Top, y: Square),
        Fighters(team, color, Squad).Floating(Anchor.Top, y: Square - Theme.HalfGap - 1),
    };

    /// <summary>A deck across the window, on which two squads stand before their nexuses.</summary>
    private static Widget Battleground()
    {
        // At zoom 2 the 40 tiles reach as far as 80 unzoomed squares. The same Lift moves the deck
        // and the bases, which keeps them in step.
        const int Zoom = 2, DeckLength = 40, Lift = Square / 2;
        return new Widget("Battleground")
        {
            Deck("anchorage", DeckLength, Zoom).Floating(Anchor.Top, y: Lift),
            new Row
            {
                Nexus("Human", Theme.Blue),
                Fighters(TeamOption.Human, TeamColorOption.Blue, Squad, Zoom),
                Tile("common/amber_crate", Zoom).With(it => it.Margin = new Edges(Square / 2, 0)),
                Fighters(TeamOption.Critter, TeamColorOption.Red, Squad, Zoom),
                new Widget { new Image("Bases/Critter_base_red", Zoom).Floating(Anchor.Bottom, y: Lift) }
                    .Sized(3 * Square * Zoom, Square * Zoom),
            }.Floating(Anchor.Top),
        }.Sized(height: 3.5f * Square);

        // Only the overlay takes the colour, so the base picture itself stays neutral. The
        // critters' base above comes ready coloured and needs no overlay.
        static Widget Nexus(string team, Color color) => new Widget
        {
            new Image($"Bases/{team}_base", Zoom) { new Image($"Bases/{team}_base_overlay", Zoom).Tinted(color) }
                .Floating(Anchor.Bottom, y: Lift),
        }.Sized(3 * Square * Zoom, Square * Zoom);
    }

    /// <summary>One row of floor, with the deck's edge round it.</summary>
    private static Column Deck(string place, int length, int zoom) => new()
    {
        new Widget
        {
            // The row of floor sets the deck's width; the two end pieces float one zoomed square
            // outside it, edge_e at the left and edge_w at the right.
            Tiles(place, DeckFloors, length, zoom),
            Tile($"{place}/edge_e", zoom).Floating(Anchor.Left, x: -Square * zoom),
            Tile($"{place}/edge_w", zoom).Floating(Anchor.Right, x: Square * zoom),
        },
        Tiles(place, DeckEdges, length, zoom),
    };

    /// <summary>
    /// The remainder wraps the index round the list, so a row may be longer than its names: with 5
    /// names, tile 7 takes the name at index 2. The list must not be empty.
    /// </summary>
    private static Row Tiles(string place, string[] names, int length, int zoom) =>
        new() { Enumerable.Range(0, length).Select(i => Tile($"{place}/{names[i % names.Length]}", zoom)) };

    private static Image Tile(string name, int zoom) => new($"Tiles/world/{name}", zoom);

    /// <summary>Blue fighters face right and red ones left.</summary>
    private static Row Fighters(TeamOption team, TeamColorOption color, int count, int zoom = 1) => new()
    {
        Enumerable.Range(0, count)
            .Select(_ => new Widget { new Image(zoom: zoom) { FlipX = color == TeamColorOption.Blue } }),
        new FighterRow { team = team, color = color, limit = count },
    };

    private static Image AnyFighter(TeamColor color, int zoom = 1) =>
        new Image(zoom: zoom) { new RandomFighterSprite { color = color } }
            .With(it => it.FlipX = color == TeamColor.Blue);

    /// <summary>
    /// Sets no facing, unlike AnyFighter, so a caller that wants the fighter turned has to set
    /// FlipX itself.
    /// </summary>
    private static Image Portrait(FighterPrototype kind, TeamColor color, int zoom = 1) =>
        new(FighterSpritesList.Get(AllFighters.Lookup(kind), color), zoom);

    private static Sprite MapPicture(MapLayout layout) => Assets.Sprite($"MapPictures/{layout}");

    /// <summary>
    /// Keeps the order of MapLayout.All. The settings dialog takes the first picture for the map's
    /// proportions, so a map it offers needs at least one layout.
    /// </summary>
    private static Sprite[] MapPictures(MapName map) =>
        [.. MapLayout.All.Where(layout => layout.MapName == map).Select(MapPicture)];
}
