namespace Orvanta.Engine;

/// <summary>One message of the log. Only an exception has a stack trace.</summary>
public sealed record ConsoleEntry(LogLevel Level, string Message, string StackTrace);
