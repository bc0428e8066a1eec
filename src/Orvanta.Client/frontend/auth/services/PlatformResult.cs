namespace Orvanta.Logic.UI.Mobile;

/// <summary>How the device's own authentication of its player went.</summary>
public sealed record PlatformResult(bool Succeeded, int ErrorCode = 0, string Message = "");
