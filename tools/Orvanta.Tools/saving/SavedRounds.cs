using Orvanta.Engine;
using Orvanta.Games;
using Orvanta.Logic.Implementations;
using Orvanta.Tools.Soak;

namespace Orvanta.Tools.Saving;

/// <summary>Writes a round's number into two saved games, the achievements and the preferences.</summary>
internal sealed class SavedRounds
{
    private const string PreferenceKey = "Round";

    private static readonly string[] GameIds = ["first", "second"];

    /// <summary>A fighter who is unlocked by one kind of deed, so that its progress is the total of those.</summary>
    private static readonly UnlockCriteria Counter =
        AchievementTracker.AllUnlockCriteria.First(unlock => unlock.Criteria.Count() == 1);

    private readonly Game _game = MatchPlan.For(0).CreateGame();

    private static int Deeds => AchievementTracker.Instance.GetUnlockProgressNumerator(Counter.Fighter);

    /// <summary>The round that each of them holds; 0 for one that is missing.</summary>
    public static List<int> Load()
    {
        var games = UOperationsContext.Instance.LoadAllGames();
        var tracker = AchievementTracker.Instance;
        var isEarned = Deeds >= tracker.GetUnlockProgressDenominator(Counter.Fighter);
        if (isEarned && !tracker.IsFighterUnlocked(Counter.Fighter))
            throw new InvalidDataException($"{Counter.Fighter} was earned, but is locked.");

        return
        [
            .. GameIds.Select(id => games.Find(game => game.GameId == id)?.randomSeed ?? 0),
            Deeds,
            Preferences.GetInt(PreferenceKey),
        ];
    }

    /// <summary>The preference reaches the disk at the end of the frame.</summary>
    public void Save(int round)
    {
        foreach (var id in GameIds)
        {
            (_game.GameId, _game.randomSeed) = (id, round);
            UOperationsContext.Instance.SaveGame(_game);
        }

        AchievementTracker.Instance.RegisterAchievementAction(Counter.Criteria.First().Action, round - Deeds);
        Preferences.SetInt(PreferenceKey, round);
    }
}
