namespace Orvanta.Utilities;

/// <summary>The log of the rules. An instance is the console sink, which serves until another is installed.</summary>
public class Logger : ILogger
{
    private static ILogger _log = new Logger();

    public static void SetLogger(ILogger sink) => _log = sink;

    public static void Info(object message) => _log.InfoLog(message);

    public static void Warn(object message) => _log.WarningLog(message);

    public static void Error(object message) => _log.ErrorLog(message);

    public virtual void InfoLog(object message) => Console.WriteLine(message);

    public virtual void WarningLog(object message) => Console.Error.WriteLine(message);

    public virtual void ErrorLog(object message) => Console.Error.WriteLine(message);
}
