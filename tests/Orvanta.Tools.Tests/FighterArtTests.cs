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

    [Fact]
    public void Every_fighter_has_two_frames_a_side_that_no_other_shares()
    {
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
            var outline = sheet.Crop(0, fighter.SpriteOffset * Cell, Cell, Cell).Pixels.Select(p => p.A > 0).ToArray();
            foreach (var (other, its) in outlines)
            {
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
        var half = sheet.Width / 2;
        var sideColored = Enumerable.Range(0, sheet.Height)
            .SelectMany(y => Enumerable.Range(0, half).Select(x => (Blue: sheet[x, y], Red: sheet[x + half, y])))
            .Where(pair => pair.Blue != pair.Red)
            .ToList();

        Assert.NotEmpty(sideColored);
        AssertDarkerByAFifth(
            [.. sideColored.Select(pair => pair.Blue.ToColor())],
            [.. sideColored.Select(pair => pair.Red.ToColor())]);
    }

    [Fact]
    public void The_red_team_colour_is_darker_than_the_blue_in_any_greyscale() =>
        AssertDarkerByAFifth([GameSettings.Default.blueTeamColor], [GameSettings.Default.redTeamColor]);

    [Fact]
    public void Every_weapon_and_ability_has_its_icon()
    {
        var bearer = new Fighter();
        IAbilityDescriptor[] items =
        [
            .. Enum.GetValues<OVWeapon>().Select(weapon => Weapon.New(weapon, bearer)),
            .. Enum.GetValues<OVAbility>().Select(ability => AbstractAbility.New(ability, bearer)!),
        ];

        var seen = new HashSet<string>();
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
        foreach (var path in endings.SelectMany(end => new[] { $"Bases/{team}_base{end}", $"Bases/{team}_ship{end}" }))
            AssertOwnDrawing(Load(path), path, seen);
    }

    private static Bitmap Load(string resourcePath) => Png.Load(Path.Combine(Repository.Assets, resourcePath + ".png"));

    /// <summary>Compares the mean grey of two sets of colours by luma, and by the lightness of hue and saturation.</summary>
    private static void AssertDarkerByAFifth(Color[] blue, Color[] red)
    {
        foreach (var (name, grey) in Greyscales)
        {
            var (blueGrey, redGrey) = (blue.Average(grey), red.Average(grey));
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
        Assert.True(picture.Pixels.Any(pixel => pixel.A == byte.MaxValue), $"{name} is blank.");
        Assert.True(seen.Add(string.Concat(picture.Pixels)), $"{name} repeats another picture.");
    }
}
