namespace Orvanta.Logic.UI.Menus;

/// <summary>Names the layouts of the chosen map, and shows a picture of the chosen layout.</summary>
public sealed class MapLayoutsPicker : Component
{
    private int selectedLayout;

    /// <summary>Has a height; its width follows its picture.</summary>
    public required Image preview { get; init; }

    public required (Button Button, Label Text)[] buttons { get; init; }

    /// <summary>Its selected index is the <see cref="MapName"/>.</summary>
    public required OutlinePicker2 mapPicker { get; init; }

    public required OutlinePicker2 layoutPicker { get; init; }
    public required LayoutPicker thumbnails { get; init; }
    public required BetterHostGamePane betterHostGamePane { get; init; }

    /// <summary>The layouts of the first map, then those of the second, and so on.</summary>
    public required Sprite[] previewImageSprites { get; init; }

    // The thumbnails go back to the first map whenever they are shown; the choice does not.
    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        foreach (var (layout, (button, _)) in buttons.Index())
        {
            button.Clicked += () =>
            {
                layoutPicker.ClickedIndex(layout);
                ShowLayout(layout);
                betterHostGamePane.SetLayout(layout);
            };
        }

        mapPicker.onSelectionChange += Refresh;
    }

    private void Refresh()
    {
        var layouts = MapLayout.All.Where(layout => (int)layout.MapName == mapPicker.selectedIndex);
        foreach (var ((_, text), layout) in buttons.Zip(layouts))
            text.Text = layout.LayoutName ?? "";
        thumbnails.Refresh($"{(MapName)mapPicker.selectedIndex}");
        ShowLayout(selectedLayout);
    }

    private void ShowLayout(int layout)
    {
        selectedLayout = layout;
        preview.Sprite = previewImageSprites.ElementAtOrDefault(mapPicker.selectedIndex * buttons.Length + layout);
        if (preview.Sprite is { } picture)
            preview.Width = preview.Height * picture.Width / picture.Height;
    }
}
