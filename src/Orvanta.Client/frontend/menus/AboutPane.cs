/*
 * Each method hands one entry of Addresses to Links.Open; the e-mail address is held without a
 * scheme, so mailto: is put before it here.
 */
namespace Orvanta.Logic.UI.Mobile;

/// <summary>Opens the game's community and feedback links.</summary>
public sealed class AboutPane : Component
{
    public required CommunityLinks Addresses { get; init; }

    public void Discord() => Links.Open(Addresses.Discord);

    public void Reddit() => Links.Open(Addresses.Reddit);

    public void Facebook() => Links.Open(Addresses.Facebook);

    public void Email() => Links.Open($"mailto:{Addresses.Email}");

    public void Twitter() => Links.Open(Addresses.Twitter);

    public void Website() => Links.Open(Addresses.Website);
}
