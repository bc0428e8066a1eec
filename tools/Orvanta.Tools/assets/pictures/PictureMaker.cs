/*
 * Gathers the pictures from all sources and writes them out. The list is complete before the first
 * write, so a faulty source stops the run with no file changed.
 */
namespace Orvanta.Tools;

/// <summary>Makes every picture of the game from its source.</summary>
public static class PictureMaker
{
    public static IEnumerable<Picture> MakeAll() =>
    [
        .. Repository.FilesIn(Path.Combine(Repository.Art, "pictures"), "*.pix").SelectMany(PixFile.Read),
        .. FighterSheets.MakeAll(),
        .. SkyPainter.PaintAll(),
        .. TileMaker.MakeAll(),
    ];

    public static void WriteInto(string assetsFolder)
    {
        foreach (var picture in MakeAll())
            picture.WriteInto(assetsFolder);
    }
}
