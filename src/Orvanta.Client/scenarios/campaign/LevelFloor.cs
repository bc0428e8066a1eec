namespace Orvanta.Logic.Levels;

/// <summary>Lays a campaign scene's bare deck on the map view, before anything starts.</summary>
public sealed class LevelFloor : Component
{
    public required GameMap Deck { get; init; }

    // By now every component of the scene has woken, the map view too.
    protected override void OnEnable() => UMap.Instance.Init(Deck);
}
