/*
 * Checks three controls of the options screen on a headless 1920 by 1080 host: the log export, the
 * full screen switch and links inside labels. Each test puts the widget on a canvas in the current
 * scene, clicks it through the host as a player would, and reads the result from the widgets, the
 * screen, the window or the fake server's requests.
 */
using System.Net;
using Orvanta.Logic.Networking;
using Orvanta.Tools.Online;

namespace Orvanta.Client.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly HeadlessHost _host = new(1920, 1080);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(HttpStatusCode.OK, "Done!")]
    [InlineData(HttpStatusCode.InternalServerError, "Error!")]
    public void The_log_is_sent_once_each_time_the_options_open(HttpStatusCode status, string outcome)
    {
        var server = FakeServer.Install();
        server.Answer(Endpoints.Logs, "{}", status);
        // A token set by hand makes the user count as logged in without running a sign-in.
        UserInfo.Instance.GooglePlayAuthToken = "token";
        var options = Scene.Add(new Canvas { new OptionsPanel() });
        Log.Warning("Something odd");

        _host.Click("Export logs");
        // Straight after the click the button must refuse another one, or a second click could
        // send the log twice.
        Assert.False(Scene.Find<LogExporter>()!.SceneObject is Button { Interactable: true });
        _host.RunUntil(() => Widgets.Texts.Contains(outcome));

        var sent = Assert.Single(server.Requests);
        Assert.Equal(Endpoints.Logs, sent.Path);
        Assert.Contains(JsonSerializer.Deserialize<ExportLogsRequest>(sent.Body)!.logEntries!,
            entry => entry is { LogType: LogType.Warning, Message: "Something odd" });
        // Switching the panel off and on acts as closing and reopening it, which must bring the
        // first caption back in place of the outcome.
        options.Active = false;
        options.Active = true;
        Assert.Contains("Export logs", Widgets.Texts);
    }

    [Fact]
    public void Leaving_the_full_screen_gives_a_smaller_window()
    {
        var switcher = new Button("Switch") { new FullscreenSwitcher() };
        Scene.Add(new Canvas { switcher.Calls<FullscreenSwitcher>(it => it.ToggleFullScreenMode()) });

        _host.Click("Switch");
        Assert.Equal((true, 1920), (Screen.FullScreen, Screen.Width));
        _host.Click("Switch");

        // The window takes 60 percent of each side: 1920 gives 1152 and 1080 gives 648.
        Assert.Equal((false, 1152, 648), (Screen.FullScreen, Screen.Width, Screen.Height));
    }

    [Fact]
    public void Only_a_click_on_a_link_opens_it()
    {
        var label = new Label("Plain words, then <link=https://example.org/>a link</link>") { new OpenHyperlinks() };
        Scene.Add(new Canvas { label });
        var area = label.ScreenArea;

        _host.Click(area.Center);
        Assert.Empty(_host.Window.OpenedLinks);
        // The link is the last part of the text, so a point 10 units inside the right edge hits
        // it, while the centre falls on plain words.
        _host.Click(area.Center with { X = area.Max.X - 10 });

        Assert.Equal(["https://example.org/"], _host.Window.OpenedLinks);
    }
}
