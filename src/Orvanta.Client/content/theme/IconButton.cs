namespace Orvanta;

/// <summary>A square button with an icon. Its name says what it does.</summary>
public sealed class IconButton : Button
{
    public IconButton(string name, Sprite icon, Action? onClick = null, ButtonStyle? style = null)
        : base("", onClick, style, icon) => (Name, Padding) = (name, new Edges(4, 4, 4, 5));
}
