/*
 * Keeps only the origin out of the nine squares swept at range 1.
 */
namespace Orvanta.Abilities.AbilityTargeters.Ground;

/// <summary>The user's own square.</summary>
public sealed class SelfTargeter(Fighter user) : GroundTargeter(user, 1)
{
    protected override bool CanHitCoords(Coords origin, Coords square) => square == origin;
}
