/*
 * Shows marked-up text as wrapped lines. Measuring and placing both go through Break, which parses
 * the text and splits it only when the text, the style or the room calls for it. Drawing and
 * finding links then read the same lines and start each row at StartOf, so a link is hit where its
 * letters are drawn. Both depend on a finished layout: the canvas lays out before it draws, and
 * LinkAt asks for a layout itself.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A text with <see cref="Markup"/>, which wraps where its room ends.</summary>
public class Label(string text = "", TextStyle? style = null, Align align = Align.Start) : Widget
{
    private static readonly Vector2[] AllRound = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    private readonly List<TextLine> _lines = [];
    /// <summary>
    /// What the present lines were made for. The text is null until the first Break, which
    /// therefore parses.
    /// </summary>
    private (string? Text, TextStyle? Style, float Room) _broken;
    private List<Letter> _letters = [];
    private Vector2 _textSize;
    /// <summary>
    /// The width of the widest line when only line ends break the text.
    /// </summary>
    private float _unwrappedWidth;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style ?? Skin.Body;

    /// <summary>Where each line stands between left and right.</summary>
    public Align Align { get; set; } = align;

    /// <summary>The text as a player reads it, without its markup.</summary>
    public string PlainText => Markup.Strip(Text);

    internal bool IsCut => _textSize.Y > Padding.Inside(Area).Height;

    protected override bool IsSolid => Text.Length > 0;

    /// <summary>The address of the link under a screen pixel, if there is one.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        if (Canvas is not { } canvas)
            return null;
        // The text or the area may have changed since the last frame, and the lines are only
        // renewed by a layout.
        canvas.LayOut();
        var point = canvas.FromScreen(pixel);
        for (var row = 0; row < _lines.Count; row++)
        {
            var pen = StartOf(row);
            for (var i = _lines[row].Start; i < _lines[row].End; pen.X += Style.Advance(_letters[i++]))
            {
                if (new Rect(pen, new Vector2(Style.Advance(_letters[i]), Style.LineHeight)).Contains(point))
                    return _letters[i].Link;
            }
        }
        return null;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Break(room.X);
        return _textSize;
    }

    protected override void PlaceContent(Rect inside)
    {
        // The final width can differ from the room that was measured with, so the lines are
        // checked against it again.
        Break(inside.Width);
        base.PlaceContent(inside);
    }

    private protected override bool ContentYields(int axis) => axis == 0;

    protected override void Draw(Painter painter, Color tint)
    {
        base.Draw(painter, tint);
        if (Transformed(Area, painter.Transform).Intersect(painter.Clip ?? Screen.Area).IsEmpty)
            return;
        // Shadow, outline and letters are drawn in this order so that each covers the one before.
        // An outline already takes the first pixel below, so the shadow then moves to the second.
        if (Style.Shadow.A > 0)
            DrawLetters(painter, new Vector2(0, Style.Outline.A > 0 ? 2 : 1), tint, Style.Shadow);
        foreach (var shift in Style.Outline.A > 0 ? AllRound : [])
            DrawLetters(painter, shift, tint, Style.Outline);
        DrawLetters(painter, Vector2.Zero, tint, null);
    }

    /// <summary>
    /// A given ink overrides the colours of all letters, as shadow and outline need. With null, a
    /// colour from markup wins over the link colour, and that over the style's.
    /// </summary>
    private void DrawLetters(Painter painter, Vector2 shift, Color tint, Color? ink)
    {
        for (var row = 0; row < _lines.Count; row++)
        {
            var pen = StartOf(row) + shift * Style.Scale;
            for (var i = _lines[row].Start; i < _lines[row].End; pen.X += Style.Advance(_letters[i++]))
            {
                var letter = _letters[i];
                // A letter that has a colour of its own fades with the label, but takes no tint.
                var color = (ink ?? letter.Color ?? (letter.Link is null ? null : Skin.Link)) is { } own
                    ? own.WithAlpha(own.A * tint.A)
                    : Style.Color * tint;
                Style.Draw(painter, letter, pen, color);
            }
        }
    }

    /// <summary>
    /// Each line is aligned by its own width, while the rows are centred in height as one block.
    /// </summary>
    private Vector2 StartOf(int row)
    {
        var inside = Padding.Inside(Area);
        return inside.Min + new Vector2(
            Engine.Anchor.Indent(Align, inside.Width - _lines[row].Width),
            Engine.Anchor.Indent(Align.Center, inside.Height - _textSize.Y) + row * Style.LineHeight);
    }

    private void Break(float room)
    {
        // Comparing the style by reference is enough, since its properties cannot be set after it
        // is made.
        if (_broken.Text != Text || !ReferenceEquals(_broken.Style, Style))
        {
            _letters = Markup.Parse(Text);
            BreakAt(Unlimited);
            _broken.Room = _unwrappedWidth = _textSize.X;
        }
        // The lines stay the same for any room between their own width and the room they were made for.
        room = Math.Min(room, _unwrappedWidth);
        // With an unwrapped width of 100 and lines made for 60 whose widest is 52, rooms from 52
        // to 60 keep them, while 51 or 61 breaks anew. A single letter can be wider than the room;
        // the inner minimum stops that from breaking the text again at an unchanged room.
        if (room > _broken.Room || room < Math.Min(_textSize.X, _broken.Room))
            BreakAt(room);
    }

    private void BreakAt(float room)
    {
        _broken = (Text, Style, room);
        TextLine.Break(_letters, Style, room, _lines);
        // Empty text still gives one line, so the label keeps the height of a line.
        _textSize = new Vector2(0, _lines.Count * Style.LineHeight);
        foreach (var line in _lines)
            _textSize.X = Math.Max(_textSize.X, line.Width);
    }
}
