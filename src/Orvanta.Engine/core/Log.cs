namespace Orvanta.Engine;

/// <summary>The game's log. It keeps nothing itself: the host, the console and the log file listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that writes.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);
    public static void Warning(object? message) => Write(LogLevel.Warning, message);
    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>Runs the game's own code, and logs its exception in place of passing it on.</summary>
    public static void Guard(Action action) => Guard(static run => run(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    internal static void Reset() => Written = null;

    private static void Write(LogLevel level, object? message) => Written?.Invoke(level, message?.ToString() ?? "null");
}
