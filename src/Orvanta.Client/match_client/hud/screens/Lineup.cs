namespace Orvanta.Logic.UI.InGame;

/// <summary>Fills its widget, whenever that appears, with the fighters of one side of the match.</summary>
public sealed class Lineup(Func<Game, Player?> side, bool faceRight = true) : Component
{
    private const int MostFighters = 4;
    private const int Zoom = 2;

    protected override void OnEnable()
    {
        SceneObject.DestroyChildren();
        var fighters = side(GameManager.game)?.Fighters ?? [];
        SceneObject.Add(fighters.Where(fighter => !fighter.WasSummoned).Take(MostFighters)
            .Select(fighter => new Image(FighterSpritesList.Get(fighter), Zoom) { FlipX = faceRight }));
    }
}
