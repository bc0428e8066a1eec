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

    public static SpriteInfo Parse(string json) => JsonSerializer.Deserialize(json, SpriteInfoJson.Default.SpriteInfo) ?? new();

    public string ToJson() => JsonSerializer.Serialize(this, SpriteInfoJson.Default.SpriteInfo);
}
