namespace Orvanta.Logic.Utilities;

/// <summary>The icons of weapons and abilities by their numbers.</summary>
public static class AbilitySpritesList
{
    private static readonly SimpleCache<int, Sprite> abilitySprites = new();

    public static Sprite Get(int spriteIdx) =>
        abilitySprites.Get(spriteIdx, static number => Assets.Sprite($"ItemSprites/item-{number}"));
}
