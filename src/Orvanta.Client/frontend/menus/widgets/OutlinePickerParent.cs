namespace Orvanta.Logic.UI.Menus;

/// <summary>Holds the background that <see cref="OutlinePicker"/>s share.</summary>
public sealed class OutlinePickerParent : Component
{
    public required Sprite backgroundSprite { get; init; }
}
