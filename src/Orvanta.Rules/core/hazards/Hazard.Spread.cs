namespace Orvanta.Hazards;

// Fire, acid and electricity run through connected squares, a ring at a time.
public sealed partial class Hazard
{
    private const float RingSeconds = 0.2f;
    private const float RingShakeIntensity = 0.065f;

    [ThreadStatic]
    private static Stack<HashSet<Coords>>? _spareSets;

    /// <summary>Sets fire to all the oil connected to a square. Water turns to smoke and stops it.</summary>
    public static IEnumerator CheckIgniteFireAround(Fighter fighter, Coords coords)
    {
        if (!WouldReachAny(fighter, coords, fire: true))
        {
            fighter.game.RegisterAchievementActionOnSubmit(AchievementAction.BurnOilTile, 0);
            return Routine.Done;
        }

        return fighter.game.Spreading(IgniteAround(fighter, coords));
    }

    /// <summary>Turns all the oil and water connected to a square into acid.</summary>
    public static IEnumerator CheckSpreadAcidAround(Fighter fighter, Coords coords) =>
        WouldReachAny(fighter, coords, fire: false) ? SpreadAcidAround(fighter, coords) : Routine.Done;

    // Played at once, a spread is run as soon as it is made, and its first ring follows without a pause: when no
    // neighbour would take it, it ends there, having changed nothing. On screen the ring still takes its time.
    private static bool WouldReachAny(Fighter fighter, Coords coords, bool fire)
    {
        if (!fighter.runCtx.PlaysAtOnce)
            return true;

        foreach (var direction in Coords.OrthogonalDirections)
        {
            if (fighter.game.TryGetHazard(coords + direction, out var liquid)
                && (fire ? liquid.flammable || liquid.steamable : liquid.acidifies))
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerator SpreadAcidAround(Fighter fighter, Coords coords)
    {
        var visited = TakeSet();
        try
        {
            yield return fighter.runCtx.WaitSeconds(RingSeconds);
            yield return Ring(coords, new Spread(fighter, visited, burned: null), change: null);
        }
        finally
        {
            ReturnSet(visited);
        }
    }

    private static IEnumerator IgniteAround(Fighter fighter, Coords coords)
    {
        var (visited, burned) = (TakeSet(), TakeSet());
        try
        {
            yield return fighter.runCtx.WaitSeconds(RingSeconds);
            yield return Ring(coords, new Spread(fighter, visited, burned), change: null);
            fighter.game.RegisterAchievementActionOnSubmit(AchievementAction.BurnOilTile, burned.Count);
        }
        finally
        {
            ReturnSet(visited);
            ReturnSet(burned);
        }
    }

    // A computer's search spreads thousands of times, so the squares seen are kept in sets that are used again.
    // A set goes back only once the spread that it served, and all that the spread nested, has ended.
    private static HashSet<Coords> TakeSet() => _spareSets is { Count: > 0 } spare ? spare.Pop() : [];

    private static void ReturnSet(HashSet<Coords> set)
    {
        set.Clear();
        (_spareSets ??= new()).Push(set);
    }

    /// <summary>Shocks the enemy on a square, and every enemy in the water and acid connected to it.</summary>
    public static IEnumerator Shock(Fighter fighter, Coords coords) => ShockRecursive(fighter, null, coords, []);

    /// <summary>The fighter on the square, unless it is of the shocking side.</summary>
    public static Fighter? ShockableFighterAt(Game game, Coords coords, int ownerIdx) =>
        game.FighterAt(coords) is { } fighter && fighter.Owner.Idx != ownerIdx ? fighter : null;

    public static bool ShockableHazardAt(Game game, Coords coords) =>
        game.TryGetHazard(coords, out var hazard) && hazard.conductor;

    // One step of a spread: the square changes now, and its neighbours have their turn a ring later.
    private static IEnumerator TakeOver(Fighter placer, HazardType type, Coords coords, Spread spread)
    {
        placer.game.camera.Shake(RingSeconds, RingShakeIntensity);
        return Ring(coords, spread, PlaceHazardAt(placer, type, coords, alreadyRecursing: true));
    }

    // The square's change, if any, beside the steps into its neighbours: those after a change wait for the next ring.
    private static IEnumerator Ring(Coords coords, Spread spread, IEnumerator? change)
    {
        var runCtx = spread.runCtx;
        if (runCtx.PlaysAtOnce)
            return new InstantRing(spread, coords, change);

        var directions = Coords.OrthogonalDirections;
        var first = change is null ? 0 : 1;
        var steps = new IEnumerator[first + directions.Length];
        if (change is not null)
            steps[0] = change;
        for (var i = 0; i < directions.Length; i++)
            steps[first + i] = new SpreadStep(spread, coords + directions[i], delayed: change is not null);
        return runCtx.All(steps);
    }

    private static IEnumerator ShockRecursive(Fighter fighter, Coords? origin, Coords coords, HashSet<Coords> visited)
    {
        if (!visited.Add(coords))
            yield break;

        var game = fighter.game;
        var victim = ShockableFighterAt(game, coords, fighter.Owner.Idx);
        if (victim is not null)
            yield return Electrocute(victim, fighter);
        if (!ShockableHazardAt(game, coords))
            yield break;

        if (victim is null)
        {
            game.soundCtx.PlayOneShotVaryPitch(Sound.ElectricSparks);
            game.animCtx.PlayVFX(VFXType.ShockSquareEffect, coords.ToPoint());
        }

        if (game.contextProvider.IsPreviewing())
            game.contextProvider.RegisterPreview(new HazardPreview(game, coords, HazardType.Electricity));
        if (origin is { } from)
            game.animCtx.PlayElectricArcEffect(from.ToPoint(), coords.ToPoint(), purple: false);
        game.camera.Shake(RingSeconds, RingShakeIntensity);

        var arcs = new List<IEnumerator>();
        foreach (var direction in Coords.OrthogonalDirections)
        {
            if (ShockableHazardAt(game, coords + direction))
                arcs.Add(ShockRecursive(fighter, coords, coords + direction, visited));
        }

        yield return game.runCtx.WaitSeconds(RingSeconds);
        yield return game.runCtx.All(arcs);
    }

    // A shock strips a shield exactly, whatever its strength, and only hurts those who have none.
    private static IEnumerator Electrocute(Fighter victim, Fighter shocker)
    {
        shocker.game.soundCtx.PlayOneShotVaryPitch(Sound.ElectricDischarge);
        victim.AddStatusEffect(StatusEffect.Electrified);
        yield return victim.DealDamage(victim.ShieldUp ? victim.CurrShield : ElectricityDamage, shocker);
        if (victim.IsDead)
            shocker.game.RegisterAchievementActionOnSubmit(AchievementAction.KillFighterViaElectrocution, 1);
    }
}
