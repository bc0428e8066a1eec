namespace Orvanta.Engine;

/// <summary>A proportional pixel font on a sheet of equal cells. Each letter is as wide as its ink.</summary>
public sealed class Font(string path, int lineHeight, int spaceWidth)
{
    public static readonly Font Body = new("Fonts/Body", 11, 3);
    public static readonly Font Bold = new("Fonts/Bold", 11, 3);
    public static readonly Font Heading = new("Fonts/Heading", 14, 4);

    /// <summary>The rows by which a cell begins above its line, for the accents of capitals.</summary>
    internal const int Overhang = 1;

    // The sheet holds ASCII from the space on, the box, Latin-1 from the fixed space on, and these.
    private const string Extras = "–—‘’“”…•←→";
    private const int BoxCell = 95;
    private const int FirstLatinCell = 96;
    private const int FirstExtraCell = 192;

    private Sprite[]? _glyphs;

    public int LineHeight => lineHeight;

    /// <summary>The width of a character with the gap that follows it.</summary>
    public int Advance(char character) => Glyph(character).Width is > 0 and var width ? width + 1 : spaceWidth;

    public Sprite Glyph(char character) => (_glyphs ??= Load())[CellOf(character)];

    private static int CellOf(char character) => character switch
    {
        '\t' => 0,
        >= ' ' and <= '~' => character - ' ',
        >= '\u00A0' and <= 'ÿ' => character - '\u00A0' + FirstLatinCell,
        _ => Extras.IndexOf(character) is >= 0 and var extra ? FirstExtraCell + extra : BoxCell,
    };

    // The palette's white is a little yellow, and would shift every colour that tints it.
    private Sprite[] Load()
    {
        var sheet = Assets.Sheet(path);
        var white = new Texture(new Bitmap(sheet.Texture.Width, sheet.Texture.Height));
        for (var i = 0; i < white.Bitmap.Pixels.Length; i++)
            white.Bitmap.Pixels[i] = Color.White.ToPixel() with { A = sheet.Texture.Bitmap.Pixels[i].A };
        return [.. sheet.Frames.Select(cell => Trim(cell with { Texture = white }))];
    }

    private static Sprite Trim(Sprite cell)
    {
        var width = cell.Width;
        while (width > 0 && Enumerable.Range(0, cell.Height).All(y => cell[width - 1, y].A == 0))
            width--;
        return cell.Cut(0, 0, width, cell.Height);
    }
}
