namespace Orvanta.Utilities;

/// <summary>One entry of an exported log.</summary>
public sealed class LogEntry
{
    public LogType LogType;
    public string? Message;
    public string? StackTrace;
}
