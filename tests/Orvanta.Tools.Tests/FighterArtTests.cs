/*
 * Checks the committed pictures by their pixels: that drawings are present and distinct, and that
 * the blue and red sides can be told apart in grey, in full colour and with a kind of cone
 * missing. A fighter sheet has one row per fighter at its SpriteOffset, with two blue frames on
 * the left and the matching two red ones on the right. The tests load sheets through Load or Sides
 * and share the colour arithmetic below, where Linear feeds Lab and Simulated. AssertOwnDrawing
 * finds repeats through a set that the calling test owns.
 */
using Orvanta.Abilities;
using Orvanta.Characters;
using Orvanta.Engine;
using Orvanta.Logic.Settings;
using Orvanta.Sdl;
using Orvanta.Weapons;

namespace Orvanta.Tools.Tests;

public class FighterArtTests
{
    private const int Cell = 24;

    // A drawing coloured anew is still the same drawing, so the outlines of two fighters must differ by this much.
    private const int LeastOutlineDifference = Cell;

    // A player who cannot tell red from green tells the sides apart by lightness: red is darker by this share.
    private const float LeastLightnessDifference = 0.2f;

    // A side reads at a glance when about a third of the body wears its colours and the whole bodies differ this much
    // in lightness (L*); a blue fighter whose other colours lie nearer the red ramp than the blue reads as red.
    private const double LeastSideShare = 0.3, MostSideShare = 0.6, LeastBodyLightnessDifference = 10;
    private const double MostOfBlueNearerRed = 0.4;

    // Seen without one kind of cone, the two sides' mean colours still lie this far apart (CIE76).
    private const double LeastDifferenceWithoutACone = 18;

    [Fact]
    public void Every_fighter_has_two_frames_a_side_that_no_other_shares()
    {
        // One set serves all the fighters, so a frame may repeat neither another fighter's nor one
        // of its own.
        var seen = new HashSet<string>();
        foreach (var fighter in AllFighters.Instance.All.Values)
        {
            var sheet = Load($"FighterSprites/{fighter.team.ToString().ToLowerInvariant()}s");
            for (var left = 0; left < 4 * Cell; left += Cell)
                AssertOwnDrawing(sheet.Crop(left, fighter.SpriteOffset * Cell, Cell, Cell), fighter.Name, seen);
        }
    }

    [Fact]
    public void No_two_fighters_share_an_outline()
    {
        var outlines = new List<(string Name, bool[] Outline)>();
        foreach (var fighter in AllFighters.Instance.All.Values)
        {
            var sheet = Load($"FighterSprites/{fighter.team.ToString().ToLowerInvariant()}s");
            // Only opacity counts here, from the first blue frame, so recolouring a drawing does
            // not make it a new outline.
            var outline = sheet.Crop(0, fighter.SpriteOffset * Cell, Cell, Cell).Pixels.Select(p => p.A > 0).ToArray();
            foreach (var (other, its) in outlines)
            {
                // Of the 576 pixels in a cell, at least 24 must be filled in one outline and empty
                // in the other.
                var difference = outline.Zip(its).Count(pair => pair.First != pair.Second);
                Assert.True(difference >= LeastOutlineDifference, $"{fighter.Name} has the outline of {other}.");
            }
            outlines.Add((fighter.Name, outline));
        }
    }

    [Theory]
    [InlineData("humans")]
    [InlineData("robots")]
    [InlineData("critters")]
    public void The_red_side_of_a_sheet_is_darker_than_the_blue_in_any_greyscale(string team)
    {
        var sheet = Load($"FighterSprites/{team}");
        // The red half repeats the blue one at the same height, so on a sheet 96 wide the pixel at
        // x = 5 is compared with that at x = 53.
        var half = sheet.Width / 2;
        // Pixels that are equal on both sides are left out, as they would pull the two means
        // together and hide a weak contrast.
        var sideColored = Enumerable.Range(0, sheet.Height)
            .SelectMany(y => Enumerable.Range(0, half).Select(x => (Blue: sheet[x, y], Red: sheet[x + half, y])))
            .Where(pair => pair.Blue != pair.Red)
            .ToList();

        // With no differing pixel there would be nothing to average, so a sheet whose halves are
        // identical fails here first.
        Assert.NotEmpty(sideColored);
        AssertDarkerByAFifth(
            [.. sideColored.Select(pair => pair.Blue.ToColor())],
            [.. sideColored.Select(pair => pair.Red.ToColor())]);
    }

    [Fact]
    public void Every_kind_wears_its_side_on_a_third_of_its_body_and_the_red_body_is_darker()
    {
        // Faults are collected rather than asserted one at a time, so that a single run names
        // every fighter that needs redrawing.
        var faults = new List<string>();
        foreach (var (name, blue, red) in Sides())
        {
            // Opaque pixels of the blue frame define the body, and the same indexes are then read
            // in the red frame. This relies on both frames having the same shape.
            var body = Enumerable.Range(0, blue.Length).Where(index => blue[index].A == byte.MaxValue).ToList();
            // The palette's '0' colour is kept out of the count of colours nearer red, though it
            // still belongs to the body in the other measures.
            var inside = body.Where(index => blue[index] != Palette.Of('0')).ToList();
            // If 70 of 200 body pixels change between the sides, the share is 0.35 and lies within
            // the limits of 0.3 and 0.6.
            var share = body.Count(index => blue[index] != red[index]) / (double)body.Count;
            // Shared pixels count here too, so the difference is that of the whole body and is
            // smaller than that of the side colours alone.
            var lighter = body.Average(index => Lab(blue[index]).L) - body.Average(index => Lab(red[index]).L);
            var nearerRed = inside.Count(index => IsNearerRed(blue[index])) / (double)inside.Count;

            if (share is < LeastSideShare or > MostSideShare)
                faults.Add($"{name} wears its side on {share:P0} of its body.");
            if (lighter < LeastBodyLightnessDifference)
                faults.Add($"{name}'s blue body is only {lighter:F1} L* lighter than its red one.");
            if (nearerRed > MostOfBlueNearerRed)
                faults.Add($"{name} in blue has {nearerRed:P0} of its colours nearer red than blue.");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("protanopia")]
    [InlineData("deuteranopia")]
    [InlineData("tritanopia")]
    public void The_sides_differ_when_seen_without_one_kind_of_cone(string blindness)
    {
        var matrix = Blindnesses[blindness];
        foreach (var (name, blue, red) in Sides())
        {
            var body = Enumerable.Range(0, blue.Length).Where(index => blue[index].A == byte.MaxValue).ToList();
            // Each side is boiled down to one mean colour in Lab, after the simulation, so the
            // distance tells how the bodies differ as a whole and not pixel by pixel.
            var difference = Distance(MeanSeen(blue), MeanSeen(red));
            Assert.True(difference >= LeastDifferenceWithoutACone,
                $"Under {blindness}, {name}'s sides differ by only {difference:F1}.");

            (double L, double A, double B) MeanSeen(Pixel[] frame)
            {
                var seen = body.Select(index => Lab(Simulated(frame[index], matrix))).ToList();
                return (seen.Average(lab => lab.L), seen.Average(lab => lab.A), seen.Average(lab => lab.B));
            }
        }
    }

    [Fact]
    public void The_red_team_colour_is_darker_than_the_blue_in_any_greyscale() =>
        AssertDarkerByAFifth([GameSettings.Default.blueTeamColor], [GameSettings.Default.redTeamColor]);

    [Fact]
    public void Every_weapon_and_ability_has_its_icon()
    {
        // The factories need a fighter to give the item to, and a blank one will do because only
        // the sprite index and type name are read.
        var bearer = new Fighter();
        IAbilityDescriptor[] items =
        [
            .. Enum.GetValues<OVWeapon>().Select(weapon => Weapon.New(weapon, bearer)),
            .. Enum.GetValues<OVAbility>().Select(ability => AbstractAbility.New(ability, bearer)!),
        ];

        var seen = new HashSet<string>();
        // Items may share a sprite index and so one file. Without DistinctBy the second of them
        // would be reported as repeating a picture.
        foreach (var item in items.DistinctBy(item => item.GetSpriteIndex()))
            AssertOwnDrawing(Load($"ItemSprites/item-{item.GetSpriteIndex()}"), item.GetTypeName(), seen);
    }

    [Theory]
    [InlineData("Human", "", "_overlay")]
    [InlineData("Robot", "", "_overlay")]
    [InlineData("Critter", "_blue", "_red")]
    public void Every_team_has_a_base_and_a_ship_that_can_show_either_side(string team, params string[] endings)
    {
        var seen = new HashSet<string>();
        // Two endings make four pictures a team: for Human these are Human_base, Human_ship,
        // Human_base_overlay and Human_ship_overlay. All four must differ.
        foreach (var path in endings.SelectMany(end => new[] { $"Bases/{team}_base{end}", $"Bases/{team}_ship{end}" }))
            AssertOwnDrawing(Load(path), path, seen);
    }

    /// <summary>The first frame of every kind, blue and red.</summary>
    private static IEnumerable<(string Name, Pixel[] Blue, Pixel[] Red)> Sides() =>
        AllFighters.Instance.All.Values.Select(fighter =>
        {
            var sheet = Load($"FighterSprites/{fighter.team.ToString().ToLowerInvariant()}s");
            var top = fighter.SpriteOffset * Cell;
            return (fighter.Name, sheet.Crop(0, top, Cell, Cell).Pixels, sheet.Crop(2 * Cell, top, Cell, Cell).Pixels);
        });

    // How a viewer without the long, the middle or the short cones sees linear red, green and blue, row by row.
    private static readonly Dictionary<string, double[]> Blindnesses = new()
    {
        ["protanopia"] = [0.152286, 1.052583, -0.204868, 0.114503, 0.786281, 0.099216, -0.003882, -0.048116, 1.051998],
        ["deuteranopia"] = [0.367322, 0.860646, -0.227968, 0.280085, 0.672501, 0.047413, -0.01182, 0.04294, 0.968881],
        ["tritanopia"] = [1.255528, -0.076749, -0.178779, -0.078411, 0.930809, 0.147602, 0.004733, 0.691367, 0.3039],
    };

    /// <summary>
    /// The ramps are kept in Lab, ready for IsNearerRed to measure a pixel against each tone.
    /// </summary>
    private static readonly (double L, double A, double B)[] BlueRamp = [.. "abcde".Select(Palette.Of).Select(Lab)];
    private static readonly (double L, double A, double B)[] RedRamp = [.. "fghij".Select(Palette.Of).Select(Lab)];

    private static bool IsNearerRed(Pixel pixel)
    {
        var lab = Lab(pixel);
        // The closest tone of each ramp decides, not the ramp's mean. A tie counts as not nearer
        // red.
        return RedRamp.Min(tone => Distance(lab, tone)) < BlueRamp.Min(tone => Distance(lab, tone));
    }

    private static double Distance((double L, double A, double B) one, (double L, double A, double B) other) =>
        Math.Sqrt(Math.Pow(one.L - other.L, 2) + Math.Pow(one.A - other.A, 2) + Math.Pow(one.B - other.B, 2));

    /// <summary>A colour as a viewer without one kind of cone sees it, by a matrix on linear light.</summary>
    private static Pixel Simulated(Pixel pixel, double[] matrix)
    {
        // The matrix holds for linear light only, so the channels are decoded first and encoded
        // again afterwards.
        double[] linear = [Linear(pixel.R), Linear(pixel.G), Linear(pixel.B)];
        // Each matrix row sums to about 1, so greys come through unchanged. Pure red under
        // protanopia gives 0.152, 0.115 and -0.004, which encode to 109, 95 and 0.
        var channels = Enumerable.Range(0, 3)
            .Select(row => Enumerable.Range(0, 3).Sum(column => matrix[3 * row + column] * linear[column]))
            .Select(Encoded)
            .ToArray();
        return new Pixel(channels[0], channels[1], channels[2], pixel.A);

        static byte Encoded(double value)
        {
            // Negative matrix entries can push a channel below 0 or above 1, which would not fit
            // the byte.
            value = Math.Clamp(value, 0, 1);
            var encoded = value <= 0.0031308 ? 12.92 * value : 1.055 * Math.Pow(value, 1 / 2.4) - 0.055;
            return (byte)Math.Round(encoded * byte.MaxValue);
        }
    }

    /// <summary>CIE L*a*b* of a colour under daylight.</summary>
    private static (double L, double A, double B) Lab(Pixel pixel)
    {
        var (r, g, b) = (Linear(pixel.R), Linear(pixel.G), Linear(pixel.B));
        // The divisors are the X and Z of the white point, so white comes out at L = 100 with A
        // and B close to 0.
        var x = F((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
        var y = F(0.2126 * r + 0.7152 * g + 0.0722 * b);
        var z = F((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));

        // The straight piece replaces the steep start of the cube root near black. Both give
        // 24/116 where they meet, and F(0) = 16/116 makes the L of black 0.
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
    }

    private static double Linear(byte channel)
    {
        var value = channel / (double)byte.MaxValue;
        // Undoes the sRGB encoding, the inverse of Encoded in Simulated. Byte 128 is about 0.502
        // encoded but only about 0.216 in linear light.
        return value <= 0.04045 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
    }

    private static Bitmap Load(string resourcePath) => Png.Load(Path.Combine(Repository.Assets, resourcePath + ".png"));

    /// <summary>
    /// Compares the mean grey of two sets of colours by luma, and by the lightness of hue and saturation.
    /// </summary>
    private static void AssertDarkerByAFifth(Color[] blue, Color[] red)
    {
        // Both formulas must agree, since they rank colours differently: pure red is 0.2126 by
        // luma but 0.5 by lightness.
        foreach (var (name, grey) in Greyscales)
        {
            var (blueGrey, redGrey) = (blue.Average(grey), red.Average(grey));
            // With a blue mean of 0.5, red may reach 0.4 at most.
            Assert.True(redGrey <= (1 - LeastLightnessDifference) * blueGrey,
                $"By {name}, red is {redGrey:F3} against blue's {blueGrey:F3}.");
        }
    }

    private static readonly (string Name, Func<Color, float> Grey)[] Greyscales =
    [
        ("luma", color => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B),
        ("lightness", color =>
            (Math.Max(color.R, Math.Max(color.G, color.B)) + Math.Min(color.R, Math.Min(color.G, color.B))) / 2),
    ];

    private static void AssertOwnDrawing(Bitmap picture, string name, HashSet<string> seen)
    {
        // At least one fully opaque pixel is required, so a picture of nothing but translucent
        // pixels also counts as blank.
        Assert.True(picture.Pixels.Any(pixel => pixel.A == byte.MaxValue), $"{name} is blank.");
        // Add returns false for a key already in the set. The key is the text of all pixels in
        // order, so only an exact repeat is caught; near copies are left to the outline test.
        Assert.True(seen.Add(string.Concat(picture.Pixels)), $"{name} repeats another picture.");
    }
}
