namespace Orvanta.Logic.UI.Menus;

/// <summary>Puts a background behind one of its children: the first, whenever it is shown.</summary>
public sealed class OutlinePicker : Component
{
    public required OutlinePickerParent parent { get; init; }

    public void ClickedIndex(int index)
    {
        foreach (var (i, child) in SceneObject.Children.OfType<Widget>().Index())
            (child.Sprite, child.Color) = (parent.backgroundSprite, i == index ? Color.White : Color.Clear);
    }

    protected override void OnEnable() => ClickedIndex(0);
}
