namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Whatever can be hurt, up to the first enemy, wall or cover.</summary>
public class EnemyOnlyTargeter(Fighter user, int minRange, int maxRange)
    : OrthogonalDirectionsTargeter(user, minRange, maxRange)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) => TargetedIf(IsDamageableAt(square));

    protected override bool ShouldStop(Coords square, TargetStatus status) => AtWallOrCover || IsEnemyFighterAt(square);
}
