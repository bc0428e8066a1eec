namespace Orvanta.Logic.UI.InGame;

/// <summary>Makes a widget clickable that does not look like a button.</summary>
public sealed class ClickListener(Action onClick, Action? onPress = null) : Component, IPointerListener
{
    public void OnPointerDown() => onPress?.Invoke();

    public void OnPointerClick() => onClick();
}
