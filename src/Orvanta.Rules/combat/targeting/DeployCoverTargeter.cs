namespace Orvanta.Abilities.AbilityTargeters;

/// <summary>Rows of up to three linked squares, lying across the direction of the throw.</summary>
public sealed class DeployCoverTargeter(Fighter user, int minRange, int maxRange) : AbilityTargeter(user)
{
    public int minRange { get; } = minRange;

    public int maxRange { get; } = maxRange;

    public override void AddTargets(TargetList targets)
    {
        var origin = actor.coords;
        var row = new List<Target>();
        foreach (var direction in Coords.OrthogonalDirections)
        {
            var across = direction.x != 0 ? Coords.up : Coords.right;
            for (var distance = Math.Max(1, minRange); distance <= maxRange; distance++)
            {
                var center = origin + direction * distance;
                if (_game.CollideAt(center))
                    continue;

                row.Clear();
                foreach (var square in (ReadOnlySpan<Coords>)[center, center + across, center - across])
                {
                    if (_map.IsClear(square))
                        row.Add(new Target(square, row));
                }

                targets.AddRange(row);
            }
        }
    }
}
