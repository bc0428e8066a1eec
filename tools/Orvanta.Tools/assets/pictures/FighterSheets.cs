using System.Globalization;
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>Assembles a sheet for each team in art/fighters/: a fighter a row, two blue frames and two red.</summary>
public static class FighterSheets
{
    private const int Cell = 24;
    private const int SideWidth = 2 * Cell;
    // Each blue tone becomes the red one a step darker, so that the sides differ in lightness as well as hue.
    private const string BlueToRed = "abcde>ffghi";

    public static IEnumerable<Picture> MakeAll() => Repository
        .FilesIn(Path.Combine(Repository.Art, "fighters"), "*.pix")
        .GroupBy(path => Directory.GetParent(path)!.Name)
        .Select(team => Assemble(team.Key, team.ToDictionary(RowOf, ReadFrames)));

    private static Picture Assemble(string team, Dictionary<int, Bitmap> fightersByRow)
    {
        var sheet = new Bitmap(2 * SideWidth, (fightersByRow.Keys.Max() + 1) * Cell);
        foreach (var (row, blue) in fightersByRow)
        {
            sheet.Paint(blue, 0, row * Cell);
            sheet.Paint(PixFile.Swap(blue, BlueToRed), SideWidth, row * Cell);
        }
        return new Picture($"FighterSprites/{team}", sheet, new SpriteInfo { Frame = [Cell, Cell] });
    }

    private static int RowOf(string path) =>
        int.Parse(Path.GetFileName(path).Split('-')[0], CultureInfo.InvariantCulture);

    private static Bitmap ReadFrames(string path) =>
        PixFile.Read(path) is [{ Bitmap: { Width: SideWidth, Height: Cell } frames }]
            ? frames
            : throw new InvalidDataException($"{path}: A fighter is one picture of two frames, {Cell} by {Cell}.");
}
