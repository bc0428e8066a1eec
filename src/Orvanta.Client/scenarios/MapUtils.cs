namespace Orvanta.Logic.Utilities;

/// <summary>Loads map files. Every call gives new maps, which the caller may change.</summary>
public static class MapUtils
{
    public static string GetMapJSON(MapLayout layout) =>
        Assets.FindText($"MapFiles/{layout}") ?? throw new FileNotFoundException($"There is no map file for {layout}.");

    /// <summary>Reads the file that a map maker keeps below the working folder, in place of the shipped one.</summary>
    public static string GetMapJSONEditor(MapLayout layout) =>
        File.ReadAllText($"Assets/Resources/MapFiles/{layout}.json");

    public static MapPrototype LoadMap(MapLayout layout, bool isEditor = false) =>
        Parse(isEditor ? GetMapJSONEditor(layout) : GetMapJSON(layout), $"{layout}");

    /// <param name="name">What an error calls the file.</param>
    public static MapPrototype Parse(string text, string name) =>
        JsonSerializer.Deserialize<MapPrototype>(text)
        ?? throw new InvalidTextException($"The map file for {name} holds no map.");

    /// <summary>Whether this is how reading a missing or damaged map file fails.</summary>
    public static bool IsMapTrouble(Exception error) =>
        error is InvalidTextException or IOException or UnauthorizedAccessException;

    /// <summary>The nine skirmish maps by the text forms of their layouts.</summary>
    public static Dictionary<string, MapPrototype> LoadAllMaps() =>
        MapLayout.All.ToDictionary(layout => layout.ToString(), layout => LoadMap(layout));
}
