using Newtonsoft.Json;

namespace Orvanta.Logic.Utilities;

/// <summary>The code of every tile. Maps and saved games store them, so a tile keeps its code for good.</summary>
public sealed class TileTable
{
    public const string ResourcePath = "Tiles/codes";

    private readonly Dictionary<string, int> _codesByPath;

    private TileTable(Dictionary<int, string> pathsByCode)
    {
        PathsByCode = pathsByCode;
        _codesByPath = pathsByCode.ToDictionary(entry => entry.Value, entry => entry.Key);
    }

    /// <summary>The resource path of each tile's picture. The numbering has gaps.</summary>
    public IReadOnlyDictionary<int, string> PathsByCode { get; }

    public static TileTable Parse(string json) =>
        new(JsonConvert.DeserializeObject<Dictionary<int, string>>(json) ?? []);

    /// <summary>The code of the tile with this resource path, or 0 when there is none.</summary>
    public int CodeOf(string path) => _codesByPath.GetValueOrDefault(path);
}
