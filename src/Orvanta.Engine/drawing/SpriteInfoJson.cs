using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanta.Engine;

/// <summary>Reads and writes sprite files with code made as the game is built, which costs no start-up.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault)]
[JsonSerializable(typeof(SpriteInfo))]
internal sealed partial class SpriteInfoJson : JsonSerializerContext;
