/*
 * Narrows the ground sweep to squares holding an ally below full health, so empty squares and
 * unhurt allies drop out.
 */
namespace Orvanta.Abilities.AbilityTargeters.Ground;

/// <summary>Hurt allies within a radius.</summary>
public sealed class FriendlyHealTargeter(Fighter user, int range) : GroundTargeter(user, range)
{
    protected override bool CanHitCoords(Coords origin, Coords square) =>
        actor.AllyAt(square) is { } ally && ally.CurrHealth < ally.MaxHealth;
}
