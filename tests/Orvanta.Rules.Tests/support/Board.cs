using Orvanta.Abstract.Providers.InMemory;

namespace Orvanta.Rules.Tests;

/// <summary>A headless match on a board drawn in text, such as <c>new Board("A.cX", ('A', HumanSniper))</c>.</summary>
/// <remarks>
/// Rows are parted by "/" or line breaks. The bottom-left square is (0, 0), and all that is not drawn is wall.
/// <code>
/// .  floor      #  wall      _  pit       c  cover     d  damaged cover
/// a  acid       o  oil       w  water     f  fire      m  mine      s  smoke     b  acid bubble
/// A B C D  blue fighters     W X Y Z  red fighters     0-9  teleporters, by channel
/// N  centre of the blue nexus   M  of the red one   n  their other squares   [ ]  blue and red spawn squares
/// </code>
/// A fighter whose kind is not given is a Private: 5 health, 4 moves, a punch of 2 and no abilities. Drawn hazards
/// are the first fighter's. Both sides are human, and it is blue's move; no turn start has run, so everyone has
/// their moves and actions but no shield or ready attack yet.
/// </remarks>
public sealed partial class Board
{
    /// <summary>The seed of the match, and of its copies while a test runs.</summary>
    public const int Seed = 1;

    private const string BlueLetters = "ABCD";
    private const string RedLetters = "WXYZ";
    private const string HazardLetters = "aowfmsb";

    private readonly string[] _rows;
    private readonly Dictionary<char, Fighter> _fighters = [];

    public Board(string picture, params (char Letter, FighterPrototype Kind)[] kinds)
    {
        _rows = picture.Split(['/', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        List<Player> players = [Side(0, 'N', '['), Side(1, 'M', ']')];
        Game = new Game(new InMemoryContextProvider(), BuildMap(), players, Seed, WinCondition.DestroyEnemyNexus);

        foreach (var (letter, square) in Squares(BlueLetters + RedLetters).OrderBy(drawn => drawn.Letter))
        {
            var kind = kinds.ToDictionary().GetValueOrDefault(letter, HumanMeleeCreep);
            var view = Game.contextProvider.ProvideFighterVirtualActor(Fighter.StandingPoint(square));
            _fighters.Add(letter, (BlueLetters.Contains(letter) ? Blue : Red).AddFighter(kind, view));
        }

        foreach (var (letter, square) in Squares(HazardLetters))
            Lay((HazardType)HazardLetters.IndexOf(letter), square, _fighters.Keys.First());
        Game.Hydrate(Game.contextProvider);
    }

    public Game Game { get; }

    public GameMap Map => Game.map;

    public Player Blue => Game.Players[0];

    public Player Red => Game.Players[1];

    public Fighter this[char letter] => _fighters[letter];

    /// <summary>The square on which a letter was first drawn, wherever its fighter has gone since.</summary>
    public Coords At(char letter) => Squares($"{letter}").First().Square;

    /// <summary>Lays a hazard without any effect, for instance under a fighter.</summary>
    public Hazard Lay(HazardType type, Coords square, char placer = 'A')
    {
        var view = Game.contextProvider.ProvideHazardVirtualActor(type, square, this[placer].Owner.teamColor);
        return Game.Hazards[square] = new Hazard(this[placer], type, view);
    }

    /// <summary>Runs a routine to its end. Its exceptions are logged, as they are in play.</summary>
    public void Run(IEnumerator routine) => Game.runCtx.Start(routine);

    public void StartTurn() => Run(Game.StartTurn(isReplay: false));

    /// <summary>Ends the turn, which starts the other side's.</summary>
    public void EndTurn() => Run(Game.EndTurn(isReplay: false));

    public void Submit(Choice choice) => Run(Game.SubmitChoice(choice));

    public void Move(char fighter, Coords to) => Submit(new Choice(this[fighter], ChoiceType.Movement, to));

    public void Attack(char fighter, Coords target) => Submit(new Choice(this[fighter], ChoiceType.Attack, target));

    public void Attack(char fighter, char target) => Attack(fighter, this[target].coords);

    public void Use(char fighter, OVAbility ability, Coords target) =>
        Submit(new Choice(this[fighter], ChoiceType.Ability, target, ability));

    public void Use(char fighter, OVAbility ability, char target) => Use(fighter, ability, this[target].coords);

    private IEnumerable<(char Letter, Coords Square)> Squares(string? letters = null) =>
        _rows.SelectMany((row, i) => row.Select((letter, x) => (letter, new Coords(x, _rows.Length - 1 - i))))
            .Where(drawn => letters?.Contains(drawn.letter) != false);

    private Player Side(int index, char nexusLetter, char spawnLetter)
    {
        Nexus? nexus = null;
        foreach (var (_, square) in Squares($"{nexusLetter}"))
            (nexus = new Nexus(null)).SetCenterCoords(square);

        // Without a spawn square of its own, a side comes back where its first fighter stood.
        var spawn = Squares($"{spawnLetter}").Concat(Squares(index == 0 ? BlueLetters : RedLetters)).FirstOrDefault();
        return new Player(index, index, PlayerType.Player, nexus, (TeamColor)index, spawn.Square, 0);
    }

    private GameMap BuildMap()
    {
        var bounds = new MapBounds(_rows.Max(row => row.Length) - 1, _rows.Length - 1);
        var map = new GameMap
        {
            bounds = bounds,
            terrain = Terrain.ArrayFromBounds(bounds),
            damagedCover = [.. Squares("d").Select(drawn => drawn.Square)],
            singedGround = [],
            teleporters = [.. Squares("0123456789").Select(pad => new Teleporter(null, pad.Square, pad.Letter - '0'))],
        };
        foreach (var square in map.allPositionsWithin)
            map.SetTerrainAt(square, new Terrain(TerrainType.Wall));
        foreach (var (letter, square) in Squares())
        {
            map.SetTerrainAt(square, letter switch
            {
                '#' => new Terrain(TerrainType.Wall),
                '_' => new Terrain(TerrainType.Pit),
                'c' or 'd' => new Terrain(TerrainType.Cover, cover: 1),
                _ => new Terrain(TerrainType.Clear),
            });
        }

        return map;
    }
}
