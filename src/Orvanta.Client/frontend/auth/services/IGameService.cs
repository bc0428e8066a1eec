namespace Orvanta.Logic.UI.Mobile;

/// <summary>A service that knows who is playing, and hands out a code that proves it to the game server.</summary>
public interface IGameService
{
    // Known after a successful sign-in.
    string PlayerId { get; }
    string DisplayName { get; }
    string ServerAuthCode { get; }

    void Initialize(bool requestServerAuthCode, bool forceRefresh);

    /// <summary>May prompt the player. It answers on the main thread.</summary>
    void SignIn(Action<SignInStatus> done);

    void SignOut();

    /// <summary>The game server has accepted the identity of the last sign-in.</summary>
    void Accepted() { }

    /// <summary>
    /// The game server has refused the identity of the last sign-in. Says whether another is at hand, which the next
    /// sign-in gives.
    /// </summary>
    bool TakeAnother() => false;
}
