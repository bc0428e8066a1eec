/*
 * Edits the text around a caret and a selection. Press turns keys into caret moves and edits, and
 * every change of text goes through Type, which replaces the selection. MoveCaret keeps the caret
 * within the text and out of the middle of a surrogate pair.
 */
namespace Orvanta.Engine;

public partial class TextField
{
    internal void Type(string typed)
    {
        var (start, end) = Selection;
        var added = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // Counts UTF-16 places with the selection already gone. At 9 of 10, a character of two
            // places is refused and the rest is dropped with it.
            if (_text.Length - (end - start) + added.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            added += rune;
        }

        var before = _text;
        _text = _text[..start] + added + _text[end..];
        // Comes after the new text is set, because MoveCaret clamps to its length, and before
        // Changed, so that handlers find the caret in place.
        MoveCaret(start + added.Length, select: false);
        if (_text != before)
            Changed?.Invoke(_text);
    }

    internal void Press(KeyEvent press)
    {
        var select = press.Modifiers.HasFlag(KeyModifiers.Shift);
        // Control with Alt is how some keyboards report the key for their third row of characters.
        var shortcut = (press.Modifiers & ~KeyModifiers.Shift) == KeyModifiers.Control;
        var (start, end) = Selection;
        switch (press.Key)
        {
            case Key.Left:
                MoveCaret(end > start && !select ? start : Beside(-1), select);
                break;
            case Key.Right:
                MoveCaret(end > start && !select ? end : Beside(1), select);
                break;
            case Key.Home or Key.End:
                MoveCaret(press.Key == Key.Home ? 0 : _text.Length, select);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so that
                // Type can remove it; at either end of the text the selection stays empty and
                // nothing changes.
                if (start == end)
                    MoveCaret(Beside(press.Key == Key.Delete ? 1 : -1), select: true);
                Type("");
                break;
            case Key.A when shortcut:
                (_selectionEnd, _caret) = (0, _text.Length);
                break;
            case Key.C or Key.X when shortcut && end > start:
                Host.Current.Window.Clipboard = _text[start..end];
                if (press.Key == Key.X)
                    Type("");
                break;
            case Key.V when shortcut:
                Type(Host.Current.Window.Clipboard);
                break;
            case Key.Escape:
                Focused = null;
                break;
        }
    }

    /// <summary>The place one character from the caret; a character may take two places of a string.</summary>
    private int Beside(int direction) => _caret + direction * (SplitsPair(_caret + direction) ? 2 : 1);

    private bool SplitsPair(int index) => index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]);

    private void MoveCaret(int index, bool select)
    {
        _caret = Math.Clamp(SplitsPair(index) ? index + 1 : index, 0, _text.Length);
        // When selecting, the other end stays put and the selection stretches from it to the
        // caret.
        if (!select)
            _selectionEnd = _caret;
        _lastTouched = Time.RealNow;
    }
}
