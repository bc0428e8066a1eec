using System.Numerics;

namespace Orvanta.Engine;

/// <summary>How a text looks where its markup says nothing else.</summary>
public sealed record TextStyle(Font Font, Font BoldFont, Color Color)
{
    /// <summary>The size of one of the font's pixels.</summary>
    public int Scale { get; init; } = 1;

    /// <summary>Drawn one pixel below the letters.</summary>
    public Color Shadow { get; init; } = Color.Clear;

    /// <summary>Drawn all round the letters, for text that stands on a picture.</summary>
    public Color Outline { get; init; } = Color.Clear;

    public int LineHeight => Font.LineHeight * Scale;

    public Font FontOf(Letter letter) => letter.Bold ? BoldFont : Font;

    /// <summary>The width of a letter with the space that follows it.</summary>
    public int Advance(Letter letter) => FontOf(letter).Advance(letter.Character) * Scale;

    /// <summary>Draws a letter with the top of its line at a point. A link is underlined.</summary>
    internal void Draw(Painter painter, Letter letter, Vector2 pen, Color color)
    {
        var glyph = FontOf(letter).Glyph(letter.Character);
        painter.Draw(glyph, new Rect(pen - new Vector2(0, Font.Overhang * Scale), glyph.Size * Scale), color);
        if (letter.Link is not null)
            painter.Fill(new Rect(pen.X, pen.Y + LineHeight - Scale, Advance(letter), Scale), color);
    }
}
