namespace Orvanta.Logic.UI.InGame;

/// <summary>Makes a widget clickable that does not look like a button.</summary>
public sealed class ClickListener(Action onClick) : Component, IPointerListener
{
    public void OnPointerClick() => onClick();
}
