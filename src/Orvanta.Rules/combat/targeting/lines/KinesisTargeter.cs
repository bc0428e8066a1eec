namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>The first thing in each line, if it can be moved: a fighter, or cover that is not a nexus.</summary>
public sealed class KinesisTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(_game.IsFighterAt(square) || _map.IsLooseCover(square));

    protected override bool ShouldStop(Coords square, TargetStatus status) => _game.CollideAt(square);
}
