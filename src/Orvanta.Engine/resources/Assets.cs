using System.Buffers.Binary;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>
/// The files of the assets folder by resource path, such as "VFX/Spark", each read once. Asking for one that is not
/// there, or cannot be read, logs an error and gives a stand-in, so that the game goes on and a test fails.
/// </summary>
public static class Assets
{
    public const string PictureExtension = ".png";
    public const string SoundExtension = ".wav";

    private static readonly string[] TextExtensions = [".json", ".txt"];
    private static readonly SpriteSheet MissingPicture = new([Engine.Sprite.White]);
    private static readonly AudioClip MissingSound = new("", [], 1, 1);

    private static readonly Dictionary<string, SpriteSheet?> Sheets = [];
    private static readonly Dictionary<string, AudioClip?> Clips = [];
    private static readonly Dictionary<string, Tile> Tiles = [];

    // A piece is held only while it plays, so that the one left behind by a change of scene does not stay in memory.
    private static readonly Dictionary<string, WeakReference<Arrangement>> Pieces = [];

    // Only listed files are opened, so a path cannot leave the folder and its case counts on every system.
    private static SortedSet<string>? _files;
    private static string? _folder;

    /// <summary>The nearest folder named "assets" beside or above the program, unless a test sets another.</summary>
    public static string Folder
    {
        get => _folder ??= FindFolder();
        set
        {
            (_folder, _files) = (value, null);
            Sheets.Clear();
            Clips.Clear();
            Tiles.Clear();
            Pieces.Clear();
        }
    }

    /// <summary>How many files have been read so far, so that a frame that loaded one can be told.</summary>
    public static int FilesRead { get; private set; }

    private static SortedSet<string> Files => _files ??= new SortedSet<string>(ListFiles(), StringComparer.Ordinal);

    /// <summary>A picture, or the first of its frames.</summary>
    public static Sprite Sprite(string path) => Sheet(path)[0];

    public static Sprite? FindSprite(string path) => FindSheet(path)?[0];

    public static SpriteSheet Sheet(string path) => FindSheet(path) ?? Missing("picture", path, MissingPicture);

    /// <summary>
    /// A picture's pixels are read when something first draws or looks at them, so that one never shown, such as the
    /// skies of the places not played, takes no memory and no time.
    /// </summary>
    public static SpriteSheet? FindSheet(string path) => Read(Sheets, path, PictureExtension, static (path, file) =>
    {
        var info = FindFile(path + SpriteInfo.Extension) is { } json ? SpriteInfo.Parse(File.ReadAllText(json)) : new();
        var (width, height) = PictureSize(file);
        return SpriteSheet.Cut(new Texture(width, height, () => ReadAgain(path, file, width, height)), info);
    });

    /// <summary>The size that the header of a PNG file gives.</summary>
    /// <exception cref="InvalidDataException">The file does not begin as a PNG file does.</exception>
    private static (int Width, int Height) PictureSize(string file)
    {
        ReadOnlySpan<byte> start = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13,
            (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        Span<byte> header = stackalloc byte[start.Length + 8];
        using (var stream = File.OpenRead(file))
            stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header[start.Length..]),
            BinaryPrimitives.ReadInt32BigEndian(header[(start.Length + 4)..]));
        return header.StartsWith(start) && width > 0 && height > 0
            ? (width, height)
            : throw new InvalidDataException("It is not a PNG picture.");
    }

    // Read when something wants the pixels, and again when a renderer has let them go; a file gone since, or damaged
    // past its header, gives a blank.
    private static Bitmap ReadAgain(string path, string file, int width, int height) =>
        TryRead(path, file, static (_, file) => Host.Current.AssetReader.ReadPicture(file)) is { } picture
        && picture.Width == width && picture.Height == height
            ? picture
            : new Bitmap(width, height);

    /// <summary>A picture as a tile. One path always gives the same tile.</summary>
    public static Tile Tile(string path) => FindTile(path) ?? new Tile(path, Sheet(path));

    public static Tile? FindTile(string path) =>
        Tiles.GetValueOrDefault(path) ?? (FindSheet(path) is { } sheet ? Tiles[path] = new Tile(path, sheet) : null);

    public static AudioClip Clip(string path) => FindClip(path) ?? Missing("sound", path, MissingSound);

    /// <summary>A sound; on a machine without a sound device a silent stand-in, for which nothing is read.</summary>
    public static AudioClip? FindClip(string path) => Host.Current.AudioDevice is null
        ? new AudioClip(path, [], 1, 1)
        : Read(Clips, path, SoundExtension, static (path, file) => Host.Current.AssetReader.ReadSound(file, path));

    /// <summary>A piece of music: the layout in its ".txt" file, and the phrases that it names.</summary>
    public static Arrangement? FindMusic(string path)
    {
        if (Pieces.GetValueOrDefault(path) is { } held && held.TryGetTarget(out var piece))
            return piece;
        piece = FindFile(path + ".txt") is { } layout
            ? TryRead(path, layout, static (path, layout) => Arrangement.Parse(path, File.ReadAllText(layout), Phrase))
            : Missing<Arrangement?>("music", path, null);
        if (piece is not null)
            Pieces[path] = new WeakReference<Arrangement>(piece);
        return piece;

        static AudioClip? Phrase(string path) => FindFile(path + SoundExtension) is { } file
            ? Host.Current.AssetReader.ReadSound(file, path)
            : null;
    }

    /// <summary>The content of a ".json" or ".txt" file, whose path is given without the extension.</summary>
    public static string Text(string path) => FindText(path) ?? Missing("text", path, "");

    public static string? FindText(string path) =>
        TextExtensions.Select(extension => FindFile(path + extension)).OfType<string>().Select(ReadText)
            .FirstOrDefault();

    /// <summary>The resource paths of one kind of file at any depth below a folder, in ordinal order.</summary>
    public static IEnumerable<string> PathsUnder(string folder, string extension = PictureExtension) =>
        from file in Files
        where file.StartsWith(folder + "/", StringComparison.Ordinal) && Path.GetExtension(file) == extension
        where !file.EndsWith(SpriteInfo.Extension, StringComparison.Ordinal)
        select file[..^extension.Length];

    /// <summary>Reads the pictures and sounds below a folder now, so that their first use costs no frame.</summary>
    public static void Preload(string folder)
    {
        foreach (var path in PathsUnder(folder))
            _ = FindSheet(path)?.Texture.Bitmap;
        foreach (var path in PathsUnder(folder, SoundExtension))
            FindClip(path);
    }

    private static T? Read<T>(Dictionary<string, T?> cache, string path, string extension, Func<string, string, T> read)
        where T : class
    {
        if (!cache.TryGetValue(path, out var asset))
            cache[path] = asset = FindFile(path + extension) is { } file ? TryRead(path, file, read) : null;
        return asset;
    }

    // An artist may put any file in the folder; a damaged one counts as missing.
    private static T? TryRead<T>(string path, string file, Func<string, string, T> read) where T : class
    {
        try
        {
            FilesRead++;
            return read(path, file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
                                          or InvalidDataException)
        {
            Log.Error($"Cannot read \"{path}\": {error.Message}");
            return null;
        }
    }

    private static string ReadText(string file)
    {
        FilesRead++;
        return File.ReadAllText(file);
    }

    private static T Missing<T>(string kind, string path, T standIn)
    {
        Log.Error($"There is no {kind} \"{path}\".");
        return standIn;
    }

    private static string? FindFile(string name) => Files.Contains(name) ? Path.Combine(Folder, name) : null;

    private static IEnumerable<string> ListFiles() =>
        from file in Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : []
        select Path.GetRelativePath(Folder, file).Replace(Path.DirectorySeparatorChar, '/');

    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "assets") is var assets && Directory.Exists(assets))
                return assets;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
