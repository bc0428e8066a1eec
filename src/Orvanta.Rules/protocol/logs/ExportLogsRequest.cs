namespace Orvanta.Utilities;

/// <summary>A device's log, sent by its player to help with a problem.</summary>
public sealed class ExportLogsRequest
{
    public List<LogEntry>? logEntries;
}
