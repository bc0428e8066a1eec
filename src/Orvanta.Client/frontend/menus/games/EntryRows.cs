using Orvanta.Games.Responses;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>The rows of the games list or the watch list, in alternating colours.</summary>
public sealed class EntryRows : Component
{
    private bool colorState;

    public required Color DefaultColor { get; init; }
    public required Color AlternatingColor { get; init; }

    public List<MobileEntryBase> Rows => [.. SceneObject.Children.Select(row => row.Get<MobileEntryBase>())];

    public void RestartColors() => colorState = false;

    /// <summary>Adds a row for each entry. One that cannot be shown is logged and left out.</summary>
    public void Add(string templatePath, IEnumerable<GameEntry> entries, Action<string>? playAction = null)
    {
        var template = Template.Load(templatePath);
        foreach (var entry in entries)
        {
            var row = (Widget)template.Instantiate(SceneObject);
            try
            {
                row.Get<MobileEntryBase>().With(it => it.PlayBtnAction = playAction).Load(entry);
                (row.Color, colorState) = (colorState ? DefaultColor : AlternatingColor, !colorState);
            }
            catch (ArgumentException error)
            {
                Log.Error($"Can't show game {entry.gameId}: {error.Message}");
                row.Destroy();
            }
        }
    }
}
