/*
 * Gives a match its views through a context provider, and takes them away again. Hydrate stores
 * the provider, empties the lookups, points the sides and the map back at this match, makes the
 * views and only then initializes the abilities. ObliterateVirtualActors leaves the nexuses their
 * views, which SetVirtualActors then keeps.
 */
namespace Orvanta.Games;

// Binding a match to a context provider, and letting go of its views.
public sealed partial class Game
{
    /// <summary>Binds a match that was read, copied or newly made to a provider, and makes its views.</summary>
    public void Hydrate(IContextProvider provider)
    {
        // Must come first, because SetVirtualActors asks this field for each view.
        contextProvider = provider;
        // The lookups stay empty from here until SetVirtualActors calls RefreshObjects.
        BuildCacheObjects();
        ConnectChildren();
        SetVirtualActors();
        foreach (var ability in EveryFighter.SelectMany(fighter => fighter.Abilities))
            ability.Initialize();
        isHydrated = true;
    }

    public void ConnectChildren()
    {
        foreach (var player in Players)
            player.game = this;
        map.game = this;
    }

    /// <summary>Removes every view at once, but for those of the nexuses, which belong to the scene.</summary>
    public void ObliterateVirtualActors()
    {
        RefreshObjects();
        // Dead fighters are included, as SetVirtualActors gives them views too.
        foreach (var fighter in EveryFighter)
            fighter.virtualActor.Obliterate();
        foreach (var hazard in Hazards.Values)
            hazard.virtualActor.Obliterate();
        foreach (var teleporter in map.teleporters)
            teleporter.virtualActor?.Obliterate();
        map.virtualActor.Obliterate();
    }

    public void SetVirtualActors()
    {
        RefreshObjects();
        foreach (var player in Players)
        {
            foreach (var fighter in player.Fighters)
            {
                fighter.virtualActor = contextProvider.ProvideFighterVirtualActor(fighter.pos);
                fighter.virtualActor.Init(fighter, startingGame: true);
                fighter.InvokeStateChangeCallbacks();
            }

            if (player.nexus is { } nexus)
            {
                // An existing view is kept and just bound again by Init, whereas fighters,
                // hazards, teleporters and the map get a new one on each call.
                nexus.virtualActor ??= contextProvider.ProvideNexusVirtualActor(nexus.CenterCoords);
                nexus.virtualActor.Init(nexus);
            }
        }

        foreach (var (square, hazard) in Hazards)
        {
            // The colour is reached through the placer, so each hazard needs a placer with its
            // Owner set before this runs.
            var color = hazard.placer.Owner.teamColor;
            hazard.virtualActor = contextProvider.ProvideHazardVirtualActor(hazard.type, square, color);
            hazard.virtualActor.Init(hazard);
            hazard.virtualActor.RefreshSprite();
        }

        foreach (var teleporter in map.teleporters)
        {
            teleporter.virtualActor = contextProvider.ProvideTeleporterVirtualActor(teleporter.channel);
            teleporter.virtualActor.Init(teleporter);
        }

        map.virtualActor = contextProvider.ProvideMapVirtualActor();
        map.virtualActor.Init(map);
    }
}
