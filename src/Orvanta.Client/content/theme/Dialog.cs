namespace Orvanta;

/// <summary>
/// A titled panel in the middle of a shade that takes every other press. The widgets added to it stand in a column
/// that scrolls if the window is low; a <see cref="ButtonRow"/> stays in sight below that.
/// </summary>
public class Dialog : Widget
{
    public const float UsualWidth = 240;

    /// <param name="onClose">With one, the dialog has a close button in its corner.</param>
    public Dialog(string title = "", float width = UsualWidth, Action? onClose = null) : base(title)
    {
        this.Floating(Engine.Anchor.Fill).Backed(Theme.Shade).Padded(Theme.Gap);
        FloatsOverCanvas = true;
        Title = new Label(title, Theme.Heading, onClose is null ? Align.Center : Align.Start);
        Header = new Row(Theme.Gap) { Title.Growing() };
        Header.Active = title.Length > 0 || onClose is not null;
        if (onClose is not null)
            Header.Add(new IconButton("Close", Icons.Close, onClose, Theme.Bare));

        Panel = new Panel { Header, new ScrollView(Body) }.Anchored(Engine.Anchor.Across).AtMost(width);
        base.Add(Panel.Padded(Theme.Gap + Theme.HalfGap));
    }

    public Panel Panel { get; }

    /// <summary>Hidden in a dialog that was made with neither a title nor a close button.</summary>
    public Row Header { get; }

    public Label Title { get; }
    public Column Body { get; } = new(Theme.Gap);

    public void Add(Widget content) => Body.Add(content);

    public void Add(IEnumerable<Widget> content) => Body.Add(content);

    public void Add(ButtonRow buttons) => Panel.Add(buttons);
}
