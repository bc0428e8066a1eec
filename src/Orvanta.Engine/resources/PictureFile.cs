using System.Buffers.Binary;

namespace Orvanta.Engine;

/// <summary>
/// A picture file decoded on another thread, so that several are decoded at once and the main thread waits only when
/// it first wants the pixels. Its size comes from the file's header at once.
/// </summary>
internal sealed class PictureFile
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13];

    private readonly string _path, _file;
    private readonly IAssetReader _reader;
    private readonly int _width, _height;
    private Task<Bitmap>? _decoding;

    private PictureFile(string path, string file, IAssetReader reader, int width, int height)
    {
        (_path, _file, _reader, _width, _height) = (path, file, reader, width, height);
        _decoding = Task.Run(() => reader.ReadPicture(file));
    }

    /// <summary>The picture's texture, or at once its pixels where the header is not one that we know.</summary>
    public static Texture Open(string path, string file, IAssetReader reader)
    {
        if (Size(file) is not var (width, height))
            return new Texture(reader.ReadPicture(file));
        return new Texture(width, height, new PictureFile(path, file, reader, width, height).Pixels);
    }

    private static (int Width, int Height)? Size(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(file))
        {
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                return null;
        }
        if (!header[..12].SequenceEqual(Signature) || !header[12..16].SequenceEqual("IHDR"u8))
            return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return width > 0 && height > 0 ? (width, height) : null;
    }

    // The first call takes what the other thread decoded; a later one, after a renderer let the pixels go, reads again.
    private Bitmap Pixels()
    {
        var decoding = _decoding;
        _decoding = null;
        try
        {
            var picture = decoding is null ? _reader.ReadPicture(_file) : decoding.GetAwaiter().GetResult();
            if (picture.Width == _width && picture.Height == _height)
                return picture;
            Log.Error($"Cannot read \"{_path}\": its size changed.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Cannot read \"{_path}\": {error.Message}");
        }
        return new Bitmap(_width, _height);
    }
}
