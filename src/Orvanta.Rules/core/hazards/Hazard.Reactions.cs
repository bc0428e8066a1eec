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
        var blob = actor.contextProvider.ProvideProp(MovablePropType.AcidProjectile, origin.ToPoint());
        var steps = (int)(BlobStepsPerSquare + BlobStepsPerSquare * Point.Distance(actor.pos, target.ToPoint()));
        yield return actor.animCtx.MoveParabolic(blob, target.ToPoint(), steps, BlobGravity);
        blob.Destroy();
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
        foreach (var direction in ListUtils.ShuffleList(directions.ToList(), actor.game.randy))
        {
            splashes.Start(PlaceAcidWithProjectile(actor, square, square + direction));
            yield return actor.runCtx.WaitSeconds(SecondsBetweenBlobs);
        }

        yield return splashes.Wait();
    }
}
