using Orvanta.Utilities;
using MapPrototype = Orvanta.Maps.MapPrototype;

namespace Orvanta.Tools;

/// <summary>Reads a map as the game will: from assets/, not from its source.</summary>
public static class MapFile
{
    public static string Text(string resourcePath) =>
        File.ReadAllText(Path.Combine(Repository.Assets, resourcePath + ".json")).TrimEnd();

    public static MapPrototype Load(string layout) =>
        JsonSerializer.Deserialize<MapPrototype>(Text($"MapFiles/{layout}"))
        ?? throw new InvalidDataException($"The file of {layout} holds no map.");
}
