/*
 * Turns text grids of palette letters into pictures. `Read` cuts the file into blocks, each a
 * heading that starts with "@" and the rows under it, and `ReadPicture` builds the bitmap and then
 * applies the heading's options from left to right. A block without rows can instead borrow a
 * picture that came earlier in the same file. `Swap` also serves other classes that need a
 * recoloured copy.
 */
using System.Globalization;
using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>Reads the pixel grids of a ".pix" file. art/README.md describes the form.</summary>
public static class PixFile
{
    public static List<Picture> Read(string path)
    {
        var pictures = new List<Picture>();
        var lines = File.ReadLines(path).Where(line => line is not ([] or ['#', ..])).ToArray();
        for (var at = 0; at < lines.Length;)
        {
            var heading = lines[at];
            // A block runs to the next heading. Indexing the first character cannot fail, since
            // empty lines were filtered out above.
            var rows = lines.Skip(at + 1).TakeWhile(line => line[0] != '@').ToArray();
            try
            {
                pictures.Add(ReadPicture(heading, rows, pictures));
            }
            catch (Exception error) when (error is InvalidDataException or FormatException)
            {
                // Adds the file and heading, which the inner errors lack.
                throw new InvalidDataException($"{path}, {heading}: {error.Message}");
            }
            at += 1 + rows.Length;
        }
        return pictures;
    }

    private static Picture ReadPicture(string heading, string[] rows, List<Picture> earlier)
    {
        if (heading.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not ["@", var path, .. var options])
            throw new InvalidDataException("A picture begins with \"@\" and its resource path.");

        var picture = rows.Length > 0 ? ReadGrid(path, rows) : null;
        foreach (var option in options)
        {
            // Each option works on the result of the one before, so order matters: "pool" sets its
            // own frame and would replace one given earlier. "from" needs a picture that is still
            // null, so it must come first and under a heading without rows. For example, "@ b
            // from=a swap=abc>fgh" takes the bitmap and info of a, then recolours a copy.
            picture = (option.Split('=', 2), picture) switch
            {
                (["from", var source], null) when earlier.Find(other => other.ResourcePath == source) is { } found =>
                    found with { ResourcePath = path },
                (["swap", var letters], { } p) => p with { Bitmap = Swap(p.Bitmap, letters) },
                (["pool"], { } p) => PoolSheet.Cut(p),
                (["frame", var size], { } p) => p with { Info = p.Info with { Frame = Numbers<int>(size) } },
                (["fps", var rate], { } p) => p with { Info = p.Info with { Fps = Numbers<float>(rate)[0] } },
                (["pivot", var point], { } p) => p with { Info = p.Info with { Pivot = Numbers<float>(point) } },
                (["border", var sides], { } p) => p with { Info = p.Info with { Border = Numbers<int>(sides) } },
                _ => throw new InvalidDataException($"Cannot apply \"{option}\"."),
            };
        }
        return picture ?? throw new InvalidDataException("The picture has no rows.");
    }

    private static Picture ReadGrid(string path, string[] rows)
    {
        // Spaces in the first row separate frames: "aabb ccdd" gives a frame width of 4 in a
        // bitmap 8 wide. Without a space the two widths agree and no frame is set.
        var frameWidth = rows[0].Split(' ')[0].Length;
        var bitmap = new Bitmap(rows[0].Count(letter => letter != ' '), rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            var letters = rows[y].Replace(" ", "");
            if (letters.Length != bitmap.Width)
                throw new InvalidDataException($"Row {y + 1} has {letters.Length} pixels, not {bitmap.Width}.");
            for (var x = 0; x < letters.Length; x++)
                bitmap[x, y] = Palette.Of(letters[x]);
        }
        var frame = frameWidth < bitmap.Width ? new[] { frameWidth, bitmap.Height } : null;
        return new Picture(path, bitmap, new SpriteInfo { Frame = frame });
    }

    /// <summary>A copy with other colours: "abc>fgh" turns a into f, b into g and c into h.</summary>
    public static Bitmap Swap(Bitmap source, string letters)
    {
        if (letters.Split('>') is not [var from, var to] || from.Length != to.Length)
            throw new InvalidDataException("A swap names as many colours after \">\" as before it.");

        var swaps = from.Zip(to).ToDictionary(pair => Palette.Of(pair.First), pair => Palette.Of(pair.Second));
        var copy = new Bitmap(source.Width, source.Height);
        // Colours are looked up in the source, never in the copy, so swaps do not chain: "ab>ba"
        // exchanges two colours. Pixels not named keep theirs.
        for (var i = 0; i < copy.Pixels.Length; i++)
            copy.Pixels[i] = swaps.GetValueOrDefault(source.Pixels[i], source.Pixels[i]);
        return copy;
    }

    /// <summary>
    /// Both "24x24" and "24,24" give two numbers, read the same way under any system language.
    /// </summary>
    private static T[] Numbers<T>(string list) where T : IParsable<T> =>
        [.. list.Split(',', 'x').Select(number => T.Parse(number, CultureInfo.InvariantCulture))];
}
