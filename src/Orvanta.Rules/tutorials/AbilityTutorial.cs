/*
 * Runs the lesson as a chain of routines: a step shows its message, then registers its successor
 * on a tap, a game callback or a condition. GetTutorialPopups supplies only the entry step, and
 * the path runs through choosing fighter and ability to the kill. The kill route and the route for
 * a missing enemy meet again in CheckAbilityOffCooldown, which repeats at turn starts until the
 * hook is ready. The class keeps no mutable state, so progress lives in the callbacks set on the
 * game, and a step that forgets to register its successor ends the lesson there.
 */
namespace Orvanta.Maps;

/// <summary>The third tutorial: the hook pulls an enemy into a pit, cools down, and crosses a gap.</summary>
public sealed class AbilityTutorial : MapScenario
{
    private const int MarkedFloorTile = 1455;

    /// <summary>The first column beyond the gap.</summary>
    private const int FarSide = 0;

    /// <summary>
    /// The square to stand on before the hook is used. Its x of -3 lies left of FarSide, so
    /// HasCrossedGap is still false there.
    /// </summary>
    private static readonly Coords Brink = new(-3, 1);
    private static readonly Coords WallAcrossGap = new(1, 1);

    public override List<TutorialPopup> GetTutorialPopups() =>
        [new(GameEventTrigger.OnSecondTurnStart, TheseAreYourEnemies)];

    private static IEnumerator TheseAreYourEnemies(Game game)
    {
        CurrentHelpCallback(game, TheseAreYourEnemies);
        yield return PointAt(game, GetAveragePositionOfEnemies(game),
            "This is your enemy. In this stage, you'll be using an ability to attack them.");
        OnTap(game, SelectYourFighter);
    }

    private static IEnumerator SelectYourFighter(Game game)
    {
        CurrentHelpCallback(game, SelectYourFighter);
        yield return PointAt(game, GetAveragePositionOfFriendlies(game), "To begin, select your fighter.");
        game.fighterSelectCallback = SelectHookAbility;
    }

    private static IEnumerator SelectHookAbility(Game game)
    {
        Say(game, "Now select the hook ability on the bottom of the screen.");
        game.uiController.SetAbilityButtonFlashing(WhichAbilitySelected.Ability1);
        game.onAbilitySelectCallback = TapEnemiesToAttack;
        yield break;
    }

    private static IEnumerator TapEnemiesToAttack(Game game)
    {
        Say(game, "The squares you can target with this <b>ability</b> are now highlighted in <color=red>red</color>.");
        OnTap(game, TapEnemiesToAttack2);
        yield break;
    }

    private static IEnumerator TapEnemiesToAttack2(Game game)
    {
        // With the enemy gone already, the lesson goes on at the gap.
        if (GetAveragePositionOfEnemies(game) is not { } enemyPosition)
        {
            // Run as part of this step, so a hook that is still cooling down makes the lesson wait
            // here too, instead of pointing at the teleporter early.
            yield return CheckAbilityOffCooldown(game);
            yield break;
        }

        yield return PointAt(game, enemyPosition, "Select this fighter to use your ability on him.");
        game.onKillCallback = EnemiesDownHoleIsInstaKill;
    }

    private static IEnumerator EnemiesDownHoleIsInstaKill(Game game, Fighter killer)
    {
        Say(game, "Notice how when a fighter falls down a pit, they instantly die!");
        OnTap(game, AbilityNowOnCooldown);
        yield break;
    }

    private static IEnumerator AbilityNowOnCooldown(Game game)
    {
        CurrentHelpCallback(game, AbilityNowOnCooldown);
        Say(game, "Your ability is now on cooldown. End your turn twice to wait for it to be off cooldown.");
        AwaitNextTurn(game);
        yield break;
    }

    private static IEnumerator CheckAbilityOffCooldown(Game game)
    {
        // A null fighter, or one without the hook, does not match the pattern, so the lesson moves
        // on instead of waiting for a cooldown that nobody has.
        if (game.Players[PlayerSide].Fighters.FirstOrDefault()?.GetAbility(OVAbility.Hook) is { OnCooldown: true })
        {
            AwaitNextTurn(game);
            yield break;
        }

        game.uiController.SetEndTurnButtonFlashing(false);
        yield return PointAtTeleporter(game,
            "Now you'll use that same ability to get across the pit to this teleporter.");
        OnTap(game, FirstMoveHere);
    }

    /// <summary>
    /// Forms a loop with CheckAbilityOffCooldown: the check calls this while the hook cools down,
    /// and this sets the check as the next turn-start callback. The button keeps its flashing
    /// setting until the check finds the hook ready and turns it off.
    /// </summary>
    private static void AwaitNextTurn(Game game)
    {
        game.uiController.SetEndTurnButtonFlashing(true);
        game.nextTurnStartCallback = CheckAbilityOffCooldown;
    }

    private static IEnumerator FirstMoveHere(Game game)
    {
        CurrentHelpCallback(game, FirstMoveHere);
        yield return PointAt(game, Below(Brink), "First, move your fighter here.");
        game.map.SetFloorTile(Brink, MarkedFloorTile);
        OnTapOrAct(game, UseHookAbilityToCrossGap);
    }

    private static IEnumerator UseHookAbilityToCrossGap(Game game)
    {
        yield return PointAt(game, Below(WallAcrossGap),
            "Then, use the same <b>hook</b> ability on this square to pull yourself over the gap!");
        Once(game, HasCrossedGap, GetToTeleporter);
    }

    /// <summary>
    /// Compares only the column: x = -3 gives false, x = 0 gives true. With no live fighter the
    /// pattern fails on null, so the gap counts as not crossed.
    /// </summary>
    private static bool HasCrossedGap(Game game) =>
        game.Players[PlayerSide].LiveFighters.FirstOrDefault() is { coords.x: >= FarSide };

    private static IEnumerator GetToTeleporter(Game game)
    {
        CurrentHelpCallback(game, GetToTeleporter);
        yield return PointAtTeleporter(game,
            "To finish this stage, end your turn, then move your fighter to this teleporter.");
    }

    /// <summary>
    /// Moves the point 0.75 units down from the square's own point, so that the pointer does not
    /// sit on the square being explained.
    /// </summary>
    private static Point Below(Coords square) => square.ToPoint() + 0.75f * Point.down;
}
