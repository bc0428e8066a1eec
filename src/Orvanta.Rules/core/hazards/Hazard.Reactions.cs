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

        var splashes = new WaitGroup(game.runCtx);
        splashes.Start(PlaceHazardAt(triggerer, HazardType.Acid, square));
        foreach (var direction in ListUtils.ShuffleList<Coords>([.. Coords.AllDirections], game.randy))
        {
            splashes.Start(PlaceAcidWithProjectile(triggerer, square, square + direction));
            yield return game.runCtx.WaitSeconds(SecondsBetweenBlobs);
        }

        yield return splashes.Wait();
    }
}
