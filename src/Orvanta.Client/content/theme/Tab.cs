namespace Orvanta;

/// <summary>One of a row of equally wide tabs. <see cref="Button.IsChosen"/> marks the open one.</summary>
public sealed class Tab : Button
{
    public Tab(string text, Sprite? icon = null, Action? onClick = null) : base(text, onClick, Theme.Tab, icon) =>
        Growth = 1;
}
