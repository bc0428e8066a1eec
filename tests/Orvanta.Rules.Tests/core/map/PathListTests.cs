/*
 * Checks which squares a fighter can reach and by what walk. GetMoves lists the squares,
 * GetPathList holds a walk for each of them, and GetPath finds the walk to a single square. Both
 * the order of the squares and the choice among equally short walks are fixed here, so changing
 * the search order breaks these tests even if the same squares stay reachable.
 */
namespace Orvanta.Rules.Tests;

public class PathListTests
{
    /// <summary>
    /// Columns come in search order, left before right. Tunnelling passes one piece of cover or a
    /// bubble for a single move but needs a free square behind it: two pieces in a row, a pit or an
    /// enemy stop it.
    /// </summary>
    [Theory]
    [InlineData("..A.....", 0, false, "")]
    [InlineData("..A.....", 3, false, "1 0 3 4 5")]
    [InlineData("AB..", 2, false, "2")] // through an ally, who still costs a move
    [InlineData("AX..", 3, false, "")]
    [InlineData("Aafm.", 4, false, "1 2 3 4")]
    [InlineData("._Ac.", 4, false, "")]
    [InlineData("Ab.", 4, false, "")]
    [InlineData("Ac..", 1, true, "2")] // under cover in a single move
    [InlineData("Ab.c.", 2, true, "2 4")]
    [InlineData(".ccA#.", 4, true, "")]
    [InlineData("_cAcX", 4, true, "")]
    public void A_fighter_reaches_these_columns_of_a_corridor(string picture, int moves, bool tunnels, string columns)
    {
        var board = new Board(picture);
        (board['A'].MovesLeft, board['A'].Hypertunnel) = (moves, tunnels);

        Assert.Equal(columns, string.Join(' ', board.Game.GetMoves(board['A']).Select(square => square.x)));
    }

    /// <summary>
    /// The search follows the upper square to its end, 12, 02, 22, before it tries down from the
    /// start.
    /// </summary>
    [Fact]
    public void Squares_are_listed_as_a_depth_first_search_up_down_left_right_first_meets_them()
    {
        var board = new Board(".../.A./...");
        board['A'].MovesLeft = 2;

        var squares = board.Game.GetMoves(board['A']).Select(square => $"{square.x}{square.y}");

        Assert.Equal("12 02 22 10 00 20 01 21", string.Join(' ', squares));
    }

    /// <summary>
    /// In the third case the search first meets (1,0) by way of 01 and 11, yet the direct step must
    /// replace that longer walk.
    /// </summary>
    [Theory]
    [InlineData("../A.", 1, 1, "01 11")] // up before right
    [InlineData(".A/..", 0, 0, "10 00")] // down before left
    [InlineData("../A.", 1, 0, "10")] // first reached the long way round
    [InlineData(".../Ac.", 2, 0, "01 11 21 20")]
    public void The_walk_taken_is_the_first_of_the_shortest(string picture, int x, int y, string steps)
    {
        var board = new Board(picture);

        var path = board.Game.GetPathList(board['A']).paths[new Coords(x, y)];

        Assert.Equal(steps, string.Join(' ', path.spaces.Select(square => $"{square.x}{square.y}")));
    }

    [Fact]
    public void The_search_for_one_square_finds_the_walk_that_the_full_search_has()
    {
        var random = new Random(3);
        for (var trial = 0; trial < 200; trial++)
        {
            // Padding to 49 fills a 7 by 7 board, and the fixed seed makes a failing trial
            // repeatable.
            var squares = "ABCDXYcccccc##__".PadRight(49, '.').ToCharArray();
            random.Shuffle(squares);
            var board = new Board(string.Join('/', squares.Chunk(7).Select(row => new string(row))));
            var walker = board['A'];
            (walker.MovesLeft, walker.Hypertunnel) = (random.Next(7), trial % 2 == 0);

            var all = board.Game.GetPathList(walker).paths;
            // Unreachable squares are compared too: both searches must give null for them.
            foreach (var square in board.Map.allPositionsWithin)
                Assert.Equal(all.GetValueOrDefault(square)?.spaces, board.Game.GetPath(walker, square)?.spaces);
        }
    }
}
