using System.IO.Compression;

namespace Orvanta.Server;

/// <summary>
/// The state of a match as it is stored. Its text is mostly terrain, which packs well even at the quickest level,
/// and every turn packs one.
/// </summary>
internal readonly record struct PackedState(byte[] Bytes)
{
    public static PackedState Of(Game game)
    {
        using var bytes = new MemoryStream();
        using (var writer = new StreamWriter(new GZipStream(bytes, CompressionLevel.Fastest)))
            JsonSerializer.Serialize(game, writer);
        return new PackedState(bytes.ToArray());
    }

    /// <summary>A new copy at every call.</summary>
    public Game Unpack()
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(Bytes), CompressionMode.Decompress));
        return JsonSerializer.Deserialize<Game>(reader)
            ?? throw new InvalidDataException("A stored turn has no state.");
    }
}
