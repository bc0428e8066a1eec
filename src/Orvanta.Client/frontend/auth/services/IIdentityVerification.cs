namespace Orvanta.Logic.UI.Mobile;

/// <summary>A service that signs the player's identity, so that the game server can verify it.</summary>
public interface IIdentityVerification
{
    LocalPlayer LocalPlayer { get; }

    void GenerateSignature(Action<SignatureResult> signed, Action<string> failed);
}
