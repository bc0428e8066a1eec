namespace Orvanta.Abilities.AbilityTargeters;

/// <summary>Rows of up to three linked squares, lying across the direction of the throw.</summary>
public sealed class DeployCoverTargeter(Fighter user, int minRange, int maxRange) : AbilityTargeter(user)
{
    private const int RowLength = 3;

    public int minRange { get; } = minRange;

    public int maxRange { get; } = maxRange;

    public override void AddTargets(TargetList targets)
    {
        // Room for a full row at every distance in every direction, so that the list is made once.
        var nearest = Math.Max(1, minRange);
        targets.validTargets.EnsureCapacity(
            targets.Count + (Coords.OrthogonalDirections.Length * RowLength * Math.Max(0, maxRange - nearest + 1)));
        var origin = actor.coords;
        var row = new List<Target>();
        foreach (var direction in Coords.OrthogonalDirections)
        {
            var across = direction.x != 0 ? Coords.up : Coords.right;
            for (var distance = nearest; distance <= maxRange; distance++)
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
