/*
 * Walks outward from the user for up to 4 squares and starts a fire on each, 0.2 seconds apart,
 * without waiting for the one before. The fires run side by side in a WaitGroup while the muzzle
 * effects wind down. Execute ends only when all of them have finished.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Sets fire to a whole line, whichever of its squares was aimed at, up to a wall or cover.</summary>
public sealed class Flamethrower(Fighter user)
    : AbstractAbility(user, icon: 116, cooldown: 0, displayRange: FlamethrowerRange)
{
    public const int FlamethrowerRange = 4;

    public override int GetDamage() => Hazard.FireDamage;

    public override IEnumerator Execute(Target target)
    {
        virtualActor.Face(target.coords.ToPoint());
        actor.TipBackwards();
        yield return runCtx.WaitSeconds(0.25f);

        soundCtx.PlayOneShot(Sound.FlamethrowerIgnition);
        virtualActor.PlayVFX(FighterVFXLocation.Muzzle, FighterVFXType.MuzzleFire);
        yield return runCtx.WaitSeconds(0.75f);

        virtualActor.SetMuzzleSmokeActive(true);
        actor.Tremble(actor);
        // Only the target's direction matters from here on: aimed at distance 3, the loop still
        // begins at distance 1.
        var direction = StepTowards(target);
        var flames = new WaitGroup(runCtx);
        for (var distance = 1; distance <= FlamethrowerRange; distance++)
        {
            var square = actor.coords + direction * distance;
            // Checked before Place, so the blocking square gets no fire: with cover at distance 3,
            // only squares 1 and 2 burn.
            if (game.map.GetTerrainType(square) is TerrainType.Wall or TerrainType.Cover)
                break;

            flames.Start(Place(HazardType.Fire, square));
            actor.Tremble(actor);
            yield return runCtx.WaitSeconds(0.2f);
        }

        virtualActor.StopVFX(FighterVFXLocation.Muzzle);
        actor.ResetRotation();
        yield return runCtx.WaitSeconds(0.2f);
        virtualActor.SetMuzzleSmokeActive(false);
        yield return flames.Wait();
    }

    protected override AbilityTargeter GetTargeter() => new FlamethrowerTargeter(actor, 1, FlamethrowerRange);
}
