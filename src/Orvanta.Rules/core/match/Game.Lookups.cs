using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Orvanta.Games;

// Who stands where. The answers are those of the last RefreshObjects.
public sealed partial class Game
{
    /// <summary>The live fighters that hold a ready attack, in the order in which they fire.</summary>
    public List<Fighter> FightersReadyAttack = [];

    // A short list is searched as fast as a table is, and is rebuilt much faster: every step of a preview does so.
    private List<(Coords Square, Fighter Fighter)> _fighters = [];
    private SimpleCache<Player, List<Player>> cachedEnemies = new();

    /// <summary>The fighters of every side, dead ones included.</summary>
    private IEnumerable<Fighter> EveryFighter => Players.SelectMany(player => player.Fighters);

    /// <summary>Starts the lookups afresh, and switches the cheats off.</summary>
    public void BuildCacheObjects()
    {
        _fighters = new(_fighters.Count);
        FightersReadyAttack = [];
        cachedEnemies = new();
        cheatsEnabled = [];
    }

    public void ClearCaches()
    {
        _fighters.Clear();
        cachedEnemies.Clear();
    }

    /// <summary>Rebuilds the lookups after a fighter has moved, come or gone. The first on a square holds it.</summary>
    public void RefreshObjects()
    {
        _fighters.Clear();
        FightersReadyAttack.Clear();
        foreach (var player in Players)
        {
            foreach (var fighter in player.Fighters)
            {
                if (fighter.IsDead)
                    continue;

                var square = fighter.HeldSquare;
                if (!IsFighterAt(square))
                    _fighters.Add((square, fighter));
                if (fighter.ReadyAttack)
                    FightersReadyAttack.Add(fighter);
            }
        }
    }

    /// <summary>The live fighter with this id.</summary>
    public Fighter? FighterById(string? id)
    {
        foreach (var (_, fighter) in CollectionsMarshal.AsSpan(_fighters))
        {
            if (fighter.id == id)
                return fighter;
        }

        return null;
    }

    /// <summary>The live fighter on this square.</summary>
    public Fighter? FighterAt(Coords coords)
    {
        foreach (var (square, fighter) in CollectionsMarshal.AsSpan(_fighters))
        {
            if (square == coords)
                return fighter;
        }

        return null;
    }

    public bool IsFighterAt(Coords coords) => FighterAt(coords) is not null;

    public bool TryGetFighter(Coords coords, [NotNullWhen(true)] out Fighter? fighter) =>
        (fighter = FighterAt(coords)) is not null;

    /// <summary>Whether a fighter, a wall or cover is in the way on this square.</summary>
    public bool CollideAt(Coords coords) =>
        IsFighterAt(coords) || map.GetTerrainType(coords) is TerrainType.Wall or TerrainType.Cover;

    public List<Player> EnemiesOf(Player player) => cachedEnemies.Get(player, FindEnemies);

    /// <summary>Every nexus and live fighter, by square.</summary>
    public Dictionary<Coords, IDamageable> AllDamageables() => DamageablesOf(Players);

    /// <summary>The nexuses and live fighters of a side's enemies, by square.</summary>
    public Dictionary<Coords, IDamageable> AttackablesFor(Player player) => DamageablesOf(EnemiesOf(player));

    /// <summary>Fills an empty table with what <see cref="AttackablesFor"/> would hold.</summary>
    internal void AddAttackablesFor(Player player, Dictionary<Coords, IDamageable> damageables)
    {
        foreach (var enemy in EnemiesOf(player))
            AddAllDamageables(damageables, enemy);
    }

    public bool IsAnimating() => EveryFighter.Any(fighter => !fighter.IsDead && fighter.IsAnimating);

    private List<Player> FindEnemies(Player player) => Players.FindAll(other => other != player);

    private static Dictionary<Coords, IDamageable> DamageablesOf(List<Player> players)
    {
        var size = 0;
        foreach (var player in players)
            size += player.Fighters.Count + (player.nexus?.AllCoords.Count ?? 0);

        var damageables = new Dictionary<Coords, IDamageable>(size);
        foreach (var player in players)
            AddAllDamageables(damageables, player);
        return damageables;
    }

    private static void AddAllDamageables(Dictionary<Coords, IDamageable> damageables, Player player)
    {
        if (player.nexus is { } nexus)
        {
            foreach (var square in nexus.GetTargetableGridCoords())
                damageables.TryAdd(square, nexus);
        }

        foreach (var fighter in player.Fighters)
        {
            if (!fighter.IsDead)
                damageables.TryAdd(fighter.HeldSquare, fighter);
        }
    }
}
