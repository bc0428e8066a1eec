using Orvanta.Events;

namespace Orvanta.Games;

// What follows when a fighter changes square or dies.
public sealed partial class Game
{
    private const float HazardHurtPause = 0.3f;

    [ThreadStatic]
    private static TargetList? _readyTargets;

    /// <summary>
    /// Refreshes the lookups at once, and gives what the ready fighters then do, to be played straight away: every
    /// preview asks this, most often of a board where nobody is ready.
    /// </summary>
    public IEnumerator OnGameStateUpdate()
    {
        RefreshObjects();
        return FightersReadyAttack.Count > 0 ? CheckReadyAttacks() : Routine.Done;
    }

    /// <summary>Lets each ready fighter fire, once, at the first enemy fighter in its sights.</summary>
    public IEnumerator CheckReadyAttacks()
    {
        if (CheatEnabled(Cheat.NoReadyAttack))
            yield break;

        // By index, since every shot rebuilds the list.
        for (var i = 0; i < FightersReadyAttack.Count; i++)
        {
            var shooter = FightersReadyAttack[i];
            if (!shooter.ReadyAttack || shooter.IsDead)
            {
                FightersReadyAttack.RemoveAt(i--);
            }
            else if (FirstReadyAttack(shooter, ReadyTargets(shooter)) is { } target)
            {
                yield return FireReadyAttack(shooter, target);
                shooter.SetReadyAttack(false);
                RefreshObjects();
                i--;
            }
        }
    }

    /// <summary>Those of a weapon's targets on which a fighter of another side stands.</summary>
    public List<Target> GetReadyAttacks(Fighter shooter, TargetList origAttacks) =>
        origAttacks.validTargets.FindAll(target => FighterAt(target.coords) is { } f && f.Owner != shooter.Owner);

    // A weapon's targets for a look that ends before anything else can aim: every preview after a move takes one for
    // each ready fighter, so each thread fills the same list again.
    private static TargetList ReadyTargets(Fighter shooter)
    {
        var targets = _readyTargets ??= new TargetList();
        targets.Clear();
        shooter.GetWeapon().targeter.AddTargets(targets);
        return targets;
    }

    // The first of those, found without a list: every preview after a move asks it of each ready fighter.
    private Target? FirstReadyAttack(Fighter shooter, TargetList origAttacks)
    {
        foreach (var target in origAttacks.validTargets)
        {
            if (FighterAt(target.coords) is { } f && f.Owner != shooter.Owner)
                return target;
        }

        return null;
    }

    /// <summary>Applies a fighter's new square: sleepers, then hazard, pit, teleporter and ready attacks.</summary>
    /// <param name="pusher">Whoever moved the fighter against its will, and is credited with the harm.</param>
    public IEnumerator OnFighterMoved(Fighter f, bool shouldTeleport, Fighter? pusher, bool preventHazardDamage)
    {
        WakeEnemiesNear(f);

        if (!preventHazardDamage && TryGetHazard(f.coords, out var hazard) && hazard.CanDamageFighter(f))
        {
            if (hazard.explosive)
            {
                // Acid that the blast throws about must find the fighter on its new square.
                RefreshObjects();
                yield return WithConsequences(hazard.Explode(pusher ?? f));
            }

            if (hazard.TryDamageFighter(f, pusher))
                yield return runCtx.WaitSeconds(HazardHurtPause);
        }

        if (map.GetTerrainType(f.coords) == TerrainType.Pit)
            yield return f.FallDownHole(pusher);

        if (shouldTeleport && map._teleportersByCoords.TryGetValue(f.coords, out var entry))
        {
            if (map._teleporterPairs.GetValueOrDefault(entry) is { } partner)
            {
                yield return animCtx.AnimateTeleport(f, map.ClearCoordsBy(partner.coords), entry.channel);
                yield return OnFighterMoved(f, shouldTeleport: false, pusher, preventHazardDamage: false);
            }
            else if (winCondition == WinCondition.GetThroughTeleporter)
            {
                yield return LeaveThroughExit(f);
            }
        }

        yield return OnGameStateUpdate();
    }

    /// <summary>Rewards the killer, costs the dead fighter's nexus a point, and sets the fighter's return.</summary>
    public IEnumerator FighterDied(Fighter f, Fighter? killer)
    {
        RegisterKillAchievements(f);
        RefreshObjects();

        if (killer is { IsDead: false })
        {
            killer.SetActionsLeft(killer.MaxActions);
            killer.SetMovesLeft(killer.MaxMoves);
            if (Take(ref onKillCallback) is { } step)
                runCtx.Start(step(this, killer));
            animCtx.PlayVFX(VFXType.ResetOnKill, killer.pos);
        }

        if (!f.WasSummoned && f.Owner.nexus is { } nexus)
            yield return nexus.DealDamage(1, null, false);
        killer?.OnKill?.Invoke();

        if (f.WasSummoned)
            f.Owner.Fighters.Remove(f);
        else
            f.SetRespawnTimer();
        CheckGameOver();
    }

    private IEnumerator FireReadyAttack(Fighter shooter, Target target)
    {
        var victim = FighterAt(target.coords);
        yield return camera.PanTilPointsVisible(shooter.coords, target.coords);
        yield return animCtx.AnimateReadyAttack(shooter, target.coords);
        yield return runCtx.Run(new AttackEvent(this, shooter, target).Process());

        if (victim is { IsDead: true } && victim.Owner != GetMyPlayer())
            RegisterAchievementAction(AchievementAction.KillFighterWithReadyAttack, 1);
    }

    private static void WakeEnemiesNear(Fighter f)
    {
        if (f.Owner.Enemy is not { } enemy)
            return;

        foreach (var sleeper in enemy.Fighters)
        {
            if (sleeper.Asleep && !sleeper.IsDead && Coords.Distance(sleeper.coords, f.coords) <= Fighter.WakeupRadius)
                sleeper.SetAsleep(false);
        }
    }

    private IEnumerator LeaveThroughExit(Fighter f)
    {
        f.ClearActionsAndMovesLeft();
        yield return animCtx.AnimateTeleportOut(f);

        // It leaves without dying: no kill, no respawn and no harm to its nexus.
        f.CurrHealth = 0;
        f.Owner.Fighters.Remove(f);
        if (f.Owner.Fighters.Count == 0)
            EndAtOnce(currPlayerTurn);
    }
}
