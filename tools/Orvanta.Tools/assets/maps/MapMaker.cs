/*
 * Turns each .map text into a MapPrototype and writes it as JSON under the assets folder.
 * WriteInto creates the target folders, then goes through MakeAll, which reads the sources by way
 * of Read.
 */
using Orvanta.Logic.Utilities;
using Orvanta.Utilities;
using MapPrototype = Orvanta.Maps.MapPrototype;

namespace Orvanta.Tools;

/// <summary>Makes the map files from the texts in art/maps.</summary>
public static class MapMaker
{
    /// <summary>The campaign's bare floors lie apart, so that "MapFiles" holds the layouts and nothing else.</summary>
    private static readonly (string Sources, string Made)[] Folders = [("maps", "MapFiles"), ("levels", "Levels")];

    /// <summary>
    /// Loaded once, when the class is first used, from assets/ and not from art/, so the tile table
    /// must already be there.
    /// </summary>
    public static TileTable Tiles { get; } =
        TileTable.Parse(File.ReadAllText(Path.Combine(Repository.Assets, TileTable.ResourcePath + ".json")));

    /// <summary>
    /// Lazy: each source is read only when its turn comes. If one is bad, WriteInto has already
    /// written the maps before it.
    /// </summary>
    public static IEnumerable<(string ResourcePath, MapPrototype Map)> MakeAll() =>
        from folder in Folders
        from file in Repository.FilesIn(Path.Combine(Repository.Art, folder.Sources), "*.map")
        select ($"{folder.Made}/{Path.GetFileNameWithoutExtension(file)}", Read(file));

    public static void WriteInto(string assetsFolder)
    {
        foreach (var (_, made) in Folders)
            Directory.CreateDirectory(Path.Combine(assetsFolder, made));
        foreach (var (path, map) in MakeAll())
            File.WriteAllText(Path.Combine(assetsFolder, path + ".json"), JsonSerializer.Serialize(map) + "\n");
    }

    private static MapPrototype Read(string file)
    {
        try
        {
            // Adds the file's name to the message but keeps the exception's type, which the
            // command line reports as a plain message.
            return new MapSource(File.ReadLines(file), Tiles).ToPrototype();
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}");
        }
    }
}
