using Orvanta.Games.Responses;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Replays a recorded online game. The watch list hands it one through its static members.</summary>
public sealed partial class WatchManager : SceneSingleton<WatchManager>
{
    public const string SceneName = "Watch";

    private static readonly PerRun<WatchGameResponse> _recording = new(() => new WatchGameResponse());

    /// <summary>The recorded turns, oldest first.</summary>
    public static List<GameTurn> gameTurns => _recording.Value.gameTurns ?? [];

    public static bool CurrentGameIsTimeout => _recording.Value.isTimeout;

    public static int gameWinnerIdx => _recording.Value.winnerIdx;

    /// <summary>The match being replayed. It is the coordinator's too, as that is where the views look.</summary>
    public static Game game { get => GameManager.game; private set => GameManager.game = value; }

    public static void LoadGame(WatchGameResponse response)
    {
        if (response.gameTurns is not [{ preTurnState: { } start }, ..])
            throw new ArgumentException("The recording has no starting state.", nameof(response));

        (_recording.Value, game) = (response, start);
        Scene.Load(SceneName);
    }
}
