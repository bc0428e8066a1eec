namespace Orvanta.Maps;

/// <summary>The set-up of a special match, and the script that teaches the player during it.</summary>
public partial class MapScenario
{
    /// <summary>One step of a tutorial.</summary>
    public delegate IEnumerator TutorialAction(Game game);

    /// <summary>A step that is about one fighter.</summary>
    public delegate IEnumerator FighterTutorialAction(Game game, Fighter fighter);

    /// <summary>A step, and the moment of the match at which it runs.</summary>
    public sealed record TutorialPopup(GameEventTrigger trigger, TutorialAction action);

    /// <summary>A step that runs after the first choice that leaves its trigger true.</summary>
    public sealed class TriggeredTutorialPopup
    {
        public required Func<Game, bool> trigger;
        public required TutorialAction callback;
    }
}
