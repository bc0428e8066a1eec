namespace Orvanta.Games;

/// <summary>The moments at which a tutorial step can run.</summary>
public enum GameEventTrigger
{
    OnGameStart = 0,
    OnFighterSelect = 1,
    AfterFighterMove = 2,
    AfterFighterAttack = 3,
    AfterFighterRespawned = 4,
    OnSecondTurnStart = 5,
    OnWeaponSelect = 6,
    OnDamageNexusDirectly = 7,
}
