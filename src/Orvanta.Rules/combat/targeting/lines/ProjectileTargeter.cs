/*
 * Follows each line from its first square and carries one flag, _behindCover, from a cover square
 * to the next. The base walk clears the flag through InitForDirection, then calls ShouldAdd before
 * ShouldStop on each square, so the stop test sees the status just given.
 */
namespace Orvanta.Abilities.AbilityTargeters.OrthoDirections;

/// <summary>A line of fire. Cover can be shot and protects the square behind it; smoke hides and blocks.</summary>
public sealed class ProjectileTargeter : OrthogonalDirectionsTargeter
{
    private readonly bool hitsHalfWalls;
    private bool _behindCover;

    public ProjectileTargeter(Fighter user, int maxRange, bool hitsHalfWalls, DirectionsType directions)
        : base(user, 1, maxRange)
    {
        this.hitsHalfWalls = hitsHalfWalls;
        directionsType = directions;
        hitMaxRange = true;
    }

    public override string GetTypeName() => hitsHalfWalls ? $"{base.GetTypeName()}:hitsHalfWalls" : base.GetTypeName();

    protected override void InitForDirection() => _behindCover = false;

    protected override TargetStatus ShouldAdd(Coords square, Coords? previous)
    {
        if (currTerrainType == TerrainType.Cover && actor.AttackableAt(square) is not Nexus)
        {
            _behindCover = true;
            return TargetStatus.Targeted;
        }

        var covered = _behindCover || _game.HasHazard(HazardType.SmokeScreen, square);
        // Protection lasts one square. With hitsHalfWalls off, no smoke and cover at step 2, an
        // enemy at 3 is covered and the line goes on, while one at 4 is targeted and ends it.
        _behindCover = false;
        return covered ? TargetStatus.Covered : TargetedIf(IsDamageableAt(square));
    }

    protected override bool ShouldStop(Coords square, TargetStatus status) =>
        (status != TargetStatus.Covered && IsEnemyFighterAt(square))
        || (currTerrainType == TerrainType.Cover && hitsHalfWalls)
        || currTerrainType == TerrainType.Wall
        || _game.HasHazard(HazardType.SmokeScreen, square);
}
