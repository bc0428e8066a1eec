namespace Orvanta.Logic.UI.Mobile;

/// <summary>The player whom the device has authenticated.</summary>
public sealed record LocalPlayer(string? PlayerId, string TeamPlayerId, string DisplayName);
