namespace Orvanta.Games;

/// <summary>
/// One match: the board, the sides, the hazards and whose turn it is. It reaches everything outside the rules
/// through its <see cref="contextProvider"/>.
/// </summary>
public sealed partial class Game
{
    public string? GameId;
    public MultiplayerSettings? multiplayerSettings;
    public GameMode gameMode;
    public PassNPlaySettings? passNPlaySettings;
    public List<Cheat> cheatsEnabled = [];
    public GameMap map;

    /// <summary>The sides, each at the position of its <see cref="Player.Idx"/>.</summary>
    public List<Player> Players;

    public bool isCampaign;

    /// <summary>The winning side; none while the match runs.</summary>
    public int? winnerIdx;

    public WinCondition winCondition;

    /// <summary>Holds until the match's first turn has fully started.</summary>
    public bool isFirstTurn = true;

    /// <summary>The source of every random draw of the rules.</summary>
    public Randy randy;

    public MapLayout? tutorialMapLayout;

    /// <summary>Whether the views were made by <see cref="Hydrate"/>.</summary>
    public bool isHydrated;

    /// <summary>An empty match, to be filled from its text.</summary>
    public Game() : this(new GameMap(), [], 0)
    {
    }

    /// <summary>A playable match, of a map and sides that already have their views.</summary>
    public Game(
        IContextProvider contextProvider, GameMap map, List<Player> players, int randomSeed, WinCondition winCondition)
        : this(map, players, randomSeed)
    {
        this.contextProvider = contextProvider;
        this.winCondition = winCondition;
        RefreshObjects();
    }

    private Game(GameMap map, List<Player> players, int randomSeed)
    {
        this.map = map;
        Players = players;
        randy = new Randy(randomSeed);
        ConnectChildren();
    }

    public IContextProvider contextProvider
    {
        get => field ?? throw new InvalidOperationException("The match has not been hydrated.");
        set;
    }

    /// <summary>Whether this is a copy on which a choice is previewed, and so shows and keeps nothing.</summary>
    internal bool IsPreviewCopy { get; private set; }

    // Hazards of a spare copy, to be filled again when it next copies a match or puts a hazard down.
    private List<Hazard>? _spareHazards;

    // Hazards that a pooled copy's preview took off the board. Routines of that preview may still hold them, so they
    // join the spares only when the copy is filled again.
    private List<Hazard>? _droppedHazards;

    /// <summary>The seed of the random source. Setting it starts a new source.</summary>
    public int randomSeed
    {
        get => randy.GetSeed();
        set => randy = new Randy(value);
    }

    public int currPlayerTurn { get; set; }
    public int nextPlayerTurn => OtherSide(currPlayerTurn);
    public Player currPlayer => Players[currPlayerTurn];
    public bool gameEnded => winnerIdx is not null;

    /// <summary>None while the match runs, and when its only side has given up.</summary>
    public Player? winner => winnerIdx is { } idx ? Players.ElementAtOrDefault(idx) : null;

    /// <summary>None while the match runs, and when its only side has won.</summary>
    public Player? loser => winnerIdx is { } idx ? Players.ElementAtOrDefault(OtherSide(idx)) : null;

    /// <summary>False while an online match waits for an opponent to join.</summary>
    public bool HasSecondPlayer => !IsOnline || !string.IsNullOrEmpty(Players[1].UserId);

    public IAnimationContext animCtx => contextProvider.GetAnimationContext();
    public IRunContext runCtx => contextProvider.GetRunContext();
    public ISoundContext soundCtx => contextProvider.GetSoundContext();
    public INetworkContext networkCtx => contextProvider.GetNetworkContext();
    public IUIController uiController => contextProvider.GetUIController();
    public IOperationsContext opsCtx => contextProvider.GetOperationsContext();
    public IAchievementTracker achievementTracker => contextProvider.GetAchievementTracker();
    public ICameraController camera => animCtx.Camera();

    private bool IsOnline => gameMode == GameMode.OnlineMultiplayer;

    /// <summary>A match of two sides on one device, still to be hydrated.</summary>
    public static Game CreateFromPassNPlaySettings(PassNPlaySettings settings, MapPrototype prototype, int randomSeed)
    {
        var spawns = prototype.SpawnInfo;
        var blue = Side(0, TeamColor.Blue, settings.PlayerOneIsHuman, settings.PlayerOneNumFighters,
            spawns.BluePlayerSpawnPoint, spawns.BlueNexusCenterPoint);
        var red = Side(1, TeamColor.Red, settings.PlayerTwoIsHuman, settings.PlayerTwoNumFighters,
            spawns.RedPlayerSpawnPoint, spawns.RedNexusCenterPoint);
        return new Game(prototype.GameMap, [blue, red], randomSeed)
        {
            gameMode = GameMode.PassNPlay,
            passNPlaySettings = settings,
            winCondition = WinCondition.DestroyEnemyNexus,
        };

        Player Side(int idx, TeamColor color, bool isHuman, int numFighters, Coords spawn, Coords nexusCenter)
        {
            var nexus = new Nexus(null);
            nexus.SetCenterCoords(nexusCenter);
            return new Player(idx, idx, isHuman ? PlayerType.Player : PlayerType.AI, nexus, color, spawn, numFighters)
            {
                aiType = AIType.RandomMoves + settings.AIDifficulty,
            };
        }
    }

    public void EnableCheat(Cheat cheat) => cheatsEnabled.Add(cheat);

    public bool CheatEnabled(Cheat cheat) => cheatsEnabled.Contains(cheat);

    public MapLayout GetMapLayout() =>
        multiplayerSettings?.MapLayout ?? passNPlaySettings?.MapLayout ?? tutorialMapLayout ?? default;

    public MapBackground GetMapBackground() =>
        multiplayerSettings?.MapBackground ?? passNPlaySettings?.MapBackground ?? MapBackground.NovaBlue;

    /// <summary>The first side that is played on this device.</summary>
    public Player? GetMyPlayer() => Players.Find(player => player.PlayerType == PlayerType.Player);

    /// <summary>The first side that is played by the computer or on another device.</summary>
    public Player? GetMyOpponent() => Players.Find(player => player.PlayerType != PlayerType.Player);

    /// <summary>Exchanges who plays the two sides. Nothing else moves.</summary>
    public void SwapPlayerOrder()
    {
        if (Players is [var first, var second])
            (first.PlayerType, second.PlayerType) = (second.PlayerType, first.PlayerType);
    }

    private static int OtherSide(int idx) => idx == 0 ? 1 : 0;
}
