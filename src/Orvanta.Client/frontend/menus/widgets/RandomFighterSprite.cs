namespace Orvanta.Logic.VFX;

/// <summary>Decorates a menu with a fighter picked anew each time that it is shown.</summary>
public sealed class RandomFighterSprite : Component
{
    /// <summary>It is one of the first so many of the roster.</summary>
    private const int Candidates = 21;

    public TeamColor color { get; init; }

    protected override void OnEnable()
    {
        var fighter = AllFighters.Instance.All.Values.ElementAt(Chance.Below(Candidates));
        var holder = SceneObject as ISpriteHolder ?? Sibling<ISpriteHolder>();
        holder.Sprite = FighterSpritesList.Get(fighter, color);
    }
}
