/*
 * Pins down which facts of a match show in its MatchDigest. The theory changes one fact on a fresh
 * board and expects the two digests to differ in one line, with Changes pairing the expected text
 * with the deed that causes it. The other test alters what the digest must leave out and expects
 * equality.
 */
namespace Orvanta.Rules.Tests;

public class MatchDigestTests
{
    /// <summary>
    /// Rows run from the highest y down: o, in column 4 of the first row, is Coords(4,2), and A is
    /// Coords(3,1).
    /// </summary>
    private const string Picture = "nnn.o.c/nNnA..X/nnn.w.d";

    private static readonly Dictionary<string, Action<Board>> Changes = new()
    {
        ["on Coords(4,1)"] = board => board['A'].coords += Coords.right,
        ["health 4"] = board => board['A'].CurrHealth--,
        ["shield 2"] = board => board['A'].SetMaxShield(2),
        ["Electrified"] = board => board['A'].AddStatusEffect(StatusEffect.Electrified),
        ["ReadyAttack"] = board => board['A'].ReadyAttack = true,
        ["KnockoutPunch cools for 1"] = board => board['A'].Abilities[0].SetOnCooldown(),
        ["Blue nexus: health 9"] = board => board.Blue.nexus!.CurrHealth--,
        ["Fire on Coords(4,2)"] = board => board.Lay(HazardType.Fire, board.At('o')),
        ["Oil on Coords(4,2), placed by Red"] = board => board.Lay(HazardType.Oil, board.At('o'), 'X'),
        ["row   2: ######......d"] = board => board.Map.damagedCover.Add(board.At('c')),
        ["winner: Red"] = board => board.Game.winnerIdx = 1,
    };

    public static TheoryData<string> Facts => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Facts))]
    public void A_difference_shows_the_one_line_that_changed(string fact)
    {
        var board = new Board(Picture, ('A', HumanEnforcer));
        var before = new MatchDigest(board.Game);

        Changes[fact](board);

        Assert.NotEqual(before, new MatchDigest(board.Game));
        // The two lines are the old one and the new one, so a change that touched a second line
        // would fail here.
        Assert.Collection(
            before.DifferenceTo(new MatchDigest(board.Game)).Split('\n'),
            line => Assert.StartsWith("- ", line),
            line => Assert.Contains(fact, line));
    }

    [Fact]
    public void Seeds_tile_codes_roles_and_the_order_of_hazards_make_no_difference()
    {
        var board = new Board(Picture);
        board.Lay(HazardType.Oil, board.At('o'), 'X');
        var copy = board.Game.CloneInMemory();
        copy.SwapPlayerOrder();
        copy.map.SetTerrainAt(board.At('c'), new Terrain(TerrainType.Cover, cover: 77));

        // The copy has to list its hazards in another order, or the equality below would prove
        // nothing about order.
        Assert.NotEqual(board.Game.Hazards.Keys, copy.Hazards.Keys);
        Assert.Equal(new MatchDigest(board.Game), new MatchDigest(copy));
    }
}
