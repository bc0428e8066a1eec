namespace Orvanta.Logic.UI.Mobile;

/// <summary>Hears that something is done.</summary>
public delegate void PlainCallback();
