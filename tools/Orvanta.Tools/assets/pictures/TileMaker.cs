/*
 * Reads the tile grids and cuts those whose path lists several names into one picture per name.
 */
namespace Orvanta.Tools;

/// <summary>Makes the tiles of art/tiles, where one grid may hold several: "@ folder/a,b,c" names each frame.</summary>
public static class TileMaker
{
    public static IEnumerable<Picture> MakeAll() =>
        Repository.FilesIn(Path.Combine(Repository.Art, "tiles"), "*.pix").SelectMany(PixFile.Read).SelectMany(Split);

    private static IEnumerable<Picture> Split(Picture strip)
    {
        var folder = strip.ResourcePath[..(strip.ResourcePath.LastIndexOf('/') + 1)];
        var names = strip.ResourcePath[folder.Length..].Split(',');
        // A single name keeps its picture and sprite info untouched. Several names need a strip of
        // squares as wide as the grid is high: three names at height 24 need a width of 72.
        if (names.Length == 1)
            return [strip];

        var size = strip.Bitmap.Height;
        if (strip.Bitmap.Width != names.Length * size)
            throw new InvalidDataException($"{strip.ResourcePath}: the grid does not hold {names.Length} squares.");
        return names.Select((name, i) => new Picture(folder + name, strip.Bitmap.Crop(i * size, 0, size, size), new()));
    }
}
