/*
 * Runs the menu buttons that lead straight into a game. Tutorials and skirmishes are started at
 * once through GameManager and LocalGames, whereas a ranked game has to be asked for:
 * PlayRankedGame posts the request, and OnRankedAnswer either opens the match or shows what went
 * wrong. The buttons are locked together while that request is out, and are released by a failure
 * or by the next OnEnable.
 */
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Starts the games that need no settings: tutorials, quick skirmishes and ranked games.</summary>
public sealed class StartNewGames : Component
{
    public required Button TutorialBtn { get; init; }
    public required Button SkirmishBtn { get; init; }
    public required Button CampaignBtn { get; init; }
    public required Button RankedBtn { get; init; }
    public required Button FriendlyBtn { get; init; }
    public required Button LocalBtn { get; init; }

    public void PlayTutorial_0() => GameManager.StartTutorial(0);

    public void PlayTutorial_1() => GameManager.StartTutorial(1);

    public void PlayTutorial_2() => GameManager.StartTutorial(2);

    public void PlayTutorial_3() => GameManager.StartTutorial(3);

    public void PlayTutorial_4() => GameManager.StartTutorial(4);

    public void SkirmishClicked_Easy() => StartSkirmish(0);

    public void SkirmishClicked_Medium() => StartSkirmish(1);

    public void SkirmishClicked_Hard() => StartSkirmish(2);

    public void PlayRankedGame()
    {
        // Locked before the request goes out, so that a second click cannot ask for another game
        // or start a different one meanwhile.
        SetInteractable(false);
        ServerCalls.Post(Endpoints.Ranked, new PlayRankedGameRequest(), OnRankedAnswer);
    }

    protected override void OnEnable() => SetInteractable(true);

    private static void StartSkirmish(int strength)
    {
        // Picked once and kept, because the settings and the map that the callback loads must
        // agree on the layout.
        var layout = Chance.Pick(MapLayout.All);
        // Heads makes the human player one and the AI player two; tails swaps them, so exactly one
        // side is human.
        var playsFirst = Chance.Coin();
        var settings = new PassNPlaySettings
        {
            PlayerOneIsHuman = playsFirst,
            PlayerOneNumFighters = LocalGames.UsualFighters,
            PlayerTwoIsHuman = !playsFirst,
            PlayerTwoNumFighters = LocalGames.UsualFighters,
            AIDifficulty = strength,
            MapLayout = layout,
            MapBackground = Chance.Pick(Enum.GetValues<MapBackground>()),
            SaveGame = true,
        };
        LocalGames.Start(settings, () => MapUtils.LoadMap(layout));
    }

    private void OnRankedAnswer(WebRequestWrapper answer)
    {
        var response = answer.Read<PlayRankedGameResponse>();
        // An answer may hold a bare game instead of a turn. It is then wrapped as the preTurnState
        // of a new GameTurn, so that TryOpen has one shape to deal with; after a failed read that
        // preTurnState is null.
        if (OnlineGames.TryOpen(response?.gameTurn ?? new GameTurn { preTurnState = response?.game }))
            return;

        if (response is { gameTurn: null, game: null })
            Log.Info("PlayRankedGameResponse was null in both Game and GameTurn");
        else
            Log.Info(answer.Failure("Could not deserialize PlayRankedGameResponse from server"));
        ErrorNotice.ShowIfDamaged(answer);
        SetInteractable(true);
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var button in (Button[])[TutorialBtn, SkirmishBtn, CampaignBtn, RankedBtn, FriendlyBtn, LocalBtn])
            button.Interactable = interactable;
    }
}
