namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>The first fighter, wall or cover in each line.</summary>
public sealed class HookTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) => TargetedIf(_game.CollideAt(square));

    protected override bool ShouldStop(Coords square, TargetStatus status) => _game.CollideAt(square);
}
