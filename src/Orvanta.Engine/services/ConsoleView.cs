namespace Orvanta.Engine;

/// <summary>The newest messages of the log, over the upper part of the screen.</summary>
internal sealed class ConsoleView : Canvas
{
    private const int ShownEntries = 100;

    private readonly Label _text = new();
    private ScrollView? _view;
    private int? _shownVersion;

    public ConsoleView() : base("Console", int.MaxValue) => Add(new Watcher(this));

    // Built at the first press of its key: most runs never show it, and its pictures would slow the start.
    private ScrollView Build()
    {
        var view = new ScrollView(_text.Anchored(Engine.Anchor.TopEdge)) { AnchorArea = new Rect(0, 0, 1, 0.6f) };
        Add(view.Anchored(Engine.Anchor.Fill).Padded(4).Backed(Skin.Ink.WithAlpha(0.94f)).Hidden());
        return view;
    }

    private static string Describe(ConsoleEntry entry) => entry.Level switch
    {
        LogLevel.Error => $"<color=red>{Markup.Literal(entry.Message)}</color>",
        LogLevel.Warning => $"<color=yellow>{Markup.Literal(entry.Message)}</color>",
        _ => Markup.Literal(entry.Message),
    };

    private void Refresh()
    {
        if (Input.WasPressed(DebugConsole.Hotkey))
            (_view ??= Build()).Active = !_view.Active;
        if (_view is not { Active: true } || _shownVersion == DebugConsole.Version)
            return;
        _shownVersion = DebugConsole.Version;
        _text.Text = string.Join('\n', DebugConsole.Entries.TakeLast(ShownEntries).Select(Describe));
        if (_view.Scroll >= _view.Overflow)
            _view.Scroll = float.MaxValue;
    }

    private sealed class Watcher(ConsoleView view) : Component
    {
        protected override void OnUpdate() => view.Refresh();
    }
}
