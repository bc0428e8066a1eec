/*
 * Drives text fields through the host's keyboard, pointer and clipboard, then checks what they
 * hold and which of them has the keyboard. Show puts a field on the canvas, and a click, a drag or
 * Focus must come before any typing. The focused field is static state on TextField, so the last
 * test follows it through several steps of one scene.
 */
using System.Numerics;

namespace Orvanta.Engine.Tests;

public class TextFieldTests : WidgetTest
{
    // Keys with "+" are held with Shift and those with "^" with Control; anything else is typed.
    [Theory]
    [InlineData("abc Left Left x", "axbc")]
    [InlineData("abc Backspace Home Delete Backspace End Delete", "b")]
    [InlineData("abc +Left +Left x", "ax")]
    [InlineData("abc ^A Left x", "xabc")]
    [InlineData("ab ^A ^X ^V ^V", "abab")]
    [InlineData("^V", "onetwo")]
    [InlineData("abcdef ^V", "abcdefon")]
    [InlineData("a😀b Left Left Delete", "ab")]
    [InlineData("abcdefg 😀", "abcdefg")]
    [InlineData("ab Escape cd", "ab")]
    public void Keys_edit_the_text(string keys, string expected)
    {
        var reported = "";
        // With room for 8, pasting "onetwo" after "abcdef" keeps only "on", while 😀, which takes
        // two chars, is refused whole after seven letters.
        var field = Show(new TextField(onChange: text => reported = text) { MaxLength = 8 });
        Host.Window.Clipboard = "one\r\ntwo";
        Host.Click(field);
        foreach (var word in keys.Split(' '))
        {
            // Key names match by case, so "x" is typed while "^X" presses the key X; word[0] still
            // has the sign that was trimmed for parsing.
            if (Enum.TryParse<Key>(word.TrimStart('+', '^'), out var key))
                Host.Press(key, word[0] switch { '+' => KeyModifiers.Shift, '^' => KeyModifiers.Control, _ => 0 });
            else
                Host.Type(word);
        }

        Assert.Equal((expected, expected), (field.Text, reported));
    }

    [Fact]
    public void A_drag_selects_from_the_letter_under_the_pointer()
    {
        var field = Show(new TextField { Text = "nnnn" });
        Host.Drag(new Vector2(10, 8) * Canvas.Scale, new Vector2(20, 8) * Canvas.Scale);
        Host.Type("x");

        Assert.Equal("nxn", field.Text);
    }

    [Fact]
    public void The_keyboard_goes_from_field_to_field_and_comes_back_when_the_field_is_left_or_hidden()
    {
        Show(new Column { new TextField("A").As(out var first), new TextField("B").As(out var second) });
        Host.Click(second);
        // From the last field the focus wraps round to the first.
        TextField.FocusNext();
        Assert.Equal((first, true), (TextField.Focused, Input.IsTyping));

        Host.Click(new Vector2(600, 400));
        Assert.False(Input.IsTyping);

        second.Focus();
        second.Destroy();
        Host.Step();
        Assert.False(Input.IsTyping);
    }
}
