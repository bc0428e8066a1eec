namespace Orvanta.Logic.Settings;

/// <summary>Where the game's community and its makers are found. An address left empty is not shown.</summary>
public sealed record CommunityLinks(
    string Discord = CommunityLinks.DefaultDiscord,
    string Reddit = CommunityLinks.DefaultReddit,
    string Facebook = CommunityLinks.DefaultFacebook,
    string Email = CommunityLinks.DefaultEmail,
    string Twitter = CommunityLinks.DefaultTwitter,
    string Website = CommunityLinks.DefaultWebsite,
    string Wiki = CommunityLinks.DefaultWiki)
{
    public const string Domain = "orvanta.game";
    public const string DefaultWebsite = $"https://{Domain}/";
    public const string DefaultDiscord = $"{DefaultWebsite}chat";
    public const string DefaultReddit = $"{DefaultWebsite}forum";
    public const string DefaultFacebook = $"{DefaultWebsite}facebook";
    public const string DefaultTwitter = $"{DefaultWebsite}twitter";
    public const string DefaultWiki = $"{DefaultWebsite}wiki";

    /// <summary>The feedback address; the About pane makes a mail link of it.</summary>
    public const string DefaultEmail = $"feedback@{Domain}";

    private static readonly PerRun<CommunityLinks> _current = new(() => new CommunityLinks());

    public static CommunityLinks Current { get => _current.Value; set => _current.Value = value; }
}
