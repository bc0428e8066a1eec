/*
 * Combines a tapped introduction with three reactions that can come at any point of the match.
 * GetTutorialPopups starts the introduction and the waits for a respawn and a base hit, while
 * FullGame registers the wait for a kill. Each AwaitOwn routine tests the event and either runs
 * its explanation or sets itself as the callback again. Sides are told apart by PlayerSide and
 * EnemySide, and the game's callbacks hold what is still being waited for.
 */
namespace Orvanta.Maps;

/// <summary>The last tutorial: a whole match, with a word on the first respawn, kill and hit on the base.</summary>
/// <remarks>The hooks fire for either side, so each of the three waits for an event that is the player's own.</remarks>
public sealed class FullGameTutorial : MapScenario
{
    public override List<TutorialPopup> GetTutorialPopups() =>
    [
        new(GameEventTrigger.OnSecondTurnStart, FullGame),
        new(GameEventTrigger.AfterFighterRespawned, AwaitOwnRespawn),
        new(GameEventTrigger.OnDamageNexusDirectly, AwaitOwnHitOnBase),
    ];

    private static IEnumerator FullGame(Game game)
    {
        // Set before anything is shown, because GetTutorialPopups has no entry for kills and this
        // is where that wait begins.
        game.onKillCallback = AwaitOwnKill;
        CurrentHelpCallback(game, FullGame);
        Say(game, "In this tutorial, you'll play a full game of Orvanta.");
        OnTap(game, ThisIsYourBase);
        yield break;
    }

    private static IEnumerator ThisIsYourBase(Game game)
    {
        yield return PointAt(game, BaseOf(game, PlayerSide),
            "This is your base. When your fighters die, they will respawn near it.");
        OnTap(game, ThisIsEnemyBase);
    }

    private static IEnumerator ThisIsEnemyBase(Game game)
    {
        yield return PointAt(game, BaseOf(game, EnemySide),
            "Your objective is to destroy your enemy's base. Attack it with your fighters until it explodes!");
        OnTap(game, PanBackToFighters);
    }

    private static IEnumerator PanBackToFighters(Game game)
    {
        yield return PointAt(game, GetAveragePositionOfFriendlies(game),
            "Remember, you can select your (or enemy) fighters and hold down their ability buttons "
            + "to see what they do.");
        OnTap(game, GoForthAndAttack);
    }

    private static IEnumerator GoForthAndAttack(Game game)
    {
        Say(game, "Now use what you've learned to attack the enemies and destroy their base!");
        yield break;
    }

    private static IEnumerator AwaitOwnRespawn(Game game)
    {
        // An enemy's respawn, or none recorded, takes the else branch and waits again. The
        // player's own respawn does not set the callback again, so this routine does not repeat
        // the lesson by itself.
        if (game.lastFighterWhoRespawned is { Owner.Idx: PlayerSide })
            yield return YourFighterJustRespawned(game);
        else
            game.afterFighterRespawnedCallback = AwaitOwnRespawn;
    }

    private static IEnumerator YourFighterJustRespawned(Game game)
    {
        CurrentHelpCallback(game, YourFighterJustRespawned);

        // By the time that help is pressed, the last to come back may be an enemy.
        var spawnPoint = game.lastFighterWhoRespawned is { Owner.Idx: PlayerSide, IsDead: false } fighter
            ? fighter.coords
            : game.Players[PlayerSide].SpawnPoint;
        // The pointer goes one square down from the fighter, or from the side's spawn point when
        // the last to respawn is an enemy or has died again.
        yield return PointAt(game, (spawnPoint + Coords.down).ToPoint(), "Your fighter just died and respawned! "
            + "Since this was the first time they died, they respawned on the very next turn.");
        OnTap(game, NextTimeFighterDies);
    }

    private static IEnumerator NextTimeFighterDies(Game game)
    {
        Say(game, "The next time this fighter dies, they'll wait one turn before respawning.");
        OnTap(game, ThreeOrMoreDeaths);
        yield break;
    }

    private static IEnumerator ThreeOrMoreDeaths(Game game)
    {
        Say(game, "When a fighter dies for the third or more time in a game, "
            + "they'll have to wait 2 turns before respawning.");
        yield break;
    }

    private static IEnumerator AwaitOwnKill(Game game, Fighter killer)
    {
        // Whoever has died this very moment has no time set for its return yet.
        var enemyFell = game.Players[EnemySide].Fighters.Exists(f => f is { IsDead: true, TurnsTilRespawn: null });
        // Both tests are needed. An enemy who fell earlier and has, say, 1 turn left to wait does
        // not count as a fresh death, and a fresh enemy death counts only if the killer is the
        // player's. Otherwise the wait is set again, so a kill by the enemy does not use up the
        // message.
        if (enemyFell && killer.Owner.Idx == PlayerSide)
            yield return KilledEnemy(game);
        else
            game.onKillCallback = AwaitOwnKill;
    }

    private static IEnumerator KilledEnemy(Game game)
    {
        Say(game, "You killed an enemy fighter -- good job!");
        OnTap(game, KilledEnemy2);
        yield break;
    }

    private static IEnumerator KilledEnemy2(Game game)
    {
        CurrentHelpCallback(game, KilledEnemy2);
        Say(game, "The enemy fighter will respawn next turn.\n\nNote that their base took 1 damage when they died.");
        yield break;
    }

    private static IEnumerator AwaitOwnHitOnBase(Game game)
    {
        // The hook does not say who struck, so the side is inferred: it must be the player's turn,
        // and the enemy base must be marked as damaged during this action. A missing base fails
        // the pattern, and the wait is set again.
        if (game.currPlayerTurn == PlayerSide
            && game.Players[EnemySide].nexus is { alreadyDamagedDuringThisAction: true })
            yield return DealtDamageToBase(game);
        else
            game.OnDamageNexusDirectlyCallback = AwaitOwnHitOnBase;
    }

    private static IEnumerator DealtDamageToBase(Game game)
    {
        CurrentHelpCallback(game, DealtDamageToBase);
        yield return PointAt(game, BaseOf(game, EnemySide), "You dealt damage to the enemy base. Good job!");
        OnTap(game, DealtDamageToBase2);
    }

    private static IEnumerator DealtDamageToBase2(Game game)
    {
        Say(game, "Note that no matter how much damage an attack does, it will only deal 1 damage to the base.");
        yield break;
    }

    /// <summary>
    /// Gives a point one square down from the center of the side's base. A null nexus makes the
    /// whole expression null instead of throwing, so callers hand PointAt a position that may be
    /// absent.
    /// </summary>
    private static Point? BaseOf(Game game, int side) =>
        (game.Players[side].nexus?.CenterCoords + Coords.down)?.ToPoint();
}
