using Orvanta.Abilities.ActiveAbilities;

namespace Orvanta.Hazards;

// What a hazard does when it is hit.
public sealed partial class Hazard
{
    private const float SecondsBetweenBlobs = 0.02f;
    private const int BlobStepsPerSquare = 7;
    private const float BlobGravity = 0.4f;

    /// <summary>Throws one blob of acid, which spreads where it lands.</summary>
    public static IEnumerator PlaceAcidWithProjectile(Fighter actor, Coords origin, Coords target)
    {
        yield return FlyBlob(actor, origin, target);
        yield return PlaceHazardAt(actor, HazardType.Acid, target);
    }

    /// <summary>Fire and smoke stay the placer's; a blast or a burst belongs to whoever set it off.</summary>
    public IEnumerator OnDamage(Fighter triggerer)
    {
        if (type == HazardType.Oil)
            triggerer.game.RegisterAchievementActionOnSubmit(AchievementAction.BurnOilTile, 1);

        if (flammable)
            yield return PlaceHazardAt(placer, HazardType.Fire, coords);
        else if (steamable)
            yield return PlaceHazardAt(placer, HazardType.SmokeScreen, coords);
        else if (explosive)
            yield return Explode(triggerer);
        else if (spreadsAcid)
            yield return SpreadAcid(triggerer);
    }

    public IEnumerator Explode(Fighter triggerer)
    {
        var square = coords;
        game.RemoveHazard(this);
        yield return Bazooka.DoExplosion(game, triggerer, square);
    }

    /// <summary>Bursts, leaving acid on its square and throwing more onto the eight round it.</summary>
    public IEnumerator SpreadAcid(Fighter triggerer)
    {
        var square = coords;
        game.RemoveHazard(this);

        yield return SplashAcid(triggerer, square, Coords.AllDirections);
    }

    /// <summary>Puts acid on a square, and throws a blob from there in each direction, in a random order.</summary>
    internal static IEnumerator SplashAcid(Fighter actor, Coords square, Coords[] directions)
    {
        var splashes = new WaitGroup(actor.runCtx);
        splashes.Start(PlaceHazardAt(actor, HazardType.Acid, square));
        var targets = new List<Coords>(directions.Length);
        foreach (var direction in directions)
            targets.Add(square + direction);
        yield return ThrowAcid(actor, square, targets, SecondsBetweenBlobs, splashes);
        yield return splashes.Wait();
    }

    /// <summary>Throws a blob at each square in a random order. The flights go on in the group.</summary>
    internal static IEnumerator ThrowAcid(
        Fighter actor, Coords origin, List<Coords> targets, float secondsBetween, WaitGroup flights)
    {
        // One blob may set off a mine that clears cover. Cover that stood at the throw takes no acid all the same,
        // or the result would hang on the order, which each device that replays the turn draws for itself.
        var sheltered = Sheltered(actor.game.map, targets);
        foreach (var target in ListUtils.ShuffleList(targets, actor.game.randy))
        {
            flights.Start(sheltered.Contains(target)
                ? FlyBlob(actor, origin, target)
                : PlaceAcidWithProjectile(actor, origin, target));
            yield return actor.runCtx.WaitSeconds(secondsBetween);
        }
    }

    // A loop, not a search with a closure: a computer's search splashes acid thousands of times.
    private static List<Coords> Sheltered(GameMap map, List<Coords> targets)
    {
        var sheltered = new List<Coords>();
        foreach (var target in targets)
        {
            if (map.GetTerrainType(target) == TerrainType.Cover)
                sheltered.Add(target);
        }

        return sheltered;
    }

    private static IEnumerator FlyBlob(Fighter actor, Coords origin, Coords target)
    {
        var blob = actor.contextProvider.ProvideProp(MovablePropType.AcidProjectile, origin.ToPoint());
        var steps = (int)(BlobStepsPerSquare + BlobStepsPerSquare * Point.Distance(actor.pos, target.ToPoint()));
        yield return actor.animCtx.MoveParabolic(blob, target.ToPoint(), steps, BlobGravity);
        blob.Destroy();
    }
}
