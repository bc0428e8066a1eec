/*
 * Gathers choices through its setters and turns them into a match in one of two ways. StartGame
 * copies the map choices into the settings object and posts it, and OnCreated then opens the game
 * or shows why there is none. StartLocalGame builds separate settings from the fields and leaves
 * the rest to LocalGames. The map and background fields serve both ways; the player, fighter count
 * and AI fields serve the local one.
 */
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Logic.UI.Menus;

/// <summary>Collects the settings of a new game, and hosts it online or starts it on this device.</summary>
public sealed class BetterHostGamePane : Component
{
    /// <summary>
    /// Lives as long as the pane, so a colour or visibility chosen for one game carries over to the
    /// next.
    /// </summary>
    private readonly MultiplayerSettings settings = new()
    {
        Color = TeamColor.Blue,
        OnlineGameMode = OnlineGameMode.PublicFriendly,
        NumFighters = LocalGames.UsualFighters,
    };

    private MapName selectedMapName = MapName.AnchorageStation;
    private int selectedLayout;
    private string selectedBackground = "Nova";
    private string selectedColor = "Blue";
    private bool playerOneIsHuman = true;
    private bool playerTwoIsHuman = true;
    private int playerOneNumPlayers = LocalGames.UsualFighters;
    private int playerTwoNumPlayers = LocalGames.UsualFighters;
    private int aiDifficulty;
    /// <summary>
    /// Keyed by the text form of a MapLayout. It stays empty if loading fails, and StartLocalGame
    /// then reads the map it needs.
    /// </summary>
    private Dictionary<string, MapPrototype> loadedMapPrototypes = [];

    /// <summary>Hosts the online game.</summary>
    public required Button StartGameButton { get; init; }

    public required Label errorMessage { get; init; }
    public required SceneObject aiDifficultyLevelChooser { get; init; }

    private MapLayout mapLayout => new(selectedMapName, selectedLayout, null);

    /// <summary>
    /// The two halves must join to a member's name: "Nova" and "Blue" give NovaBlue. Enum.Parse
    /// throws an ArgumentException for a pair that has none.
    /// </summary>
    private MapBackground mapBackground => Enum.Parse<MapBackground>(selectedBackground + selectedColor);

    public void SetPlayerOneIsHuman(bool isHuman) => SetHumans(isHuman, playerTwoIsHuman);

    public void SetPlayerTwoIsHuman(bool isHuman) => SetHumans(playerOneIsHuman, isHuman);

    public void SetPlayerOneNumPlayers(int count) => playerOneNumPlayers = count;

    public void SetPlayerTwoNumPlayers(int count) => playerTwoNumPlayers = count;

    public void SetAIDifficulty(int strength) => aiDifficulty = strength;

    /// <summary>
    /// Leaves the layout index as it is, so layout 2 of one map becomes layout 2 of the next.
    /// </summary>
    public void SetMapName(string name) => selectedMapName = Enum.Parse<MapName>(name);

    public void SetLayout(int layout) => selectedLayout = layout;

    public void SetBackground(string style) => selectedBackground = style;

    public void SetBackgroundColor(string color) => selectedColor = color;

    public void SetColor(string color) => settings.Color = Enum.Parse<TeamColor>(color);

    public void SetIsPublic(bool isPublic) =>
        settings.OnlineGameMode = isPublic ? OnlineGameMode.PublicFriendly : OnlineGameMode.PrivateFriendly;

    public void StartGame()
    {
        (settings.MapLayout, settings.MapBackground) = (mapLayout, mapBackground);
        // Keeps a second press from creating another game while the request is out. A failure
        // turns the button on again, as does showing the pane anew.
        StartGameButton.Interactable = false;
        ServerCalls.Post(Endpoints.Create, new CreateGameRequest { multiplayerSettings = settings }, OnCreated);
    }

    /// <summary>
    /// The map goes in as a function, so that it is read inside LocalGames.Start, which gives up
    /// without making or saving a game if the map turns out to be damaged.
    /// </summary>
    public void StartLocalGame() => LocalGames.Start(
        new PassNPlaySettings
        {
            PlayerOneIsHuman = playerOneIsHuman,
            PlayerOneNumFighters = playerOneNumPlayers,
            PlayerTwoIsHuman = playerTwoIsHuman,
            PlayerTwoNumFighters = playerTwoNumPlayers,
            AIDifficulty = aiDifficulty,
            MapLayout = mapLayout,
            MapBackground = mapBackground,
            SaveGame = true,
        },
        () => loadedMapPrototypes.GetValueOrDefault($"{mapLayout}") ?? MapUtils.LoadMap(mapLayout));

    protected override void OnWake()
    {
        StartGameButton.Clicked += StartGame;
        try
        {
            loadedMapPrototypes = MapUtils.LoadAllMaps();
        }
        catch (Exception error) when (MapUtils.IsMapTrouble(error))
        {
            // The other maps can still be played. Each is read when it is chosen.
            Log.Warning($"Can't load every map: {error.Message}");
        }
    }

    // The pane may come back for a local game, which a failure to host has nothing to do with.
    protected override void OnEnable() => (StartGameButton.Interactable, errorMessage.Active) = (true, false);

    /// <summary>
    /// The AI strength matters once either side is not human: (true, false) shows the chooser,
    /// (true, true) hides it.
    /// </summary>
    private void SetHumans(bool first, bool second) =>
        (playerOneIsHuman, playerTwoIsHuman, aiDifficultyLevelChooser.Active) = (first, second, !first || !second);

    private void OnCreated(WebRequestWrapper answer)
    {
        errorMessage.Active = false;
        // Fails alike for an unreadable answer, one without a game, and a game without multiplayer
        // settings, because each ends as a turn that TryOpen turns down.
        if (OnlineGames.TryOpen(new GameTurn { preTurnState = answer.Read<CreateGameResponse>()?.game }))
        {
            Log.Info("created game");
            return;
        }

        // A refusal gives its reason in words for the player, such as that there are enough open games already.
        var failure = answer.Reason ?? answer.Failure("Could not deserialize CreateGameResponse from server");
        Log.Info(failure);
        (errorMessage.Text, errorMessage.Active, StartGameButton.Interactable) = (Markup.Literal(failure), true, true);
    }
}
