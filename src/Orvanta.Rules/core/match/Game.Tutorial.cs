namespace Orvanta.Games;

// The hooks on which a tutorial hangs its steps. Whoever runs a hook clears it, so each runs once.
public sealed partial class Game
{
    public MapScenario.TutorialAction? fighterSelectCallback;
    public MapScenario.TutorialAction? afterFighterMovedCallback;
    public MapScenario.TutorialAction? afterFighterAttackedCallback;
    public MapScenario.TutorialAction? nextTurnStartCallback;
    public MapScenario.TutorialAction? onWeaponSelectCallback;
    public MapScenario.TutorialAction? onAbilitySelectCallback;
    public MapScenario.TutorialAction? afterFighterRespawnedCallback;
    public MapScenario.TutorialAction? OnDamageNexusDirectlyCallback;

    /// <summary>Run with the killer, once it has its moves and actions back.</summary>
    public MapScenario.FighterTutorialAction? onKillCallback;

    public MapScenario.TriggeredTutorialPopup? afterChoiceCallback;

    /// <summary>Hangs each step on the hook of its trigger, then runs those that open the match.</summary>
    public IEnumerator EnqueueTutorialPopups(List<MapScenario.TutorialPopup> tutorialPopups)
    {
        var opening = new List<MapScenario.TutorialAction>();
        foreach (var (trigger, action) in tutorialPopups)
        {
            if (trigger == GameEventTrigger.OnGameStart)
                opening.Add(action);
            else
                HookOf(trigger) = action;
        }

        foreach (var step in opening)
            yield return step(this);
    }

    public void OnFighterSelect()
    {
        if (Take(ref fighterSelectCallback) is { } step)
            runCtx.Start(step(this));
    }

    private ref MapScenario.TutorialAction? HookOf(GameEventTrigger trigger)
    {
        switch (trigger)
        {
            case GameEventTrigger.OnFighterSelect: return ref fighterSelectCallback;
            case GameEventTrigger.AfterFighterMove: return ref afterFighterMovedCallback;
            case GameEventTrigger.AfterFighterAttack: return ref afterFighterAttackedCallback;
            case GameEventTrigger.AfterFighterRespawned: return ref afterFighterRespawnedCallback;
            case GameEventTrigger.OnSecondTurnStart: return ref nextTurnStartCallback;
            case GameEventTrigger.OnWeaponSelect: return ref onWeaponSelectCallback;
            case GameEventTrigger.OnDamageNexusDirectly: return ref OnDamageNexusDirectlyCallback;
            default: throw new ArgumentOutOfRangeException(nameof(trigger), trigger, null);
        }
    }

    /// <summary>Clears a hook, and gives what it held.</summary>
    private static T? Take<T>(ref T? hook) where T : class => Interlocked.Exchange(ref hook, null);
}
