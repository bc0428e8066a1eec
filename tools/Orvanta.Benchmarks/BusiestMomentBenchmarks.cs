/*
 * Measures frames of a staged match, either in a headless host or in a real window. The global
 * setup opens the host and stores in _step how to advance it by one frame, which the setup and the
 * measured code both use through Run. Before each iteration a new match is opened and its hazards
 * are set going, so that iterations start from the same staging. After each one a check makes sure
 * that the hazards were there, and the global cleanup disposes of the host and the data folder.
 */
using BenchmarkDotNet.Attributes;
using Orvanta.Abilities;
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Characters;
using Orvanta.Engine;
using Orvanta.Games;
using Orvanta.Hazards;
using Orvanta.Logic;
using Orvanta.Logic.Settings;
using Orvanta.Logic.Utilities;
using Orvanta.Maps;
using Orvanta.Primitives;
using Orvanta.Sdl;
using Orvanta.Utilities;
using static Orvanta.Characters.FighterPrototype;

namespace Orvanta.Benchmarks;

/// <summary>
/// The mean frame of two seconds in the real match scene, in which acid rains on eight fighters while fire runs
/// through a field of oil round them. The window needs a display, for which xvfb-run will do.
/// </summary>
[MemoryDiagnoser]
public class BusiestMomentBenchmarks
{
    /// <summary>
    /// At 1/60 second a frame, 120 frames make the two seconds. As OperationsPerInvoke the same
    /// number divides a whole run's time and memory, so the results are per frame.
    /// </summary>
    private const int Frames = 120, FieldRadius = 4;
    private const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// One row for each side, in the order of the players. A row must hold fighters of one team,
    /// because OpenMatch looks the team up from its first entry, and CritterBlobber must lead the
    /// first row, because StartTheRain takes that fighter as the source of the hazards.
    /// </summary>
    private static readonly FighterPrototype[][] Teams =
    [
        [CritterBlobber, CritterGrump, CritterPsion, CritterGunslinger],
        [RobotOiler, RobotTank, RobotOverwatch, RobotExterminator],
    ];

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("orvanta-");
    /// <summary>
    /// Set by Prepare; nothing can run a frame before that.
    /// </summary>
    private Action _step = null!;

    /// <summary>All that the game does for a frame, up to the vertices that it hands to the renderer.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public void OwnWork() => Run(Frames);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void InWindow() => Run(Frames);

    [GlobalSetup(Target = nameof(OwnWork))]
    public void OpenHeadless()
    {
        var host = new HeadlessHost();
        Prepare(() => host.StepAndDraw());
    }

    [GlobalSetup(Target = nameof(InWindow))]
    public void OpenWindow()
    {
        var host = new WindowHost("Benchmark", vsync: false);
        Prepare(() => host.Step(FrameSeconds));
    }

    /// <summary>
    /// Runs outside the measured time, so loading the match and letting the fire catch do not count
    /// towards the frames.
    /// </summary>
    [IterationSetup]
    public void StartTheRain()
    {
        var game = OpenMatch();
        var blobber = game.Players[0].Fighters[0];
        var centre = game.map.ClearCoordsBy(Coords.zero);
        var field = GridUtils.FilledSquareAround(centre, FieldRadius)
            .Where(square => game.map.GetTerrainType(square) == TerrainType.Clear).ToList();

        // Zip stops at the shorter list: with fewer clear squares than fighters, those left over
        // stay where they were.
        foreach (var (fighter, square) in game.Players.SelectMany(side => side.Fighters).Zip(field))
            fighter.SetPosition(Fighter.StandingPoint(square));
        game.RefreshObjects();
        // Oil goes down on the whole field before the fire is lit at its centre, so that there is
        // something for the fire to run through.
        foreach (var square in field)
            game.runCtx.Start(Hazard.PlaceHazardAt(blobber, HazardType.Oil, square));
        // Only X and Y move to the field; the camera keeps its own Z.
        Camera.Main!.Position = centre.ToVector3() with { Z = Camera.Main.Position.Z };

        game.runCtx.Start(Hazard.PlaceHazardAt(blobber, HazardType.Fire, centre));
        // Gives the fire 30 frames to spread before the acid is ordered. The choice is only
        // submitted here, so the rain itself falls within the measured frames.
        Run(Frames / 4);
        GameManager.Instance.SubmitChoice(new Choice(blobber, ChoiceType.Ability, centre, OVAbility.AcidRain));
    }

    /// <summary>
    /// Fails the run when acid or fire is missing at the end of an iteration, since the figures
    /// would then describe a quieter scene.
    /// </summary>
    [IterationCleanup]
    public void CheckThatItRainedAndBurned()
    {
        var hazards = GameManager.game.Hazards.Values.Select(hazard => hazard.type).ToList();
        if (!hazards.Contains(HazardType.Acid) || !hazards.Contains(HazardType.Fire))
            throw new InvalidOperationException("The scene was not as busy as it should be.");
    }

    [GlobalCleanup]
    public void Close()
    {
        Host.Current.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// The caller must have created its host already. The storage folder is redirected before
    /// content is registered or a setting changed, so keep that order.
    /// </summary>
    private void Prepare(Action step)
    {
        (_step, Storage.Folder) = (step, _data.FullName);
        GameContent.Register();
        ClientSettings.Set(ClientSettings.SkipSpawnAnimation, true);
    }

    private Game OpenMatch()
    {
        var settings = new PassNPlaySettings
        {
            PlayerOneIsHuman = true,
            PlayerTwoIsHuman = true,
            MapLayout = MapLayout.All[0],
        };
        var game = Game.CreateFromPassNPlaySettings(settings, MapUtils.LoadMap(settings.MapLayout), 1);
        game.Hydrate(new InMemoryContextProvider());
        foreach (var (side, kinds) in game.Players.Zip(Teams))
            game.runCtx.Start(side.ChooseTeam(new ChosenTeam(AllFighters.Lookup(kinds[0]).team, [.. kinds]), false));

        // The copy read back from JSON is the one that is loaded, waited on and returned; the game
        // built above is dropped.
        game = JsonSerializer.Deserialize<Game>(JsonSerializer.Serialize(game))!;
        GameManager.LoadGameTurn(new GameTurn { preTurnState = game });
        // Loading takes frames to finish, so the host is stepped, at least once, until the first
        // turn is over and the manager reports that it is set up.
        do
            _step();
        while (game.isFirstTurn || GameManager.Current is not { IsSetUp: true });
        return game;
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            _step();
    }
}
