/*
 * Stores a terrain square as one short string and reads it back, with the type's number first and
 * then floor, under, cover and over. The default square and the empty string stand for each other,
 * and numbers use the invariant culture in both directions.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Orvanta.Maps;

/// <summary>Writes a terrain square as five numbers joined by colons, and a bare pit as nothing.</summary>
public sealed class TerrainJsonConverter : JsonConverter
{
    private const int NumParts = 5;

    public override bool CanConvert(Type objectType) => objectType == typeof(Terrain);

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer)
    {
        var terrain = value as Terrain? ?? default;
        var (type, floor, under, cover, over) = terrain;
        writer.WriteValue(terrain == default
            ? ""
            : string.Create(CultureInfo.InvariantCulture, $"{(int)type}:{floor}:{under}:{cover}:{over}"));
    }

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, Newtonsoft.Json.JsonSerializer serializer)
    {
        if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray)
            throw new FormatException($"The terrain square at {reader.Path} is not a text.");
        // Null and bare numbers also read as the default square.
        if (reader.Value is not string { Length: > 0 } text)
            return default(Terrain);

        var parts = text.Split(':');
        var n = new int[NumParts];
        for (var i = 0; i < NumParts; i++)
        {
            // Too few parts fail here, as in "1:0:0".
            if (i >= parts.Length || !int.TryParse(parts[i], CultureInfo.InvariantCulture, out n[i]))
                throw new FormatException($"\"{text}\" is not a terrain square.");
        }

        // The cast accepts any number; Soundness rejects unknown types when it checks the map.
        return new Terrain((TerrainType)n[0], n[1], n[2], n[3], n[4]);
    }
}
