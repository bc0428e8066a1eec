using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Games;

// Copies for previews and undo. A computer player makes thousands for one decision, so they must stay cheap.
public sealed partial class Game
{
    public Game CloneForPreviews() => Clone(new PreviewContextProvider());

    public Game CloneInMemory() => Clone(new InMemoryContextProvider());

    /// <summary>A deep copy that notifies nobody, and draws from an unseeded random source of its own.</summary>
    public Game Clone(IContextProvider provider)
    {
        var copy = (Game)MemberwiseClone();
        copy.contextProvider = provider;
        copy.IsPreviewCopy = provider is PreviewContextProvider;
        copy.randy = new Randy();
        copy._aftermath = null;
        copy._firesSpreading = 0;
        copy.BuildCacheObjects();
        copy.cheatsEnabled.AddRange(cheatsEnabled);
        copy.map = map.Clone(copy);

        copy.Players = new(Players.Count);
        foreach (var player in Players)
            copy.Players.Add(DeepClonePlayer(copy, player));

        copy.Hazards = CopyHazards(copy);
        // With room for the one that a preview plays.
        copy.turnChoices = new(turnChoices.Count + 1);
        copy.turnChoices.AddRange(turnChoices);
        copy.achievementActionOccurrences = new(achievementActionOccurrences);
        copy.semiPersistentAchievementActionOccurrences = new(semiPersistentAchievementActionOccurrences);
        copy.RefreshObjects();
        return copy;
    }

    private static Player DeepClonePlayer(Game game, Player player)
    {
        var copy = player.Clone();
        copy._aiManager = null;
        copy.game = game;
        copy.Fighters = new(player.Fighters.Count);
        foreach (var fighter in player.Fighters)
            copy.Fighters.Add(DeepCloneFighter(copy, fighter));

        if (player.nexus is { } nexus)
        {
            copy.nexus = nexus.Clone();
            copy.nexus.owner = copy;
        }

        return copy;
    }

    private static Fighter DeepCloneFighter(Player owner, Fighter fighter)
    {
        var copy = fighter.Clone();
        copy.Owner = owner;

        // Asking the fighter, not its view, also serves one whose view is gone or was never made.
        copy.virtualActor = new InMemoryFighterVirtualActor(fighter.pos);
        copy.ClearCaches();
        return copy;
    }

    /// <summary>The hazards for a copy whose sides are in place, grouped by the side that placed them.</summary>
    private Dictionary<Coords, Hazard> CopyHazards(Game game)
    {
        var copies = new Dictionary<Coords, Hazard>(Hazards.Count);
        List<Fighter>? departed = null;
        foreach (var side in game.Players)
        {
            foreach (var (square, hazard) in Hazards)
            {
                if (hazard.placer.Owner != side)
                    continue;

                var copy = hazard.Clone();
                copy.placer = Find(side.Fighters, hazard.placer) ?? Departed(side, hazard.placer);
                copies.Add(square, copy);
            }
        }

        return copies;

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
