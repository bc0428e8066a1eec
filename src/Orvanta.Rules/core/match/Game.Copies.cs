using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Games;

// Copies for previews and undo. A computer player makes thousands for one decision, so they must stay cheap.
public sealed partial class Game
{
    public Game CloneForPreviews() => Clone(new PreviewContextProvider());

    public Game CloneInMemory() => Clone(new InMemoryContextProvider());

    /// <summary>A deep copy that notifies nobody, and draws from an unseeded random source of its own.</summary>
    public Game Clone(IContextProvider provider) => Clone(provider, spare: null);

    /// <summary>
    /// The copies that a search previews on, to be handed back once read. A copy of the match takes them over, so
    /// that every preview of one search draws on the same pool.
    /// </summary>
    public CopyPool? previewCopies { get; set; }

    /// <summary>A deep copy as <see cref="Clone(IContextProvider)"/> makes it, filled into a spare if given.</summary>
    /// <remarks>A filled spare keeps its lists and objects, but nothing of what they held.</remarks>
    private Game Clone(IContextProvider provider, Game? spare)
    {
        Game copy;
        if (spare is null)
        {
            copy = (Game)MemberwiseClone();
            (copy._spareHazards, copy._droppedHazards) = (null, null);
            copy.map = null!;
            copy.BuildCacheObjects();
            copy.Players = new(Players.Count);
            copy.Hazards = new(Hazards.Count);
            // With room for the one that a preview plays.
            copy.turnChoices = new(turnChoices.Count + 1);
            copy.achievementActionOccurrences = new(achievementActionOccurrences.Count);
            copy.semiPersistentAchievementActionOccurrences = new(semiPersistentAchievementActionOccurrences.Count);
        }
        else
        {
            var (fighters, ready, enemies, cheats) =
                (spare._fighters, spare.FightersReadyAttack, spare.cachedEnemies, spare.cheatsEnabled);
            var source = spare.randy;
            var (players, hazards, choices) = (spare.Players, spare.Hazards, spare.turnChoices);
            var counted = spare.achievementActionOccurrences;
            var kept = spare.semiPersistentAchievementActionOccurrences;
            var (spareMap, spareHazards, dropped) = (spare.map, spare._spareHazards ?? [], spare._droppedHazards);
            spareHazards.AddRange(hazards.Values);
            if (dropped is not null)
            {
                spareHazards.AddRange(dropped);
                dropped.Clear();
            }

            FieldCopier.CopyFields(this, spare);
            copy = spare;
            (copy._fighters, copy.FightersReadyAttack, copy.cachedEnemies, copy.cheatsEnabled) =
                (fighters, ready, enemies, cheats);
            (copy.Players, copy.Hazards, copy.turnChoices) = (players, hazards, choices);
            (copy.achievementActionOccurrences, copy.semiPersistentAchievementActionOccurrences) = (counted, kept);
            (copy.map, copy._spareHazards, copy._droppedHazards) = (spareMap, spareHazards, dropped);
            copy.randy = source;
            copy.ClearCaches();
            ready.Clear();
            cheats.Clear();
            hazards.Clear();
            choices.Clear();
            counted.Clear();
            kept.Clear();
        }

        copy.contextProvider = provider;
        copy.IsPreviewCopy = provider is PreviewContextProvider;
        copy.randy = spare is not null && copy.randy is { IsUnseeded: true } own && !ReferenceEquals(own, randy)
            ? own.Restarted()
            : new Randy();
        copy._firesSpreading = 0;
        copy.cheatsEnabled.AddRange(cheatsEnabled);
        copy.map = map.Clone(copy, copy.map);

        var sides = copy.Players;
        for (var i = 0; i < Players.Count; i++)
        {
            var side = DeepClonePlayer(copy, Players[i], i < sides.Count ? sides[i] : null);
            if (i < sides.Count)
                sides[i] = side;
            else
                sides.Add(side);
        }

        sides.RemoveRange(Players.Count, sides.Count - Players.Count);
        CopyHazards(copy, copy.Hazards);
        copy.turnChoices.AddRange(turnChoices);
        foreach (var (action, count) in achievementActionOccurrences)
            copy.achievementActionOccurrences.Add(action, count);
        foreach (var (action, count) in semiPersistentAchievementActionOccurrences)
            copy.semiPersistentAchievementActionOccurrences.Add(action, count);
        copy.RefreshObjects();
        return copy;
    }

    private static Player DeepClonePlayer(Game game, Player player, Player? spare)
    {
        Player copy;
        List<Fighter> fighters;
        Nexus? nexusCopy = null;
        if (FieldCopier.Fits(player, spare))
        {
            (copy, fighters, nexusCopy) = (spare, spare.Fighters, spare.nexus);
            FieldCopier.CopyFields(player, copy);
        }
        else
        {
            (copy, fighters) = (player.Clone(), new(player.Fighters.Count));
        }

        copy._aiManager = null;
        copy.game = game;
        copy.Fighters = fighters;
        for (var i = 0; i < player.Fighters.Count; i++)
        {
            var fighter = DeepCloneFighter(copy, player.Fighters[i], i < fighters.Count ? fighters[i] : null);
            if (i < fighters.Count)
                fighters[i] = fighter;
            else
                fighters.Add(fighter);
        }

        fighters.RemoveRange(player.Fighters.Count, fighters.Count - player.Fighters.Count);
        if (player.nexus is { } nexus)
        {
            copy.nexus = nexus.Clone(nexusCopy);
            copy.nexus.owner = copy;
        }

        return copy;
    }

    private static Fighter DeepCloneFighter(Player owner, Fighter fighter, Fighter? spare = null)
    {
        // The spare's view was made for it alone, when it was copied or came into its match.
        var view = spare?.virtualActor as InMemoryFighterVirtualActor;
        var copy = fighter.Clone(spare);
        copy.Owner = owner;

        // Asking the fighter, not its view, also serves one whose view is gone or was never made.
        if (ReferenceEquals(copy, spare) && view is not null)
            view.SetPosition(fighter.pos);
        else
            view = new InMemoryFighterVirtualActor(fighter.pos);
        copy.virtualActor = view;
        copy.ClearCaches();
        return copy;
    }

    /// <summary>The hazards for a copy whose sides are in place, grouped by the side that placed them.</summary>
    private void CopyHazards(Game game, Dictionary<Coords, Hazard> copies)
    {
        List<Fighter>? departed = null;
        var spares = game._spareHazards;
        foreach (var side in game.Players)
        {
            foreach (var (square, hazard) in Hazards)
            {
                if (hazard.placer.Owner != side)
                    continue;

                var copy = hazard.Clone(spares is [.., var last] ? last : null);
                if (spares is [.., var used] && ReferenceEquals(copy, used))
                    spares.RemoveAt(spares.Count - 1);
                copy.placer = Find(side.Fighters, hazard.placer) ?? Departed(side, hazard.placer);
                copies.Add(square, copy);
            }
        }

        // A placer that has left the match lives on in its hazards, so that they keep their side.
        Fighter Departed(Player side, Fighter placer)
        {
            departed ??= [];
            if (Find(departed, placer) is { } known)
                return known;
            departed.Add(DeepCloneFighter(side, placer));
            return departed[^1];
        }

        static Fighter? Find(List<Fighter> fighters, Fighter wanted) =>
            fighters.IndexOf(wanted) is >= 0 and var i ? fighters[i] : null;
    }
}
