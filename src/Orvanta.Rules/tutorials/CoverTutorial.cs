/*
 * Leads from a shot that cover prevents to a kill, as one chain that starts at the
 * OnSecondTurnStart popup. Early steps advance on taps, selections and a finished attack, and
 * DestroyCover waits for the next turn to start. From there progress depends on the map itself,
 * since the step after it runs once the terrain beside the enemy is no longer cover. Callbacks on
 * the game carry the state between steps.
 */
namespace Orvanta.Maps;

/// <summary>The fourth tutorial: cover shelters the fighter behind it, until it is shot away.</summary>
public sealed class CoverTutorial : MapScenario
{
    public override List<TutorialPopup> GetTutorialPopups() =>
        [new(GameEventTrigger.OnSecondTurnStart, TheseAreYourEnemies)];

    private static IEnumerator TheseAreYourEnemies(Game game)
    {
        CurrentHelpCallback(game, TheseAreYourEnemies);
        yield return PointAt(game, GetAveragePositionOfEnemies(game),
            "This enemy is protected because they're standing behind cover.");
        OnTap(game, SelectYourFighter);
    }

    private static IEnumerator SelectYourFighter(Game game)
    {
        yield return PointAt(game, GetAveragePositionOfFriendlies(game),
            "Select your fighter, then select their weapon.");
        game.fighterSelectCallback = SelectWeapon;
    }

    private static IEnumerator SelectWeapon(Game game)
    {
        game.uiController.SetAbilityButtonFlashing(WhichAbilitySelected.Weapon);
        game.onWeaponSelectCallback = TryTargetEnemy;
        yield break;
    }

    private static IEnumerator TryTargetEnemy(Game game)
    {
        yield return PointAt(game, GetAveragePositionOfEnemies(game),
            "Note how you cannot target this enemy -- this is because they're standing behind cover.");
        OnTap(game, TryTargetEnemy2);
    }

    private static IEnumerator TryTargetEnemy2(Game game)
    {
        // Aims two units to the right of the enemies' average position: with x = 4 the pointer
        // goes to x = 6, past the enemy.
        yield return PointAt(game, GetAveragePositionOfEnemies(game) + 2 * Point.right,
            "Try to shoot beyond this enemy. The bullet will pass right over them.");
        // Any finished attack moves the lesson on, since the callback does not look at where the
        // shot went.
        game.afterFighterAttackedCallback = EndTurn;
    }

    private static IEnumerator EndTurn(Game game)
    {
        CurrentHelpCallback(game, EndTurn);
        Say(game, "Tap the \"end turn\" button in the lower right corner to refill your fighters' actions.");
        game.uiController.SetEndTurnButtonFlashing(true);
        game.nextTurnStartCallback = DestroyCover;
        yield break;
    }

    private static IEnumerator DestroyCover(Game game)
    {
        CurrentHelpCallback(game, DestroyCover);
        yield return PointAt(game, GetAveragePositionOfEnemies(game) + Point.left,
            "Destroy this cover to be able to attack the enemy. "
            + "Cover takes two hits to destroy, so shoot it with both your fighters' attacks.");
        // The square is worked out once and captured, so the condition keeps watching the same
        // place even if the enemy moves. An enemy at (4, 2) means watching (3, 2). With no enemies
        // the coordinates are null and no condition is registered. The terrain is read from the
        // game passed in at each check, so the number of hits need not be counted here.
        if (GetAverageCoordsOfEnemies(game) + Coords.left is { } coverCoord)
            Once(game, now => now.map.GetTerrainType(coverCoord) != TerrainType.Cover, NowAttackEnemy);
    }

    private static IEnumerator NowAttackEnemy(Game game)
    {
        CurrentHelpCallback(game, NowAttackEnemy);
        yield return PointAt(game, GetAveragePositionOfEnemies(game), "Great job -- the enemy is now exposed!");
        OnTap(game, KillEnemy);
    }

    /// <summary>
    /// Registers no successor, so this is the end of the chain.
    /// </summary>
    private static IEnumerator KillEnemy(Game game)
    {
        Say(game, "End your turn to get more actions, then kill the enemy fighter to proceed.");
        game.uiController.SetEndTurnButtonFlashing(true);
        yield break;
    }
}
