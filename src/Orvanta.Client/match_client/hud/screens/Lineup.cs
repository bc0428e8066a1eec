namespace Orvanta.Logic.UI.InGame;

/// <summary>Fills its widget, whenever that appears, with the fighters of one side of the match.</summary>
public sealed class Lineup(Func<Game, Player?> side, bool faceRight = true, bool countsTheRest = false) : Component
{
    private const int MostFighters = 4;
    private const int Zoom = 2;

    protected override void OnEnable()
    {
        SceneObject.DestroyChildren();
        if (side(GameManager.game) is not { } player)
            return;

        var pictures = PicturesOf(player).ToList();
        SceneObject.Add(pictures.Take(MostFighters).Select(picture => new Image(picture, Zoom) { FlipX = faceRight }));
        if (countsTheRest && pictures.Count > MostFighters)
            SceneObject.Add(new Label($"+{pictures.Count - MostFighters}", Theme.Heading));
    }

    // Fighters who have left through an exit are no longer in the match.
    private static IEnumerable<Sprite> PicturesOf(Player player) => player is { Fighters: [], chosenTeam: { } team }
        ? team.fighterChoices.Select(kind => FighterSpritesList.Get(AllFighters.Lookup(kind), player.teamColor))
        : player.Fighters.Where(fighter => !fighter.WasSummoned).Select(FighterSpritesList.Get);
}
