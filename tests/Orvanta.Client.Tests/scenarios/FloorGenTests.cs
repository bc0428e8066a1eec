/*
 * Generates campaign floors from many seeds and checks that they are playable, repeatable and
 * dressed with the right tiles. Generate is the common way in: it draws a campaign with the wanted
 * level and row, rebuilds the scene and runs the generator, after which tests read the result from
 * UMap.Instance and the spawn markers. Both belong to the current scene, so a floor must be
 * examined before the next is generated. The wall partition and the sampling of squares are also
 * tested by themselves, the partition with scripted random numbers.
 */
using Orvanta.Abstract.Contexts.InMemory;
using Orvanta.Logic.Levels;
using Orvanta.Logic.ProcGen;

namespace Orvanta.Client.Tests;

public sealed class FloorGenTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public FloorGenTests() => GameContent.Register();

    public static TheoryData<string> Scenes => [.. CampaignDirector.MapsList];

    private static List<SpecificFighterSpawnPoint> Markers => [.. Scene.FindAll<SpecificFighterSpawnPoint>()];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_floor_holds_its_fighters_and_leads_to_every_enemy_and_nexus(string scene)
    {
        // Generate takes the level from the seed modulo 5 and the row from the seed modulo 3, so
        // 500 seeds go through the 15 pairs at least 33 times each.
        for (var seed = 0; seed < 500; seed++)
        {
            var row = Generate(scene, seed).levelData;
            var run = CampaignDirector.Instance;
            var nexuses = row.useNexi ? Scene.Find<MapSettings>()!.nexi.Select(view => new Nexus(view)).ToList() : [];
            var markers = Markers;

            // Only clear squares outside a nexus count as walkable, so a path that leads through
            // cover, a pit or a nexus isn't accepted.
            var floor = UMap.Instance.floorTilemap.Cells.Select(cell => cell.ToCoords())
                .Where(square => UMap.Instance.TerrainTypeAt(square) == TerrainType.Clear)
                .Except(nexuses.SelectMany(nexus => nexus.AllCoords)).ToHashSet();
            // Steps work in both directions, so if each marker can be reached from the first, each
            // can be reached from any other.
            var reached = WalkFrom(markers[0].coords, floor);

            Assert.Empty(_host.TakeErrors());
            // Compared as sequences: the player's markers must come in the order of the roster,
            // not merely hold the same fighters.
            Assert.Equal(run.playerFighters, markers.Where(marker => marker.IsPlayer).Select(marker => marker.fighter));
            Assert.Equal(row.Encounters.Sum(group => group.enemies.Length), markers.Count(marker => !marker.IsPlayer));
            Assert.Distinct(markers.Select(marker => marker.coords));
            Assert.True(markers.TrueForAll(marker => reached.Contains(marker.coords)), $"Seed {seed}:\n{Picture()}");
            // The nexus's own squares were taken out of the floor, so reaching it is judged by the
            // square two above its centre.
            Assert.All(nexuses, nexus => Assert.Contains(nexus.CenterCoords + 2 * Coords.up, reached));
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_same_seed_gives_the_same_floor_and_the_bounds_take_in_all_of_it(string scene)
    {
        // Select is lazy, so each floor is generated and pictured before the next one replaces it.
        // Picture reads the scene and has no use for the generator it is handed.
        var floors = new[] { 7, 8, 7 }.Select(seed => Generate(scene, seed)).Select(_ => Picture()).ToList();

        Assert.Equal(floors[0], floors[2]);
        Assert.NotEqual(floors[0], floors[1]);
        Assert.All(UMap.Instance.underDecorTilemap.Cells,
            cell => Assert.True(UMap.Instance.GetBounds().Contains(cell.ToCoords())));
    }

    [Fact]
    public void Pieces_lie_whole_and_in_order_a_unique_one_once_and_every_hole_has_its_edge()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            Generate("GreenLevel", seed);
            var (view, cover) = (UMap.Instance, UMap.Instance.coverTilemap);
            // A square without cover gives an empty name, which the checks below take to mean that
            // nothing stands there.
            string NameAt(int x, int y) => Path.GetFileName(cover[x, y]?.Path ?? "");

            Assert.InRange(cover.Cells.Count, 8, 16);
            Assert.InRange(cover.Cells.Count(at => NameAt(at.X, at.Y) == "gas_tanks"), 0, 1);
            foreach (var (x, y) in cover.Cells)
            {
                // The letters after the underscore say where a piece goes on: with "es" there must
                // be cover to the right and below. Any other cover gets no letters, so nothing may
                // touch it on those sides. Looking right and down is enough, since each pair of
                // neighbours is met from its left or upper square.
                var joins = NameAt(x, y).Split('_') is ["pipe" or "trough", var sides] ? sides : "";
                Assert.Equal(joins.Contains('e'), NameAt(x + 1, y) is not "");
                Assert.Equal(joins.Contains('s'), NameAt(x, y - 1) is not "");
            }

            // A pit directly below a floor square has that floor to its north, so its trim must be
            // a tile with a northern edge.
            var belowFloor = view.floorTilemap.Cells.Select(cell => cell.ToCoords() + Coords.down);
            Assert.All(belowFloor.Where(square => view.TerrainTypeAt(square) == TerrainType.Pit),
                pit => Assert.Matches("/(edge|hole)_n", view.underDecorTilemap[pit.x, pit.y]?.Path));

            // A pit dug beside a hole may join it to another, or to space: the shading is the finished deck's.
            var (trim, bounds) = (Scene.Find<FloorGen>()!.Trim, view.GetBounds());
            // Takes in each square within the bounds and not only those with trim, so a tile where
            // none belongs is found as well as a missing one.
            var squares = Enumerable.Range(-bounds.width, bounds.Columns)
                .SelectMany(x => Enumerable.Range(-bounds.height, bounds.Rows).Select(y => new Coords(x, y)));
            Assert.All(squares, square => Assert.Equal(
                TileCodeLookup.Instance.GetTileByCode(trim.TrimAt(square, view.TerrainTypeAt))?.Path,
                view.underDecorTilemap[square.x, square.y]?.Path));
        }
    }

    [Fact]
    public void An_empty_catalogue_is_reported_once_and_the_fighters_are_still_placed()
    {
        // The hook empties the catalogue after the scene is built and before the generator runs,
        // the only moment when it can take effect.
        Generate("GreenLevel", 1, generator => generator.Obstacles = []);

        Assert.StartsWith("Can't place obstacles -- ", Assert.Single(_host.TakeErrors()));
        Assert.Contains(Markers, marker => !marker.IsPlayer);
    }

    [Fact]
    public void Markers_that_show_their_fighters_change_nothing_else()
    {
        Generate("GreenLevel", 7);
        var plain = Picture();

        // The same seed with markers shown must give the same picture. If showing them used up a
        // random draw or moved a fighter, the two would differ.
        Generate("GreenLevel", 7, debug: true);

        Assert.Equal(plain, Picture());
        Assert.All(Markers.Where(marker => marker.IsPlayer), marker => Assert.NotNull(marker.sr?.Sprite));
    }

    /// <summary>
    /// A ring round a whole room has 2 * (width + height) + 4 squares, corners included: 16 for 4
    /// by 2. A cut takes one row of squares and leaves two rooms, and the squares their rings share
    /// are listed twice. So 5 by 1 leaves lengths that add up to 4, and the two rings have 2 * 4 +
    /// 12 = 20 squares.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 16)] // one room
    [InlineData(1, 1, 8)]
    [InlineData(5, 1, 20)] // a corridor is always cut, and the cut belongs to both rings
    [InlineData(2, 5, 24)]
    public void A_partition_lists_the_ring_round_each_room(int width, int height, int squares) =>
        Assert.Equal(squares, new BSPGenerator(new Random(1), Coords.zero, width, height).GenerateWalls().Count);

    // Each fraction is the answer to one draw: a fraction of its own, or where a cut falls within its range.
    [Theory]
    [InlineData(4, 2, new double[0], "", 16)] // too short to cut, and no draw spent on it
    [InlineData(6, 2, new[] { 0.0 }, "1-5", 26)] // a corridor is cut across its length, without a toss
    [InlineData(2, 6, new[] { 0.0 }, "1-5", 26)]
    [InlineData(3, 3, new[] { 0.4 }, "d", 16)] // a small room stays whole when twice the toss is within 9 / area
    [InlineData(4, 3, new[] { 0.4, 0.6, 0.0 }, "d d 1-3", 26)] // else a toss below (w - 2) / (w + h - 4) cuts across
    [InlineData(4, 3, new[] { 0.4, 0.7, 0.0 }, "d d 1-2", 28)] // and any other cuts the other way
    [InlineData(4, 4, new[] { 0.9, 0.0 }, "d 1-3", 30)] // a room of 16 squares is always cut
    public void A_partition_draws_in_the_order_of_its_rules(
        int width, int height, double[] fractions, string draws, int squares)
    {
        // Take 4 by 3 with 0.4, 0.7 and 0. Twice 0.4 is 0.8, above 9 / 12, so the room is cut. 0.7
        // isn't below 2 / 3, so the cut goes the other way, at a place drawn from 1 up to but not
        // including 2. That leaves two rooms of 4 by 1 with 14 squares round each, 28 in all.
        var random = new ScriptedRandom(fractions);

        var walls = new BSPGenerator(random, Coords.zero, width, height).GenerateWalls();

        // Comparing the whole list shows the order and also the number of draws: a fraction left
        // over would show up as a missing entry.
        Assert.Equal(draws, string.Join(' ', random.Draws));
        Assert.Equal(squares, walls.Count);
    }

    [Fact]
    public void Samples_lie_on_clear_squares_and_keep_their_distance()
    {
        Generate("GreyTorusLevel", 1);
        var (map, samples) = (UMap.Instance.ToGameMap(), new List<Coords>());

        PoissonDiskSampling.Run(1, map, 2.2f, 15, samples.Add);

        Assert.InRange(samples.Count, 15, 60);
        Assert.All(samples, sample => Assert.Equal(TerrainType.Clear, map.GetTerrainType(sample)));
        // Each sample is at distance 0 from itself, so exactly one match means that no other lies
        // within 2.2. A square sampled twice would fail too.
        Assert.All(samples, sample => Assert.Single(samples, other => Coords.Distance(sample, other) <= 2.2f));
    }

    /// <summary>Generates a floor in an otherwise empty scene. Fifteen seeds in a row meet every level row.</summary>
    private static FloorGen Generate(string scene, int seed, Action<FloorGen>? change = null, bool debug = false)
    {
        // Seed 7, for example, asks for level 2 and row 1. The same Randy serves all rounds of the
        // loop, so each round draws a new campaign; one made anew from the seed would repeat the
        // first draw and might never hit the row.
        var (randy, level, row) = (new Randy(seed), seed % 5, seed % 3);
        do
        {
            CampaignDirector.Initialize(randy);
            while (CampaignDirector.Instance.levelNumber < level)
                CampaignDirector.Instance.AdvanceLevel(addNewFighter: true);
        }
        while (CampaignDirector.Instance.chosenScenarioNumber != row);

        // The old scene must go first, or the searches by type could find the generator, map or
        // markers of an earlier floor.
        Scene.Root.DestroyChildren();
        Scene.Add(new SceneObject(scene) { new MiscGameSettings(), MatchScene.Board(), CampaignScenes.Level(scene) });
        var generator = Scene.Find<FloorGen>()!;
        generator.RandomSeed = seed;
        change?.Invoke(generator);
        // Callers read the floor as soon as this method returns, so the generator has to run to
        // its end here and not over later frames.
        InstantRunContext.StaticStart(generator.Generate(debug), throwExceptions: true);
        return generator;
    }

    private static HashSet<Coords> WalkFrom(Coords start, HashSet<Coords> floor)
    {
        var (reached, open) = (new HashSet<Coords>(), new Stack<Coords>([start]));
        while (open.TryPop(out var square))
        {
            // Add returns false for a square already reached, which keeps the walk from going in
            // circles. Squares off the floor are dropped, so a start that isn't on the floor gives
            // an empty set.
            if (floor.Contains(square) && reached.Add(square))
                Array.ForEach(Coords.OrthogonalDirections, step => open.Push(square + step));
        }

        return reached;
    }

    /// <summary>Gives the fractions it is handed, in turn, and notes which kind of draw asked for each.</summary>
    private sealed class ScriptedRandom(double[] fractions) : Random
    {
        private readonly Queue<double> _fractions = new(fractions);

        public List<string> Draws { get; } = [];

        public override double NextDouble()
        {
            Draws.Add("d");
            // Dequeue throws when the fractions have run out, so one draw more than the script
            // foresees fails the test.
            return _fractions.Dequeue();
        }

        public override int Next(int minValue, int maxValue)
        {
            Draws.Add($"{minValue}-{maxValue}");
            // Scales the fraction to the range, with the upper end left out: 0 gives minValue, and
            // 0.5 in 1 to 5 gives 3.
            return minValue + (int)(_fractions.Dequeue() * (maxValue - minValue));
        }
    }

    private static string Picture()
    {
        var (box, markers) = (UMap.Instance.floorTilemap.Bounds, Markers);
        // Rows run from the highest y down, so the picture stands upright when it is printed in a
        // failure message.
        var rows = Enumerable.Range(box.MinY, box.MaxY - box.MinY).Reverse().Select(y => string.Concat(
            Enumerable.Range(box.MinX, box.MaxX - box.MinX).Select(x => Letter(new Coords(x, y)))));
        // The letters only tell the sides apart, so the kinds of fighters go in a last line.
        // Without it, two floors that differ only in who stands where would look the same.
        return string.Join('\n', [.. rows, string.Join(' ', markers.Select(marker => marker.fighter))]);

        // A marker hides the terrain below it. Other squares use the terrain type's number as an
        // index into four characters, so a type numbered above 3 would throw here.
        char Letter(Coords square) => markers.Find(marker => marker.coords == square) is { } marker
            ? marker.IsPlayer ? 'B' : 'R'
            : " .#c"[(int)UMap.Instance.TerrainTypeAt(square)];
    }
}
