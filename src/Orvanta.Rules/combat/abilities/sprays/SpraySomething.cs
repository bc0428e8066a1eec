using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Sprays a liquid in hops across the floor, starting on the square in front of the user.</summary>
public abstract class SpraySomething(
    Fighter user, int icon, int cooldown, int displayRange, HazardType liquid, MovablePropType propType)
    : AbstractAbility(user, icon, cooldown, displayRange: displayRange)
{
    private const int HopSteps = 10;
    private const float FirstGravity = 0.85f;
    private const float Flattening = 0.8f;
    private const float LeastGravity = 0.1f;

    protected override AbilityTargeter GetTargeter() => new OrthogonalDirectionsTargeter(actor, 1, 1);

    /// <summary>Wets up to <paramref name="range"/> squares. One that refuses the liquid does not count.</summary>
    protected IEnumerator SprayInLine(Coords square, Coords direction, int range)
    {
        var blob = contextProvider.ProvideProp(propType, actor.pos);
        var gravity = FirstGravity;
        var placed = 0;
        while (placed < range && game.map.GetTerrainType(square) == TerrainType.Clear)
        {
            yield return animCtx.MoveParabolic(blob, square.ToPoint(), HopSteps, gravity);
            if (Hazard.CanPlaceHazardAt(game, liquid, square))
            {
                yield return Place(liquid, square);
                placed++;
            }

            gravity = Math.Max(gravity * Flattening, LeastGravity);
            square += direction;
        }

        blob.Destroy();
    }
}
