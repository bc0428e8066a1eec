namespace Orvanta.Logic.Networking;

/// <summary>Receives a finished request, whatever its outcome.</summary>
public delegate void Callback(WebRequestWrapper response);
