namespace Orvanta.Logic.UI.InGame;

/// <summary>A faction's button: a poster while the factions are on offer, and a way back once it is chosen.</summary>
public sealed class ChooseTeamBtn : Component
{
    public required Team Team { get; init; }
    public required Widget Poster { get; init; }
    public required Widget WayBack { get; init; }

    /// <summary>The poster's pictures, which show the first fighters of the roster.</summary>
    public required IReadOnlyList<Image> Lineup { get; init; }

    public void Refresh(Team? selectedTeam, TeamColor color)
    {
        (Poster.Active, WayBack.Active) = (selectedTeam is null, selectedTeam == Team);
        foreach (var (picture, fighter) in Lineup.Zip(AllFighters.FightersByTeam(Team)))
            picture.Sprite = FighterSpritesList.Get(fighter, color);
    }
}
