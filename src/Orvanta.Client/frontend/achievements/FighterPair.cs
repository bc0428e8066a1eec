namespace Orvanta;

/// <summary>Two pictures of a kind of fighter: on the blue side and on the red.</summary>
public sealed record FighterPair(Image Blue, Image Red)
{
    public void Show(FighterBlueprint kind) => (Blue.Sprite, Red.Sprite) =
        (FighterSpritesList.Get(kind, TeamColor.Blue), FighterSpritesList.Get(kind, TeamColor.Red));
}
