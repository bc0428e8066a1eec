/*
 * Compares the pictures that PictureMaker makes with the stored ones, then measures the made ones
 * for what a player must be able to see. The tests share one set of pictures, made once and only
 * read. FramesOf cuts a sheet into frames row by row, and the liquid tests depend on that order
 * because a frame's index tells its pattern of neighbours. GreyOf reduces a picture to a mean grey
 * and a spread, on which the tests of water, oil and mines rest.
 */
using Orvanta.Engine;
using Orvanta.Hazards;
using Orvanta.Maps;
using Orvanta.Sdl;

namespace Orvanta.Tools.Tests;

public class PictureTests
{
    private const int Square = 24;

    // A liquid's sprites hold a square for each pattern of neighbours; this one joins on all four sides.
    private const int Patterns = 19, Surrounded = 11;

    // Without colour, water must still be told from the floor and from oil, by its grey and by its ripples.
    private const float LeastGreyDifference = 0.08f;
    /// <summary>
    /// This is a factor, unlike the differences around it: over a floor with a spread of 0.02,
    /// water needs at least 0.04.
    /// </summary>
    private const float LeastRippleOverFloor = 2;

    // A lit mine tells whose it is without colour: the blue side's lamp is the lighter by this much grey.
    private const float LeastMineGreyDifference = 0.1f;

    /// <summary>
    /// A maker that throws here fails every test of the class with a TypeInitializationException,
    /// so look at the inner exception first.
    /// </summary>
    private static readonly Picture[] Made = [.. PictureMaker.MakeAll()];

    [Fact]
    public void The_pictures_in_the_assets_are_those_that_their_sources_make()
    {
        // The pictures of the map layouts do not come from MakeAll, so they are only required to
        // be there; their pixels are not compared.
        var paths = Made.Select(picture => picture.ResourcePath)
            .Concat(MapLayout.All.Select(layout => $"{MapPicture.Folder}/{layout}"))
            .Order(StringComparer.Ordinal);

        Assert.Equal(AssetFiles.PathsOf(".png"), paths);
        Assert.Empty(Made.Where(IsStale).Select(picture => picture.ResourcePath));

        // The height needs no test of its own, since equal widths and equally many pixels imply
        // it. A picture without an info file is treated as having the default SpriteInfo, so one
        // made with other settings is stale until its file is stored.
        static bool IsStale(Picture picture)
        {
            var stored = Png.Load(AssetFiles.FileOf(picture.ResourcePath, ".png"));
            var infoFile = AssetFiles.FileOf(picture.ResourcePath, SpriteInfo.Extension);
            var info = File.Exists(infoFile) ? SpriteInfo.Parse(File.ReadAllText(infoFile)) : new SpriteInfo();
            return stored.Width != picture.Bitmap.Width
                || !stored.Pixels.SequenceEqual(picture.Bitmap.Pixels)
                || info.ToJson() != picture.Info.ToJson();
        }
    }

    /// <summary>
    /// One visible pixel in any frame is enough, so single frames may be empty. The check for a
    /// partial frame is the assertion inside FramesOf.
    /// </summary>
    [Fact]
    public void No_picture_is_blank_or_ends_in_part_of_a_frame() => Assert.All(Made, picture => Assert.True(
        FramesOf(picture).Any(frame => frame.Pixels.Any(pixel => pixel.A > 0)), $"{picture.ResourcePath} is blank."));

    [Fact]
    public void Every_hazard_background_and_place_has_its_pictures()
    {
        string[] wanted =
        [
            .. Enum.GetNames<HazardType>().Select(name => $"Hazards/{name}"),
            .. Enum.GetNames<HazardType>().Select(name => $"Preview/{name.ToLowerInvariant()}"),
            .. Enum.GetNames<MapBackground>().Select(name => $"Backgrounds/{name}"),
            .. Enum.GetValues<MapName>().Except([MapName.Tutorial]).Select(name => $"Backdrops/{name}"),
        ];

        // Only missing pictures count; pictures beyond those wanted are allowed.
        Assert.Empty(wanted.Except(Made.Select(picture => picture.ResourcePath)));
    }

    [Theory]
    [InlineData("Hazards/Acid")]
    [InlineData("Hazards/Oil")]
    [InlineData("Hazards/Water")]
    public void A_liquid_reaches_the_sides_of_its_square_only_towards_its_neighbours(string path)
    {
        const int Middle = Square / 2, Last = Square - 1;
        (char Name, int X, int Y)[] sides =
            [('U', Middle, 0), ('R', Last, Middle), ('D', Middle, Last), ('L', 0, Middle)];

        // Each frame is read at the middle pixel of its four sides, in the order up, right, down,
        // left. Frame 1 gives ".R..", joined on the right only, and frame 11 gives "URDL", which
        // is why Surrounded is 11.
        var patterns = FramesOf(Made.Single(picture => picture.ResourcePath == path)).Take(19).Select(frame =>
            string.Concat(sides.Select(side => frame[side.X, side.Y].A > 0 ? side.Name : '.')));

        Assert.Equal(
            ".... .R.. .... ...L ..D. .... U... .RD. ..DL UR.. U..L URDL .... U.DL URD. UR.L .R.L U.D. .RDL",
            string.Join(' ', patterns));
    }

    [Fact]
    public void Water_stands_out_in_greyscale_from_every_place_s_floor_and_from_oil()
    {
        var water = SurroundedSquaresOf("Hazards/Water").Select(GreyOf).ToList();
        var oil = SurroundedSquaresOf("Hazards/Oil").Select(GreyOf).ToList();
        // Matches paths of exactly four parts, such as "Tiles/world/x/floor" or
        // "Tiles/world/x/floor_2".
        var floors = Made.Where(picture => picture.ResourcePath.Split('/') is ["Tiles", "world", _, var name]
            && (name == "floor" || name.StartsWith("floor_", StringComparison.Ordinal)));

        foreach (var floor in floors)
        {
            var (floorGrey, floorRipple) = GreyOf(floor.Bitmap);
            // Water may be lighter or darker than a floor, as the difference is taken without its
            // sign. Against oil, further down, the sign counts: water must be the lighter.
            Assert.All(water, square =>
            {
                Assert.True(Math.Abs(square.Mean - floorGrey) >= LeastGreyDifference,
                    $"Water is {square.Mean:F3} grey on {floor.ResourcePath} of {floorGrey:F3}.");
                Assert.True(square.Spread >= LeastRippleOverFloor * floorRipple,
                    $"Water ripples by {square.Spread:F3} on {floor.ResourcePath}, which varies by {floorRipple:F3}.");
            });
        }
        Assert.All(water, square => Assert.All(oil, puddle => Assert.True(
            square.Mean - puddle.Mean >= LeastGreyDifference, $"Water is {square.Mean:F3}, oil {puddle.Mean:F3}.")));
    }

    [Fact]
    public void A_lit_mine_shows_in_greyscale_which_side_laid_it()
    {
        var (blue, red) = (GreyOf(MadeOf("Hazards/LandMineBlue")).Mean, GreyOf(MadeOf("Hazards/LandMineRed")).Mean);
        Assert.True(blue - red >= LeastMineGreyDifference, $"A lit blue mine is {blue:F3} grey, a red one {red:F3}.");
    }

    private static Bitmap MadeOf(string path) => Made.Single(picture => picture.ResourcePath == path).Bitmap;

    /// <summary>
    /// Where a sheet repeats its 19 patterns, this takes one square from each set: frames 11, 30,
    /// 49 and so on.
    /// </summary>
    private static IEnumerable<Bitmap> SurroundedSquaresOf(string path) => FramesOf(
        Made.Single(picture => picture.ResourcePath == path)).Where((_, index) => index % Patterns == Surrounded);

    /// <summary>The mean luma of a picture's pixels, and how far they stray from it.</summary>
    private static (float Mean, float Spread) GreyOf(Bitmap picture)
    {
        // Transparent pixels are left out so that the empty part of a sprite does not darken it.
        // The three weights add up to 1, so greys run from 0 to 1. A picture with no visible pixel
        // makes Average throw.
        var greys = picture.Pixels.Where(pixel => pixel.A > 0)
            .Select(pixel => (0.2126f * pixel.R + 0.7152f * pixel.G + 0.0722f * pixel.B) / byte.MaxValue)
            .ToList();
        var mean = greys.Average();
        // The spread is the standard deviation: greys of 0.2 and 0.4 give a mean of 0.3 and a
        // spread of 0.1.
        return (mean, MathF.Sqrt(greys.Average(grey => (grey - mean) * (grey - mean))));
    }

    private static List<Bitmap> FramesOf(Picture picture)
    {
        var (path, bitmap, info) = picture;
        // Without a frame size of exactly two numbers, the whole picture is one frame.
        var (width, height) = info.Frame is [var across, var down] ? (across, down) : (bitmap.Width, bitmap.Height);
        // This must come before the cutting, because the integer divisions below would silently
        // drop a remainder.
        Assert.True(bitmap.Width % width == 0 && bitmap.Height % height == 0, $"{path} ends in part of a frame.");
        return
        [
            .. from row in Enumerable.Range(0, bitmap.Height / height)
               from column in Enumerable.Range(0, bitmap.Width / width)
               select bitmap.Crop(column * width, row * height, width, height),
        ];
    }
}
