/*
 * Takes the match scene from waking to its first turn. OnWake loads the assets and settles the
 * mode, so that the StartUp routine begun in OnStart can branch on it. StartUp picks the seed,
 * prepares a campaign floor if there is one, and has TrySetUp bind the match to the scene. A local
 * or online match then starts by itself, whereas a campaign level stops at its loading screen
 * until StartGame is called. IsSetUp turns true only when TrySetUp has gone through, and StartGame
 * does nothing before that.
 */
using System.Globalization;
using Orvanta.Abstract.Contexts.InMemory;
using Orvanta.Logic.Levels;
using Orvanta.Logic.Messages;
using Orvanta.Logic.ProcGen;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Logic;

// From the scene's waking to the first turn.
public sealed partial class GameManager
{
    internal const int FramesPerSecond = 60;
    private const int DebugFighters = 4;
    private const float SecondsToSeeFloor = 0.5f;
    private const string TileFolder = "Tiles";

    /// <summary>
    /// Loaded whole while the scene wakes. The tile folder is left out because PreLoadResources
    /// takes only part of it.
    /// </summary>
    private static readonly string[] PreloadedFolders =
        ["Bases", "FighterSprites", "Fonts", "Hazards", "Markers", "Prefabs", "Preview", "SFX", "UI/Theme", "VFX"];

    /// <summary>
    /// TrySetUp reads these settings once the match exists, since a cheat is enabled on the match
    /// itself.
    /// </summary>
    private static readonly (string Setting, Cheat Cheat)[] Cheats =
    [
        (ClientSettings.FastPassivesCheat, Cheat.FastPassives),
        (ClientSettings.InfiniteActionsCheat, Cheat.InfiniteActions),
        (ClientSettings.ZeroCooldownsCheat, Cheat.ZeroCooldowns),
        (ClientSettings.NoReadyAttackCheat, Cheat.NoReadyAttack),
    ];

    // A developer's switches.
    public bool DebugStayInThisScene { get; set; }

    public int DebugLevelIdx { get; set; } = -1;

    public int DebugScenarioIdx { get; set; } = -1;

    public Team? DebugEnemyTeam { get; set; }

    public bool DebugInstantGenerateFloor { get; set; } = true;

    public int DebugRandomSeed { get; set; }

    public MapSettings? mapSettings { get; private set; }

    public bool isTutorial => tutorialMapScenario is not null;

    public int _tutorialLevelIdx { get; private set; }

    /// <summary>
    /// The index is 0 until a tutorial is chosen, so this gives the first tutorial map even in
    /// other matches; check isTutorial first.
    /// </summary>
    public MapLayout tutorialMapLayout => MapLayout.TutorialMaps[_tutorialLevelIdx];

    public MapScenario? tutorialMapScenario { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        PreLoadResources();
        mapSettings = Scene.Find<MapSettings>();
        Logger.SetLogger(ULogger.Instance);
        Mess.InitMessages();
        uiController.SceneObject.Active = true;
        uiController.loadingScreen.SetActive("Loading ...");
        ChooseMode();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>
    /// Tile sheets count only when they lie directly in the tile folder: in "Tiles/cover_cracks"
    /// the last slash is at index 5, the length of "Tiles", while a path with a further subfolder
    /// has its last slash later and is skipped.
    /// </summary>
    private static void PreLoadResources()
    {
        Array.ForEach(PreloadedFolders, Assets.Preload);
        // The marks and cracks on the board; the boards' own tiles below them are read as the map is laid.
        foreach (var path in Assets.PathsUnder(TileFolder).Where(path => path.LastIndexOf('/') == TileFolder.Length))
            Assets.FindSheet(path);
    }

    /// <summary>
    /// The first case that applies wins: a tutorial level handed over by StartTutorial, then the
    /// debug tutorial, then the debug local game. If none applies, the mode that the menus left
    /// stands.
    /// </summary>
    private void ChooseMode()
    {
        if (_handOver.Value.tutorialLevel is { } level)
        {
            // Handed-over values outlive the scene, so a level left here would turn the next match
            // into a tutorial as well.
            _handOver.Value.tutorialLevel = null;
            SetIsTutorial(level);
        }
        else if (ClientSettings.Get(ClientSettings.DebugTutorial))
        {
            var text = ClientSettings.GetString(ClientSettings.DebugTutorialLevel);
            var last = MapLayout.TutorialMaps.Count - 1;
            // Text that is no whole number from 0 to the last index is only logged. The mode then
            // stays as it was, and the debug local game is not tried either.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0 && number <= last)
                SetIsTutorial(number);
            else
                Log.Error($"Invalid tutorial level: {text}. Must be between 0 and {last}");
        }
        else if (ClientSettings.Get(ClientSettings.DebugLocalGame))
        {
            Log.Info("DebugLocalGame set to true");
            gameMode = GameMode.PassNPlay;
            // Settings that are already there, such as those of a loaded local match, are kept;
            // these defaults only fill a gap.
            passNPlaySettings ??= new PassNPlaySettings
            {
                PlayerOneIsHuman = true,
                PlayerOneNumFighters = DebugFighters,
                PlayerTwoIsHuman = !ClientSettings.Get(ClientSettings.DebugLocalEnemyIsAI),
                PlayerTwoNumFighters = DebugFighters,
            };
        }
    }

    /// <summary>
    /// The index has to be set before the lookup, because tutorialMapLayout reads it. The scenario
    /// found is what makes isTutorial true and gives _StartGame its popups.
    /// </summary>
    private void SetIsTutorial(int level)
    {
        gameMode = GameMode.PassNPlay;
        _tutorialLevelIdx = level;
        tutorialMapScenario = MapScenario.Lookup(tutorialMapLayout);
    }

    private IEnumerator StartUp()
    {
        uiController.loadingScreen.IsLoading = true;
        Host.Current.FrameCap = FramesPerSecond;
        // Zero means that no seed was asked for, so one is drawn. The seed is stored either way,
        // and entering a stored one as DebugRandomSeed uses it again.
        var seed = DebugRandomSeed != 0 ? DebugRandomSeed : Chance.Below(int.MaxValue);
        Preferences.SetInt("LastSeed", seed);

        // Null outside the campaign, and also when the campaign scene holds no FloorGen.
        var floorGen = gameMode == GameMode.Campaign ? PrepareCampaignLevel(seed) : null;
        if (floorGen is not null && !DebugInstantGenerateFloor)
            yield return GenerateInView(floorGen);

        if (!TrySetUp(seed, floorGen))
            yield break;

        // The campaign's first turn waits for StartGame, which the objective screen leads to. The
        // other modes run their opening here, inside this routine.
        if (gameMode == GameMode.Campaign)
            uiController.InitLoadingScreen(floorGen, game);
        else
            yield return gameMode == GameMode.PassNPlay ? _StartGame(isReplay: false) : StartMultiplayerGame();
    }

    /// <summary>
    /// The director is initialised only if it is not yet, so a later level keeps the existing one
    /// and passes its new seed to its own floor generator alone. A missing generator is logged and
    /// returned as null.
    /// </summary>
    private static FloorGen? PrepareCampaignLevel(int seed)
    {
        if (!CampaignDirector.IsInitialized())
            CampaignDirector.Initialize(new Randy(seed), null);

        var floorGen = Scene.Find<FloorGen>();
        if (floorGen is null)
            ULogger.Error($"Can't find FloorGen object in scene: {Scene.Name}");
        else
            floorGen.RandomSeed = seed;
        return floorGen;
    }

    /// <summary>
    /// Lets a developer watch the floor being built: the loading screen goes away for the
    /// generation and a short look, then covers the scene again for the rest of the set-up.
    /// </summary>
    private IEnumerator GenerateInView(FloorGen floorGen)
    {
        uiController.loadingScreen.SetInactive();
        yield return floorGen.Generate(debug: true);
        yield return Wait.Seconds(SecondsToSeeFloor);
        uiController.loadingScreen.SetActive("");
    }

    /// <summary>
    /// Kept apart from StartUp because an iterator cannot yield inside a try block that has a
    /// catch. Any exception here is logged, raises the notice and returns false, which ends StartUp
    /// before a turn begins.
    /// </summary>
    private bool TrySetUp(int seed, FloorGen? floorGen)
    {
        try
        {
            // A floor that failed to generate is no level to play.
            if (floorGen is not null && DebugInstantGenerateFloor)
                InstantRunContext.StaticStart(floorGen.Generate(debug: false), throwExceptions: true);
            // The floor must be complete by now, whether it was generated just above or earlier in
            // view. The rehearsals below need the match that this step sets up, as they copy it
            // and read its map.
            SetUpMatch(seed, floorGen);
            // Readying only saves time later: should it fail, the match plays as well without it.
            Log.Guard(RehearsePlacing);
            Log.Guard(RehearseFraming);
            Log.Guard(static () => KeepCoverPixels(UMap.Instance));
            foreach (var (setting, cheat) in Cheats)
            {
                if (ClientSettings.Get(setting))
                    game.EnableCheat(cheat);
            }

            if (ClientSettings.Get(ClientSettings.ShowMapCoords))
                ShowMapCoords();
            // Set last, so that a failure in any earlier step leaves IsSetUp false and StartGame
            // without effect.
            return IsSetUp = true;
        }
        catch (Exception error)
        {
            Log.Error($"Error setting up game! {error}");
            ErrorNotice.ShowInMenu(ErrorNotice.DamagedMatch);
            return false;
        }
    }

    /// <summary>
    /// Puts a label such as "(3,5)" on each square of the map. The template needs a Label among its
    /// direct children, or First throws and the set-up fails.
    /// </summary>
    private static void ShowMapCoords()
    {
        var parent = Scene.Add(new SceneObject("WorldCoordsDebugTextsParent"));
        var template = Template.Load("UI/WorldCoordsDebugText");
        foreach (var square in game.map.allPositionsWithin)
            template.Instantiate(square.ToVector3(), parent).Children.OfType<Label>().First().Text =
                $"({square.x},{square.y})";
    }
}
