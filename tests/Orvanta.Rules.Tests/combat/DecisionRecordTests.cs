using System.Security.Cryptography;

namespace Orvanta.Rules.Tests;

/// <summary>
/// Recorded turns and online replays depend on every decision of the computer: which candidates it weighs, in what
/// order, what each scores, what it picks and how many numbers it draws for that. Making it faster must keep them all.
/// </summary>
public class DecisionRecordTests
{
    // Cover, hazards, a pit, teleporters and both nexuses, so that every weapon and ability finds something to do.
    internal static readonly (string Picture, string Hurt)[] Decks =
    [
        ("nnn...c....#nnn/nNn.B..o.w..nMn/nnn..A.oo.X.nnn/...c..f...c..Y./0..._.s.a.m..b0", ""),
        ("nnn..c..nnn/nNnAX.cWnMn/nnnB.d..nnn/..wwo..a...", "X2 W3"),
    ];

    public static TheoryData<FighterPrototype> Kinds =>
        [.. Enum.GetValues<Team>().SelectMany(AllFighters.FightersByTeam).Select(entry => entry.proto)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_decision_weighs_picks_and_draws_as_recorded(FighterPrototype kind) =>
        Assert.Equal(RecordedDecisions.Of[kind], Decisions(kind));

    /// <summary>For each deck and each computer that scores: the candidates, the pick and the draws it took.</summary>
    private static string Decisions(FighterPrototype kind) => string.Join('\n',
        from deck in Decks
        from computer in (AIType[])[AIType.Hard, AIType.Medium]
        select Decide(deck.Picture, deck.Hurt, kind, computer));

    private static string Decide(string picture, string hurt, FighterPrototype kind, AIType computer)
    {
        var board = new Board(picture, ('A', kind));
        foreach (var entry in hurt.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            board[entry[0]].CurrHealth = entry[1] - '0';

        board.Blue.aiType = computer;
        var ai = board.Blue.aiManager!;
        var candidates = ai.GetCandidates(board['A']);
        var weighed = string.Join('\n', candidates.Select(c => $"{Text(c)} = {c.GetScore(board.Blue)}"));
        var pick = ai.Choose(candidates);

        // A digest of the whole list: one score or one candidate out of place changes it.
        var digest = Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(weighed)))[..12];
        return $"{computer}: {candidates.Count} weighed ({digest}), picks [{Text(pick)}],"
            + $" {Drill.Draws(board.Game.randy)} draws";
    }

    private static string Text(PotentialAction? candidate) => string.Join("; ",
        candidate?.choices.Select(c => $"{c.selectedAbility ?? (object)c.type} ({c.target.x},{c.target.y})") ?? []);
}
