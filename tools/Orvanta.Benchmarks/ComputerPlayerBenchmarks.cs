using BenchmarkDotNet.Attributes;
using Orvanta.AI;
using Orvanta.Characters;
using Orvanta.Games;

namespace Orvanta.Benchmarks;

/// <summary>What a computer player does between two frames, for each kind of fighter that a player can pick.</summary>
[MemoryDiagnoser]
public class ComputerPlayerBenchmarks
{
    private Fighter _fighter = null!;
    private HardAI _computer = null!;
    private (Game From, Choice Choice)[] _previews = [];
    private List<PotentialAction> _candidates = [];
    private int _next;

    public static IEnumerable<FighterPrototype> Kinds =>
        Enum.GetValues<Team>().SelectMany(AllFighters.FightersByTeam).Select(entry => entry.proto);

    [ParamsSource(nameof(Kinds))]
    public FighterPrototype Kind { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        _fighter = MidGame.With(Kind);
        var game = _fighter.game;
        _computer = new HardAI(game, game.randy);
        _candidates = _computer.GetCandidates(_fighter);

        // A candidate's own preview is that of its last choice, on the match as its move left it.
        _previews =
        [
            .. _candidates.Select(candidate => candidate.choices).Where(chain => chain.Count > 0)
                .Select(chain => (chain is [var move, _] ? game.PreviewChoice(move).Game : game, chain[^1])),
        ];
    }

    /// <summary>Each call previews the next candidate, so the result is the mean over them all.</summary>
    [Benchmark]
    public Game Preview()
    {
        var (from, choice) = _previews[_next = (_next + 1) % _previews.Length];
        return from.PreviewChoice(choice).Game;
    }

    [Benchmark]
    public PotentialAction? Decision() => _computer.Choose(_computer.GetCandidates(_fighter));

    /// <summary>What of a decision the screen waits for: the copy that the search starts from, and the pick.</summary>
    [Benchmark]
    public PotentialAction? OnTheFrame()
    {
        _fighter.game.CloneInMemory();
        return _computer.Choose(_candidates);
    }
}
