using System.Text;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>How a picture is cut and placed: the optional file "name.sprite.json" beside "name.png".</summary>
public sealed record SpriteInfo
{
    public const string Extension = ".sprite.json";

    /// <summary>Width and height of a frame; they count along the rows from the top left. None: one frame.</summary>
    public int[]? Frame { get; init; }

    /// <summary>Frames a second, for a picture that animates by itself.</summary>
    public float Fps { get; init; }

    /// <summary>See <see cref="Sprite.Pivot"/>. None: the centre.</summary>
    public float[]? Pivot { get; init; }

    /// <summary>The pixels at the left, top, right and bottom that a nine-slice panel does not stretch.</summary>
    public int[]? Border { get; init; }

    /// <summary>
    /// Read field by field: the first picture of a run would otherwise wait some tens of milliseconds for the
    /// serializer to make its converters ready, and the menu's first frame with it.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a file.</exception>
    public static SpriteInfo Parse(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        if (!reader.Read() || reader.TokenType == JsonTokenType.Null)
            return new();
        Expect(ref reader, JsonTokenType.StartObject);
        var info = new SpriteInfo();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            reader.Read();
            info = name?.ToLowerInvariant() switch
            {
                "frame" => info with { Frame = Numbers(ref reader, Whole) },
                "fps" => info with { Fps = reader.TokenType == JsonTokenType.Null ? 0 : Single(ref reader) },
                "pivot" => info with { Pivot = Numbers(ref reader, Single) },
                "border" => info with { Border = Numbers(ref reader, Whole) },
                _ => Skipped(ref reader, info),
            };
        }
        Expect(ref reader, JsonTokenType.EndObject);
        return reader.Read() ? throw new JsonException("The text goes on after its object.") : info;
    }

    public string ToJson() => JsonSerializer.Serialize(this, SpriteInfoJson.Default.SpriteInfo);

    private delegate T NumberReader<out T>(ref Utf8JsonReader reader);

    private static T[]? Numbers<T>(ref Utf8JsonReader reader, NumberReader<T> read)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        Expect(ref reader, JsonTokenType.StartArray);
        var (numbers, count) = (new T[4], 0);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (count == numbers.Length)
                Array.Resize(ref numbers, 2 * count);
            numbers[count++] = read(ref reader);
        }
        Expect(ref reader, JsonTokenType.EndArray);
        Array.Resize(ref numbers, count);
        return numbers;
    }

    private static SpriteInfo Skipped(ref Utf8JsonReader reader, SpriteInfo info)
    {
        reader.Skip();
        return info;
    }

    private static int Whole(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number)
            ? number
            : throw new JsonException($"Expected a whole number but found {reader.TokenType}.");

    private static float Single(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var number)
            ? number
            : throw new JsonException($"Expected a number but found {reader.TokenType}.");

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new JsonException($"Expected {token} but found {reader.TokenType}.");
    }
}
