namespace Orvanta.Games.Responses;

/// <summary>One fighter's portrait in a row of the games list.</summary>
public sealed class SpriteEntry
{
    public Team team;
    public TeamColor color;

    /// <summary>The fighter's row in its team's sheet.</summary>
    public int offset;

    public SpriteEntry()
    {
    }

    public SpriteEntry(Fighter fighter) =>
        (team, color, offset) = (fighter.Owner.team, fighter.Owner.teamColor, fighter.SpriteOffset);
}
