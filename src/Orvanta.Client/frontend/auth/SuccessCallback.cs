namespace Orvanta.Logic.UI.Mobile;

/// <summary>Hears how a sign-in went.</summary>
public delegate void SuccessCallback(bool success);
