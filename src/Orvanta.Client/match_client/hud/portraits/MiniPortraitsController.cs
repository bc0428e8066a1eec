/*
 * Builds and refreshes the portraits of one player. Init rebuilds the whole row, Shows tells by
 * reference whether that is needed, and CheckDead only updates the portraits already there,
 * without noticing added or removed fighters.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>One side's row of portraits: its nexus, then its fighters.</summary>
public sealed class MiniPortraitsController : Component
{
    private readonly List<FighterMiniPortrait> fighterMPs = [];
    private Player? _player;

    public required NexusMiniPortrait nexusMP { get; init; }
    public required Widget fightersParent { get; init; }
    public required Template fighterTemplate { get; init; }

    /// <summary>Whether the row holds these very objects, and not their equals from a discarded match.</summary>
    public bool Shows(Player player) => ReferenceEquals(player, _player)
        && fighterMPs.Select(portrait => portrait.fighter)
            .SequenceEqual(player.Fighters, ReferenceEqualityComparer.Instance);

    public void Init(Player player)
    {
        _player = player;
        // Hidden when the player has no nexus or its view is not a UNexus; SetNexus is then
        // skipped too.
        nexusMP.SceneObject.Active = player.nexus?.virtualActor is UNexus;
        if (player.nexus?.virtualActor is UNexus view)
            nexusMP.SetNexus(view, player.teamColor);

        fightersParent.DestroyChildren();
        // Cleared along with the widgets, or CheckDead would refresh destroyed portraits and Shows
        // would compare stale fighters.
        fighterMPs.Clear();
        foreach (var fighter in player.Fighters)
        {
            var portrait = fighterTemplate.Instantiate(fightersParent).Get<FighterMiniPortrait>();
            portrait.SetFighter(fighter);
            fighterMPs.Add(portrait);
        }
    }

    public void CheckDead() => fighterMPs.ForEach(portrait => portrait.Refresh());
}
