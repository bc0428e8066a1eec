namespace Orvanta.Engine;

/// <summary>
/// Reads the tags of a label's text: <c>b</c>, <c>color=#RRGGBB</c> or <c>color=red</c>, and <c>link=address</c>.
/// A tag that is unknown, or lacks its other half, shows as the text it is.
/// </summary>
public static class Markup
{
    private const string LessThan = "<lt>";

    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.FromHex("f0583c"),
        ["green"] = Color.FromHex("84cc3c"),
        ["blue"] = Color.FromHex("6cc8f8"),
        ["yellow"] = Color.FromHex("ffdc50"),
        ["white"] = Color.FromHex("f4f4e8"),
    };

    /// <summary>Makes text from outside, such as a player's name, show just as it is within other markup.</summary>
    public static string Literal(string? text) => text?.Replace("<", LessThan) ?? "";

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string markup) => string.Concat(Parse(markup).Select(letter => letter.Character));

    public static List<Letter> Parse(string markup)
    {
        var tags = PairedTags(markup);
        var letters = new List<Letter>(markup.Length);
        var outer = new Stack<Letter>();
        var style = new Letter();
        for (var at = 0; at < markup.Length;)
        {
            if (tags.TryGetValue(at, out var tag))
            {
                if (!tag.Closes)
                    outer.Push(style);
                style = tag.Closes ? outer.Pop() : tag.Apply(style);
                at += tag.Length;
                continue;
            }
            if (markup[at] != '\r' && !char.IsLowSurrogate(markup[at]))
                letters.Add(style with { Character = markup[at] });
            at += markup.AsSpan(at).StartsWith(LessThan) ? LessThan.Length : 1;
        }
        return letters;
    }

    /// <summary>The tags that open and close in good order, by where they begin.</summary>
    private static Dictionary<int, Tag> PairedTags(string markup)
    {
        var paired = new Dictionary<int, Tag>();
        var open = new List<(int At, Tag Tag)>();
        for (var at = markup.IndexOf('<'); at >= 0; at = markup.IndexOf('<', at + 1))
        {
            if (ReadTag(markup.AsSpan(at)) is not { } tag)
                continue;
            if (!tag.Closes)
                open.Add((at, tag));
            else if (open.FindLastIndex(other => other.Tag.Name == tag.Name) is >= 0 and var match)
            {
                paired[open[match].At] = open[match].Tag;
                paired[at] = tag;
                open.RemoveRange(match, open.Count - match);
            }
        }
        return paired;
    }

    private static Tag? ReadTag(ReadOnlySpan<char> text)
    {
        var end = text[1..].IndexOfAny('<', '>') + 1;
        if (text[end] != '>')
            return null;
        return text[1..end].ToString().Split('=', 2) switch
        {
            ["b"] => new Tag("b", end + 1),
            ["color", var name] when ColorOf(name.Trim('"')) is { } color => new Tag("color", end + 1, Color: color),
            ["link", var address] => new Tag("link", end + 1, Link: address.Trim('"')),
            [['/', .. var name]] => new Tag(name, end + 1, Closes: true),
            _ => null,
        };
    }

    private static Color? ColorOf(string name) =>
        NamedColors.TryGetValue(name, out var color) || Color.TryParse(name, out color) ? color : null;

    private sealed record Tag(string Name, int Length, bool Closes = false, Color? Color = null, string? Link = null)
    {
        public Letter Apply(Letter style) =>
            style with { Bold = style.Bold || Name == "b", Color = Color ?? style.Color, Link = Link ?? style.Link };
    }
}
