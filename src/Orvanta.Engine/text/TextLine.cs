namespace Orvanta.Engine;

/// <summary>The letters from <paramref name="Start"/> up to, but without, <paramref name="End"/>.</summary>
internal readonly record struct TextLine(int Start, int End, int Width)
{
    /// <summary>Breaks text at its line ends, then between words, and within a word only if it fills a line.</summary>
    public static void Break(List<Letter> letters, TextStyle style, float room, List<TextLine> lines)
    {
        lines.Clear();
        for (var start = 0; start <= letters.Count;)
        {
            var (end, next) = EndOfLine(letters, start, style, room);
            var width = 0;
            for (var i = start; i < end; i++)
                width += style.Advance(letters[i]);
            lines.Add(new TextLine(start, end, Math.Max(width - style.Scale, 0)));
            start = next;
        }
    }

    private static (int End, int Next) EndOfLine(List<Letter> letters, int start, TextStyle style, float room)
    {
        (int End, int Next)? lastBreak = null;
        var width = -style.Scale;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
                return (i, i + 1);
            width += style.Advance(letters[i]);
            if (character == ' ')
                lastBreak = (lastBreak is { } last && last.Next == i ? last.End : i, i + 1);
            else if (width > room && i > start)
                return lastBreak ?? (i, i);
        }
        return (letters.Count, letters.Count + 1);
    }
}
