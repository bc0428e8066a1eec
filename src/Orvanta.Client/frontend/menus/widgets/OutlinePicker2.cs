/*
 * Keeps one index selected among its child widgets and tells listeners about it. Everything passes
 * through ClickedIndex, including the return to StartingIndex on waking and, unless
 * PersistSelectionOnDisable is set, on enabling, so listeners hear of those resets too.
 */
namespace Orvanta.Logic.UI.Menus;

/// <summary>Marks one of its children as chosen, by its colour.</summary>
public sealed class OutlinePicker2 : Component
{
    public event Action? onSelectionChange;

    public bool PersistSelectionOnDisable { get; init; }
    public int StartingIndex { get; init; }
    public Color disabledColor { get; init; } = new(0.1226f, 0.1226f, 0.1226f);
    public Color enabledColor { get; init; } = Color.White;

    public int selectedIndex { get; private set; }

    public void ClickedIndex(int idx)
    {
        selectedIndex = idx;
        // Children that are not widgets are left out before counting, so idx is a position among
        // the widgets alone.
        foreach (var (i, child) in SceneObject.Children.OfType<Widget>().Index())
        {
            child.Color = i == idx ? enabledColor : disabledColor;
            if (child is Button button)
                button.IsChosen = i == idx;
        }

        // Raised last, so that a listener finds selectedIndex and the colours up to date, and
        // raised even if the same index is chosen again.
        onSelectionChange?.Invoke();
    }

    protected override void OnWake() => ClickedIndex(StartingIndex);

    protected override void OnEnable()
    {
        if (!PersistSelectionOnDisable)
            ClickedIndex(StartingIndex);
    }
}
