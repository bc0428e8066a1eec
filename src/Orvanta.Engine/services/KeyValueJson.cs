using System.Text.Json.Serialization;

namespace Orvanta.Engine;

/// <summary>Reads and writes tables of texts with code made as the game is built, which costs no start-up.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class KeyValueJson : JsonSerializerContext;
