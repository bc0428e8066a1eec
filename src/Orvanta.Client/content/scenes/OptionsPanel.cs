namespace Orvanta;

/// <summary>The volumes and the log export, in the menu and behind the pause menu.</summary>
public sealed class OptionsPanel : Column
{
    private const float CaptionWidth = 44;

    /// <summary>Holds each of the button's texts, so that it does not shrink from under the pointer.</summary>
    private const float ExportWidth = 104;

    public OptionsPanel() : base(Theme.Gap)
    {
        Add(Volume("Music", Icons.Music, out var music));
        Add(Volume("Sounds", Icons.Sound, out var sounds));
        Add(new Divider());
        Add(new Row(Theme.Gap)
        {
            new Label("", Theme.Note) { new VersionText() }.Growing(),
            new Button("Export logs") { new LogExporter() }.AtLeast(ExportWidth)
                .Calls<LogExporter>(it => it.ExportLogs()),
        });
        Add(new OptionsMenuController { MusicVolumeSlider = music, SFXVolumeSlider = sounds });
    }

    private static Row Volume(string name, Sprite icon, out Slider slider) => new(Theme.Gap)
    {
        new Image(icon),
        new Label(name, Theme.Strong).Sized(CaptionWidth),
        new Slider().Named($"{name} volume").Growing().As(out slider),
    };
}
