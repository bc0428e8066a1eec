/*
 * Keeps a caret, a selection and a horizontal slide over one string, and turns holds and focus
 * changes into moves of the caret. Drawing settles the slide from the caret's distance, and
 * holding adds that same slide to find the letter under the pointer. One static property tells
 * which field has the keyboard.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>One line of text to edit. It shows what it holds literally, and slides to keep the caret in view.</summary>
public partial class TextField : Control
{
    private const float UsualWidth = 120;
    private const float BlinkSeconds = 0.5f;

    private static readonly TextStyle Style = Skin.Body;

    private readonly SpriteSheet _looks = Skin.Looks("Field");
    private string _text = "";
    private int _caret;
    /// <summary>
    /// The other end of the selection, before or after the caret. Where the two are equal, nothing
    /// is selected.
    /// </summary>
    private int _selectionEnd;
    private float _slide;
    private float _lastTouched;

    public TextField(string placeholder = "", Action<string>? onChange = null) =>
        (Name, Placeholder, Changed, Padding) = (placeholder, placeholder, onChange, new Edges(5, 4, 5, 5));

    public event Action<string>? Changed;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused
    {
        get;
        set
        {
            if (field != value)
                Input.IsTyping = (field = value) is not null;
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get => _text;
        // Puts both ends behind the new text, so that no index from a longer old text remains.
        // Changed is not raised here.
        set => (_text, _caret, _selectionEnd) = (value, value.Length, value.Length);
    }

    protected internal override bool TakesDrags => true;

    private (int Start, int End) Selection => (Math.Min(_caret, _selectionEnd), Math.Max(_caret, _selectionEnd));

    public void Focus()
    {
        Focused = this;
        MoveCaret(_text.Length, select: false);
    }

    /// <summary>Hands the keyboard to the next field that can be clicked, or after the last to the first.</summary>
    public static void FocusNext()
    {
        var fields = Widgets.Shown.OfType<TextField>().Where(it => it is { Interactable: true, IsReachable: true });
        // If no listed field has the focus, SkipWhile passes over them all, and the second round
        // starts at the first.
        fields.SkipWhile(it => it != Focused).Skip(1).Concat(fields).FirstOrDefault()?.Focus();
    }

    protected internal override void OnHold(Vector2 point, bool begins)
    {
        Focused = this;
        var (x, index) = (point.X - Padding.Inside(Area).X + _slide, 0);
        // The caret goes to the nearer side of a letter: with letters 10 wide, x = 4 gives index 0
        // and x = 6 gives 1.
        while (index < _text.Length && (WidthOf(index) + WidthOf(index + 1)) / 2 < x)
            index++;
        MoveCaret(index, select: !begins);
    }

    protected override Vector2 MeasureContent(Vector2 room) => new(Math.Min(UsualWidth, room.X), Style.LineHeight);

    private protected override bool ContentYields(int axis) => axis == 0;

    protected override void Draw(Painter painter, Color tint)
    {
        NineSlice.Draw(painter, _looks[(int)(Focused == this ? Look.Pressed : Look)], Area, tint);
        var (inside, caret) = (Padding.Inside(Area), WidthOf(_caret));
        // The first limit leaves no gap at the right after the text shrinks; the second brings the
        // caret into view. With 200 of text, 110 of room and the caret at 150, a slide of 0
        // becomes 40.
        _slide = Math.Min(_slide, Math.Max(WidthOf(_text.Length) - inside.Width, 0));
        _slide = Math.Min(Math.Max(_slide, caret - inside.Width), caret);

        var clip = painter.Clip;
        // One unit wider than the content at each side, as the caret's bar starts one unit left of
        // its letter.
        var window = new Edges(Padding.Left - 1, 0).Inside(Area);
        painter.Clip = Transformed(window, painter.Transform).Intersect(clip ?? painter.Area);
        var pen = inside.Min - new Vector2(_slide, 0);
        if (Focused == this)
            DrawCaret(painter, pen, tint);
        var color = (_text.Length > 0 && Interactable ? Style.Color : Skin.Faint) * tint;
        foreach (var character in _text.Length > 0 ? _text : Placeholder)
        {
            Style.Draw(painter, new Letter(character), pen, color);
            pen.X += Style.Font.Advance(character);
        }
        painter.Clip = clip;
    }

    private void DrawCaret(Painter painter, Vector2 pen, Color tint)
    {
        var (from, to) = (WidthOf(Selection.Start), WidthOf(Selection.End));
        var area = new Rect(pen.X + from - 1, pen.Y, to - from + 1, Style.LineHeight);
        // A selection replaces the bar, which otherwise shows for the first half of each second
        // since the last touch.
        if (to > from)
            painter.Fill(area, Skin.Faint * tint);
        else if ((int)((Time.RealNow - _lastTouched) / BlinkSeconds) % 2 == 0)
            painter.Fill(area, Skin.Accent * tint);
    }

    /// <summary>
    /// The count must lie between 0 and the text's length, or AsSpan throws.
    /// </summary>
    private float WidthOf(int characters)
    {
        var width = 0;
        foreach (var character in _text.AsSpan(0, characters))
            width += Style.Font.Advance(character);
        return width;
    }
}
