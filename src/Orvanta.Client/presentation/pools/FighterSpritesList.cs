namespace Orvanta.Logic.Utilities;

/// <summary>The fighters' pictures as panels and portraits ask for them.</summary>
public static class FighterSpritesList
{
    public static Sprite Get(Team team, TeamColor teamColor, int offset, bool first = true) =>
        FighterSprites.Get(team, teamColor, offset, first);

    public static Sprite Get(FighterBlueprint kind, TeamColor teamColor) =>
        Get(kind.team, teamColor, kind.SpriteOffset);

    /// <summary>The fighter's first frame, in its side's colour.</summary>
    public static Sprite Get(Fighter fighter) => Get(fighter.team, fighter.GetOwner().teamColor, fighter.SpriteOffset);
}
