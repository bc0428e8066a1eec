using Orvanta.AI;

namespace Orvanta.Rules.Tests;

public class PreviewTruthTests
{
    private const string Arena = """
        .Y.ow.nnn
        cd.oW.nMn
        _B.A.Xnnn
        .mwb.c..1
        1.Z.a....
        """;

    public static TheoryData<FighterPrototype> Kinds => [.. AllFighters.Instance.All.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_preview_ends_where_submitting_the_choice_does(FighterPrototype kind)
    {
        var planned = Build(kind);
        var untouched = JsonSerializer.Serialize(planned.Game);
        var candidates = new HardAI(planned.Game, planned.Game.randy).PreviewCandidates(planned['A']).ToList();
        Assert.Equal(untouched, JsonSerializer.Serialize(planned.Game));
        Assert.Equal(0, Drill.Draws(planned.Game.randy));
        Assert.Contains(candidates, candidate => candidate.choices.Count == 2);

        foreach (var candidate in candidates)
        {
            var played = Build(kind);
            foreach (var choice in candidate.choices)
            {
                // Each preview starts a source of its own.
                played.Game.randomSeed = Board.Seed;
                played.Submit(choice);
            }

            var story = string.Join(" then ", candidate.choices);
            Assert.Equal((story, State(candidate.currGameState)), (story, State(played.Game)));
        }
    }

    private static Board Build(FighterPrototype kind)
    {
        var board = new Board(Arena, ('A', kind), ('W', RobotExterminator), ('Y', HumanSniper), ('Z', HumanEnforcer));
        board.Game.currPlayerTurn = 1;
        board.EndTurn();
        board['B'].CurrHealth = board['X'].CurrHealth = 2;

        // Copies have no hooks, so previews do not show what these two add.
        board['A'].OnKill = board['A'].OnAttack = null;
        return board;
    }

    // Copying puts the hazards in order of their side and forgets the seed, on both matches alike.
    private static string State(Game game) => JsonSerializer.Serialize(game.CloneInMemory());
}
