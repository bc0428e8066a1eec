namespace Orvanta.Engine;

/// <summary>Opens web and mail addresses, and nothing else: the system would also start programs.</summary>
public static class Links
{
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host.Current.Window.OpenLink(uri.AbsoluteUri);
        else
            Log.Warning($"Refused to open \"{address}\": it is no web or mail address.");
    }
}
