namespace Orvanta.Logic.UI.Mobile;

/// <summary>Whether the device has what a messaging service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
