/*
 * Forwards each message unchanged by one of two routes: the static methods hand it to Logger,
 * while the instance methods, which serve callers holding an ILogger, hand it to Log.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>The sink that sends the rules' log to the game's log.</summary>
public sealed class ULogger : ILogger
{
    public static ULogger Instance { get; } = new();

    public static void Info(object message) => Logger.Info(message);

    public static void Warning(object message) => Logger.Warn(message);

    public static void Error(object message) => Logger.Error(message);

    public void InfoLog(object message) => Log.Info(message);

    public void WarningLog(object message) => Log.Warning(message);

    public void ErrorLog(object message) => Log.Error(message);
}
