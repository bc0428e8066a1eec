namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>Whatever can be hurt on a neighbouring square, and cover if asked.</summary>
public sealed class MeleeWeaponTargeter(Fighter user, bool targetsCover) : EnemyOnlyTargeter(user, 1, 1)
{
    protected override TargetStatus ShouldAdd(Coords square, Coords? previous) =>
        TargetedIf((targetsCover && currTerrainType == TerrainType.Cover) || IsDamageableAt(square));
}
