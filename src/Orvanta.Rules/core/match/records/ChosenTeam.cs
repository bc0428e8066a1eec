namespace Orvanta.Games;

/// <summary>The fighters that a side picked, in the order in which they are placed.</summary>
public struct ChosenTeam(Team team, List<FighterPrototype> fighterChoices)
{
    public Team team = team;
    public List<FighterPrototype> fighterChoices = fighterChoices;
}
