using Orvanta.Auth.Requests;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>The developer's sign-in: it gives no identity, and the server makes a guest.</summary>
public sealed class DummyLoaderHelper : ILoaderHelper
{
    public void Authenticate(SuccessCallback cb) => ServerLogin.Send(new LoginRequest(), (failure, _) =>
    {
        if (failure is not null)
            Log.Error(failure);
        cb(failure is null);
    });
}
