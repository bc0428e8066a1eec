namespace Orvanta.Maps;

// What the steps of every tutorial are made of. An arrow rises from below, so its targets lie under what they mean.
// A player need not do as told, so a target may be gone by the time of its step; it is null then.
public partial class MapScenario
{
    protected const int PlayerSide = 0;
    protected const int EnemySide = 1;

    public static Coords? GetAverageCoordsOfEnemies(Game game) => MiddleOf(game.Players[EnemySide])?.ToCoords();

    public static Point? GetAveragePositionOfEnemies(Game game) => MiddleOf(game.Players[EnemySide]) - Point.up;

    public static Point? GetAveragePositionOfFriendlies(Game game) => MiddleOf(game.Players[PlayerSide]) - Point.up;

    /// <summary>Makes a step the one that the help button plays again.</summary>
    public static void CurrentHelpCallback(Game game, TutorialAction callback) =>
        game.uiController.SetTutorialHelpButtonCallback(callback);

    /// <summary>The mean of the centres of the squares on which a side's live fighters stand.</summary>
    protected static Point? MiddleOf(Player side) => side.LiveFighters.ToList() is [_, ..] live
        ? live.Aggregate(Point.zero, (sum, fighter) => sum + fighter.coords.ToPoint()) / live.Count
        : null;

    /// <summary>Shows a text, unless the match is over and there is nothing left to teach.</summary>
    protected static void Say(Game game, string text)
    {
        if (!game.gameEnded)
            game.uiController.ShowTutorialText(text);
    }

    /// <summary>Sets the step that follows once the player has tapped the text away.</summary>
    protected static void OnTap(Game game, TutorialAction next) =>
        game.uiController.SetTutorialOverlayTapCallback(next, asksToAct: false);

    /// <summary>The same for a text that asks for something to be done, which taps it away as well.</summary>
    protected static void OnTapOrAct(Game game, TutorialAction next) =>
        game.uiController.SetTutorialOverlayTapCallback(next, asksToAct: true);

    /// <summary>Arms a step for the first choice that leaves a condition true.</summary>
    protected static void Once(Game game, Func<Game, bool> condition, TutorialAction next) =>
        game.afterChoiceCallback = new TriggeredTutorialPopup { trigger = condition, callback = next };

    protected static IEnumerator PanTo(Game game, Point? target) =>
        target is { } point ? game.camera.PanTilPointIsCentered(point) : Routine.Done;

    /// <summary>Centres the camera on a target, and then shows a text and an arrow to it.</summary>
    protected static IEnumerator PointAt(Game game, Point? target, string text) => PointAt(game, target, target, text);

    /// <summary>The same for something that the camera centres on, while the arrow ends one square below it.</summary>
    protected static IEnumerator PointBelow(Game game, Point? centre, string text) =>
        PointAt(game, centre, centre - Point.up, text);

    protected static IEnumerator PointAtTeleporter(Game game, string text) =>
        PointBelow(game, game.map.teleporters.FirstOrDefault()?.coords.ToPoint(), text);

    private static IEnumerator PointAt(Game game, Point? centre, Point? tip, string text)
    {
        yield return PanTo(game, centre);
        if (tip is not { } point || game.gameEnded)
            yield break;

        game.uiController.ShowTutorialText(text);
        game.uiController.ShowTutorialArrow(point);
    }
}
