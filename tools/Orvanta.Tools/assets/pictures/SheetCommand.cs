/*
 * Makes all the game's pictures, keeps those whose resource path starts with one of the given
 * prefixes, and draws them on a single image for viewing. `Run` works in two passes: it first
 * assigns every picture a place and a scale, row by row, because the sheet's height is known only
 * at the end, and then paints them on the background. The console lists the paths in the same rows
 * as the sheet.
 */
using Orvanta.Engine;
using Orvanta.Sdl;

namespace Orvanta.Tools;

/// <summary>
/// Lays a set of pictures on one contact sheet, enlarged, on the colours of a floor; with <c>--ink</c>, as black
/// shapes on white, to judge them by their outlines alone.
/// </summary>
public static class SheetCommand
{
    private const int SheetWidth = 1600;
    private const int LargestScale = 4;
    private const int Gap = 12;
    private const int Square = 24 * LargestScale;
    private const string InkOption = "--ink";

    private static readonly Pixel Ink = new(0, 0, 0, byte.MaxValue);
    private static readonly Pixel Paper = new(byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue);

    public static int Run(string[] args)
    {
        // The option is recognised only as the first argument. It is then cut off, so that the
        // output file comes first either way.
        var ink = args.FirstOrDefault() == InkOption;
        if (ink)
            args = args[1..];
        if (args is not [var output, _, ..])
            throw new ArgumentException("Name the file to write and the beginning of a resource path.");

        var places = new List<(Bitmap Bitmap, int X, int Y, int Scale)>();
        int x = Gap, y = Gap, bottom = Gap;
        foreach (var (path, bitmap, _) in PictureMaker.MakeAll())
        {
            if (!args.Skip(1).Any(prefix => path.StartsWith(prefix, StringComparison.Ordinal)))
                continue;
            // The largest whole scale that fits between the gaps: of 1576 pixels, a picture 96
            // wide could take 16 and is held to 4, one 640 wide gets 2, and one too wide still
            // gets 1.
            var scale = Math.Clamp((SheetWidth - 2 * Gap) / bitmap.Width, 1, LargestScale);
            // The first test keeps a picture that is too wide for any row from leaving an empty
            // row before it.
            if (x > Gap && x + bitmap.Width * scale > SheetWidth)
            {
                (x, y) = (Gap, bottom);
                Console.WriteLine();
            }
            Console.Write($"{path}  ");
            places.Add((ink ? Silhouette(bitmap) : bitmap, x, y, scale));
            x += bitmap.Width * scale + Gap;
            // Tracks the lowest edge so far plus a gap, which serves as the top of the next row
            // and finally as the sheet's height.
            bottom = Math.Max(bottom, y + bitmap.Height * scale + Gap);
        }
        Console.WriteLine();

        var sheet = ink ? Blank(bottom) : Floor(bottom);
        foreach (var place in places)
            sheet.Paint(place.Bitmap, place.X, place.Y, place.Scale);
        Png.Save(sheet, output);
        return 0;
    }

    private static Bitmap Silhouette(Bitmap picture)
    {
        var shape = new Bitmap(picture.Width, picture.Height);
        for (var i = 0; i < shape.Pixels.Length; i++)
            shape.Pixels[i] = picture.Pixels[i].A > 0 ? Ink : default;
        return shape;
    }

    private static Bitmap Blank(int height)
    {
        var blank = new Bitmap(SheetWidth, height);
        Array.Fill(blank.Pixels, Paper);
        return blank;
    }

    private static Bitmap Floor(int height)
    {
        var floor = new Bitmap(SheetWidth, height);
        for (var i = 0; i < floor.Pixels.Length; i++)
            floor.Pixels[i] = Palette.Of((i % SheetWidth / Square + i / SheetWidth / Square) % 2 == 0 ? 'M' : '3');
        return floor;
    }
}
