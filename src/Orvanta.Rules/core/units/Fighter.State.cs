/*
 * Clamps the fighter's counters between zero and their maximum, then fires the matching callback
 * so that the view can follow. Values are stored before listeners are told, so a listener reads
 * the new one. A stun empties actions and moves and marks the next turn as lost;
 * ClearStatusEffects lifts those marks, and ResetStateForRespawn calls it before restoring health,
 * cooldowns and position.
 */
namespace Orvanta.Characters;

// Health, shield, actions and moves; status effects; coming back from the dead.
public sealed partial class Fighter
{
    /// <summary>
    /// Fills the fighter up as well as setting the cap. It calls the view unchecked, so
    /// virtualActor must be bound first.
    /// </summary>
    public void SetMaxHealth(int max)
    {
        MaxHealth = CurrHealth = max;
        virtualActor.InitHealthBar();
    }

    public void SetMaxShield(int max)
    {
        MaxShield = CurrShield = max;
        virtualActor.InitHealthBar();
    }

    public void SetHealth(int health)
    {
        // A heal is previewed as negative damage: going from 3 to 5 registers -2. Losses are
        // skipped because DealDamage and FallDownHole register theirs beforehand.
        if (health > CurrHealth)
            PreviewDamage(CurrHealth - health);
        CurrHealth = Math.Clamp(health, 0, MaxHealth);
        OnHealthChange?.Invoke();
    }

    public void SetCurrShield(int shield)
    {
        CurrShield = Math.Clamp(shield, 0, MaxShield);
        OnShieldChange?.Invoke();
    }

    /// <summary>Running out of actions also ends the fighter's moving, unless it can move after attacking.</summary>
    public void SetActionsLeft(int actions)
    {
        ActionsLeft = Math.Clamp(actions, 0, MaxActions);
        if (ActionsLeft == 0 && !MoveAfterAttack)
            SetMovesLeft(0);
        if (game.CheatEnabled(Cheat.InfiniteActions))
            ActionsLeft = MaxActions;
        OnActionsLeftChange?.Invoke();
    }

    public void SetMovesLeft(int moves)
    {
        MovesLeft = game.CheatEnabled(Cheat.InfiniteActions) ? MaxMoves : Math.Clamp(moves, 0, MaxMoves);
        OnMovesLeftChange?.Invoke();
    }

    public void ClearActionsAndMovesLeft()
    {
        SetActionsLeft(0);
        // Matters when MoveAfterAttack is set, since running out of actions then leaves the moves
        // alone.
        SetMovesLeft(0);
    }

    public void SetReadyAttack(bool ready)
    {
        ReadyAttack = ready;
        OnReadyAttackChange?.Invoke();
    }

    public void SetReflectProjectiles(bool reflect)
    {
        ReflectProjectiles = reflect;
        OnReflectProjectilesChange?.Invoke();
    }

    /// <summary>A summoned fighter cannot act in the turn in which it arrives.</summary>
    public void SetWasSummoned(bool wasSummoned)
    {
        WasSummoned = wasSummoned;
        if (!wasSummoned)
            return;

        SetMovesLeft(0);
        SetActionsLeft(0);
    }

    public void SetAsleep(bool asleep)
    {
        // Compares with the old flag, so it must come before the assignment; only a real waking is
        // previewed.
        if (Asleep && !asleep && contextProvider.IsPreviewing())
            contextProvider.RegisterPreview(new WakeUpPreview(game, this));
        Asleep = asleep;
        OnAsleepChange?.Invoke();
        if (!LosesMoveNextTurn)
            SetMovesLeft(MaxMoves);
    }

    /// <summary>Brings a newly bound view up to date.</summary>
    public void InvokeStateChangeCallbacks()
    {
        OnReadyAttackChange?.Invoke();
        OnReflectProjectilesChange?.Invoke();
        OnHealthChange?.Invoke();
        OnShieldChange?.Invoke();
        OnActionsLeftChange?.Invoke();
        OnMovesLeftChange?.Invoke();
        OnAsleepChange?.Invoke();
        foreach (var effect in StatusEffects)
            virtualActor.ShowStatusEffect(effect);
    }

    /// <summary>Stuns the fighter until its side's turn next ends.</summary>
    public void AddStatusEffect(StatusEffect effect)
    {
        if (IsDead)
            return;

        StatusEffects.Add(effect);
        // Written straight to the fields: under InfiniteActions the setters would hand back the
        // maximum and undo the stun.
        ActionsLeft = MovesLeft = 0;
        LosesActionNextTurn = LosesMoveNextTurn = true;
        if (ReadyAttack)
            SetReadyAttack(false);
        if (ReflectProjectiles)
            SetReflectProjectiles(false);
        LiveView?.ShowStatusEffect(effect);
    }

    public void ClearStatusEffects()
    {
        StatusEffects.Clear();
        leapOrigin = null;
        TempDisableMovementPreviews = LosesActionNextTurn = LosesMoveNextTurn = false;
        virtualActor.ClearStatusEffects();
    }

    /// <summary>Starts the wait for a respawn, which grows with each death.</summary>
    public void SetRespawnTimer()
    {
        // A wait already running is kept. With NextTurnsTilRespawn at 1, this death waits 1 turn
        // and later ones 2, the cap.
        if (TurnsTilRespawn.HasValue)
            return;

        TurnsTilRespawn = NextTurnsTilRespawn;
        NextTurnsTilRespawn = Math.Min(NextTurnsTilRespawn + 1, MaxRespawnTurns);
    }

    public void ResetStateForRespawn()
    {
        ClearStatusEffects();
        SetHealth(MaxHealth);
        foreach (var ability in Abilities)
            ability.ResetCooldown();
        // The coords getter reads this back from the view while the view is live.
        virtualActor.SetCoords(Owner.ClearCoordsBySpawnPoint());
        virtualActor.ResetStateForRespawn();
    }
}
