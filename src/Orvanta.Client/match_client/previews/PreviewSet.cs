namespace Orvanta.Logic.Previews;

/// <summary>All that is shown for one previewed choice.</summary>
public sealed class PreviewSet
{
    public List<SceneObject> icons { get; } = [];

    /// <summary>The fighters whose health bars show what they would lose or gain.</summary>
    public List<UFighter> fighters { get; } = [];

    public void Hide()
    {
        icons.ForEach(icon => icon.Active = false);
        fighters.ForEach(view => view.HideHealthBar());

        // The icons are back in their pools: hiding twice must not hide the next preview.
        icons.Clear();
    }
}
