/*
 * Covers three controls: the log export, the full-screen switch and links in a label. The tests
 * build a small canvas, click through the headless host, and read what the window, the widgets or
 * a local listener received. The export test also changes shared state, the server address and the
 * user record, which Dispose puts back before the host goes.
 */
using Orvanta.Logic.Networking;

namespace Orvanta.Client.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly HeadlessHost _host = new(1920, 1080);
    /// <summary>
    /// Read before a test can change it, so that Dispose can restore the static address.
    /// </summary>
    private readonly string _usualServer = DebugOptions.serverHost;

    public void Dispose()
    {
        DebugOptions.serverHost = _usualServer;
        UserInfo.Reset();
        _host.Dispose();
    }

    [Theory]
    [InlineData(200, "Done!")]
    [InlineData(500, "Error!")]
    public void The_log_is_sent_once_each_time_the_options_open(int status, string outcome)
    {
        using var server = new RawListener();
        (DebugOptions.serverHost, UserInfo.Instance.GooglePlayAuthToken) = (server.Address, "token");
        var options = Scene.Add(new Canvas { new OptionsPanel() });
        Log.Warning("Something odd");

        _host.Click("Export logs");
        // Once clicked, the button must not take a second click while the export is under way.
        Assert.False(Scene.Find<LogExporter>()!.SceneObject is Button { Interactable: true });
        var heard = server.Answer(RawListener.Http(status, "{}"));
        // The answer crosses a real socket, so frames are run again and again, for up to 20
        // seconds, until the outcome shows.
        Assert.True(SpinWait.SpinUntil(IsAnswered, TimeSpan.FromSeconds(20)));

        Assert.StartsWith("POST /api/logs ", heard[0]);
        Assert.Contains(JsonSerializer.Deserialize<ExportLogsRequest>(heard[^1])!.logEntries!,
            entry => entry is { LogType: LogType.Warning, Message: "Something odd" });
        // Closing and opening the panel brings back the button text in place of the outcome, after
        // a failure as well as a success.
        options.Active = false;
        options.Active = true;
        Assert.Contains("Export logs", Widgets.Texts);

        bool IsAnswered()
        {
            _host.Run(0.5f);
            return Widgets.Texts.Contains(outcome);
        }
    }

    [Fact]
    public void Leaving_the_full_screen_gives_a_smaller_window()
    {
        var switcher = new Button("Switch") { new FullscreenSwitcher() };
        Scene.Add(new Canvas { switcher.Calls<FullscreenSwitcher>(it => it.ToggleFullScreenMode()) });

        _host.Click("Switch");
        Assert.Equal((true, 1920), (Screen.FullScreen, Screen.Width));
        _host.Click("Switch");

        // Three fifths of the 1920 by 1080 screen: 1152 by 648.
        Assert.Equal((false, 1152, 648), (Screen.FullScreen, Screen.Width, Screen.Height));
    }

    [Fact]
    public void Only_a_click_on_a_link_opens_it()
    {
        var label = new Label("Plain words, then <link=https://example.org/>a link</link>") { new OpenHyperlinks() };
        Scene.Add(new Canvas { label });
        var area = label.ScreenArea;

        // The centre of the label falls on the plain words; the link is at the right end, which
        // the second click hits 10 short of the edge.
        _host.Click(area.Center);
        Assert.Empty(_host.Window.OpenedLinks);
        _host.Click(area.Center with { X = area.Max.X - 10 });

        Assert.Equal(["https://example.org/"], _host.Window.OpenedLinks);
    }
}
