namespace Orvanta.Logic.Settings;

/// <summary>Where the game's community and its makers are found. An address left empty is not shown.</summary>
public sealed record CommunityLinks(
    string Discord = "",
    string Reddit = "",
    string Facebook = "",
    string Email = "",
    string Twitter = "",
    string Website = "",
    string Wiki = "")
{
    private static readonly PerRun<CommunityLinks> _current = new(() => new CommunityLinks());

    public static CommunityLinks Current { get => _current.Value; set => _current.Value = value; }
}
