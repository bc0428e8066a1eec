namespace Orvanta.Utilities;

/// <summary>Where the log of the rules goes. A message is any object, written as its text.</summary>
public interface ILogger
{
    void InfoLog(object message);

    void WarningLog(object message);

    void ErrorLog(object message);
}
