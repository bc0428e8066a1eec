/*
 * Checks text from markup to screen: how tags become styled letters, how a label breaks its lines,
 * which glyphs the fonts hold and where a link can be hit. The markup tests call Markup directly,
 * while the layout tests show a label on the canvas and work in its units, at eleven units a line.
 */
using System.Numerics;

namespace Orvanta.Engine.Tests;

public class TextTests : WidgetTest
{
    [Theory]
    [InlineData("a<b>b</b>c", "abc", ".b.")]
    [InlineData("<b>a<color=#ff0000>b</color>c</b>", "abc", "bBb")]
    [InlineData("<color=red>a</color><link=\"http://x/?a=b\">b</link>", "ab", "cl")]
    [InlineData("<b>a", "<b>a", "....")]
    [InlineData("a</b>", "a</b>", ".....")]
    [InlineData("<i>a</i>", "<i>a</i>", "........")]
    [InlineData("<color=x>a</color>", "<color=x>a</color>", "..................")]
    [InlineData("<b><color=red>a</b></color>", "<color=red>a</color>", "bbbbbbbbbbbb........")]
    [InlineData("1<2<b>></b><", "1<2><", "...b.")]
    public void Markup_styles_letters_and_shows_what_it_cannot_read(string markup, string shown, string styles)
    {
        Assert.Equal(shown, Markup.Strip(markup));
        // Writes one sign for each letter shown, so both strings are equally long. The arm for
        // bold and coloured must stand before the one for bold alone, which would match those
        // letters too.
        Assert.Equal(styles, string.Concat(Markup.Parse(markup).Select(letter => letter switch
        {
            { Link: "http://x/?a=b" } => 'l',
            { Bold: true, Color: not null } => 'B',
            { Bold: true } => 'b',
            { Color: not null } => 'c',
            _ => '.',
        })));
    }

    [Theory]
    [InlineData("</b><color=red>me</color><b>")]
    [InlineData("<lt>")]
    public void Outside_text_shows_as_it_is(string name)
    {
        var letters = Markup.Parse($"<b>{Markup.Literal(name)}</b>");

        Assert.Equal(name.Select(character => new Letter(character, Bold: true)), letters);
    }

    // An "n" is four units wide, a gap one and a space three.
    [Theory]
    [InlineData("nn nn", 22, 22, 1)]
    [InlineData("nn nn", 21, 9, 2)]
    [InlineData("nn    nn", 21, 9, 2)]
    [InlineData("nnnnn", 10, 9, 3)]
    [InlineData("n\n\nnn", 99, 9, 3)]
    [InlineData("<b>nn</b>", 99, 11, 1)]
    [InlineData("", 99, 0, 1)]
    public void Text_breaks_between_words_and_within_one_only_if_it_must(string text, int room, int width, int lines)
    {
        // Measures, squeezes the label to one unit and gives the room back, so a layout kept from
        // the narrow width would show. "nn nn" is 5 + 5 + 3 + 5 + 4 = 22 wide; with room for 21 it
        // falls into two lines of 9.
        var label = Show(new Label(text).AtMost(room));
        var once = label.Size;
        label.MaxSize = new Vector2(1, 999);
        Assert.True(label.Size.Y >= once.Y);
        label.MaxSize = new Vector2(room, 999);

        Assert.Equal(new Vector2(width, lines * 11), once);
        Assert.Equal(once, label.Size);
    }

    [Fact]
    public void Every_face_has_the_Latin_letters_and_a_box_for_the_rest()
    {
        var known = Enumerable.Range('!', 94).Concat(Enumerable.Range('¡', 95)).Select(code => (char)code);
        foreach (var font in new[] { Font.Body, Font.Bold, Font.Heading })
        {
            // A character that the fonts lack gives the box, so a known letter must differ from it
            // as well as have a width.
            var box = font.Glyph('漢');
            Assert.True(box.Width > 0);
            Assert.All(known.Concat("–…→"), it => Assert.True(font.Glyph(it) is { Width: > 0 } glyph && glyph != box));
        }
    }

    [Theory]
    [InlineData(2, 5, null)]
    [InlineData(15, 5, "a")]
    [InlineData(2, 16, "a")]
    [InlineData(15, 16, null)]
    [InlineData(2, 27, null)]
    public void A_link_is_found_on_every_line_it_covers(int x, int y, string? link)
    {
        // Breaks into "nn nn" twice, so the link covers x 13 to 22 on the first line and 0 to 9 on
        // the second; y 27 lies below both.
        var label = Show(new Label("nn <link=a>nn nn</link> nn").AtMost(25));

        Assert.Equal(link, label.LinkAt(new Vector2(x, y) * Canvas.Scale));
    }
}
