namespace Orvanta.Logic.Levels;

/// <summary>Stands for one fighter on its square, until a campaign level's match is built.</summary>
public sealed class SpecificFighterSpawnPoint : Component
{
    public required FighterPrototype fighter { get; init; }
    public bool IsPlayer { get; init; }
    public SpriteRenderer? sr { get; init; }

    public Coords coords => Position.ToCoords();

    /// <summary>Shows the fighter, if the marker has a picture at all and the kind is in the roster.</summary>
    public void RefreshSprite()
    {
        if (sr is not null && AllFighters.Instance.All.TryGetValue(fighter, out var kind))
            sr.Sprite = FighterSpritesList.Get(kind, IsPlayer ? TeamColor.Blue : TeamColor.Red);
    }
}
