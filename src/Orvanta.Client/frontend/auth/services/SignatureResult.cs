namespace Orvanta.Logic.UI.Mobile;

/// <summary>The proof of a player's identity.</summary>
public sealed record SignatureResult(string PublicKeyUrl, ulong Timestamp, byte[] Salt, byte[] Signature);
