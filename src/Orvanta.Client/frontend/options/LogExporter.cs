/*
 * Posts the debug console's entries as one request and shows the progress on the button it sits
 * on. OnEnable arms the button and ExportLogs disarms it before posting. The answer changes only
 * the caption, so another export has to wait until the component is enabled again.
 */
using Orvanta.Logic.Networking;

namespace Orvanta;

/// <summary>Sends the debug console's entries to the game server, once each time its panel opens.</summary>
public sealed class LogExporter : Component
{
    private Button button => (Button)SceneObject;

    public void ExportLogs()
    {
        (button.Interactable, button.Text) = (false, "Exporting logs ...");
        var request = new ExportLogsRequest { logEntries = [.. DebugConsole.Entries.Select(ToLogEntry)] };
        ServerCalls.Post(Endpoints.Logs, request, response =>
        {
            button.Text = response.DidError ? "Error!" : "Done!";
            if (response.DidError)
                Log.Info(response.GetErrorString());
        });
    }

    protected override void OnEnable() => (button.Interactable, button.Text) = (true, "Export logs");

    /// <summary>
    /// The cases are tried in order: past info and warning, an entry with an empty stack trace
    /// becomes an Error and the rest become Exceptions.
    /// </summary>
    private static LogEntry ToLogEntry(ConsoleEntry entry) => new()
    {
        LogType = entry switch
        {
            { Level: LogLevel.Info } => LogType.Log,
            { Level: LogLevel.Warning } => LogType.Warning,
            { StackTrace: "" } => LogType.Error,
            _ => LogType.Exception,
        },
        Message = entry.Message,
        StackTrace = entry.StackTrace,
    };
}
