namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Free floor to run to, or something to hurt that has room to stop in front of it.</summary>
public sealed class ChargeTargeter(Fighter user) : EnemyOnlyTargeter(user, 1, MaxRange)
{
    public const int MaxRange = 4;

    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf(IsDamageableAt(square)
            ? previous is not { } before || !_game.IsFighterAt(before)
            : IsFreeFloorAt(square));
}
