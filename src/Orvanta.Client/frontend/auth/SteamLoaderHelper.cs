namespace Orvanta.Logic.UI.Mobile;

/// <summary>The sign-in of a desktop store, whose ticket goes with each request in place of a login.</summary>
public sealed class SteamLoaderHelper : ILoaderHelper
{
    public void Authenticate(SuccessCallback cb) => cb(true);

    public void RevokeAccess(PlainCallback cb) => cb();
}
