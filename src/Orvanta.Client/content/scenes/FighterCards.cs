using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

/// <summary>A help card for each fighter of a faction.</summary>
public sealed class FighterCards : Column
{
    public FighterCards(Team team) : base(Theme.Gap) => Add(new FighterHelpEntryGenerator { Team = team });
}
