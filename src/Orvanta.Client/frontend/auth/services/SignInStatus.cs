namespace Orvanta.Logic.UI.Mobile;

/// <summary>How a game service's sign-in went.</summary>
public enum SignInStatus
{
    Success,
    Canceled,
    Failed,
}
