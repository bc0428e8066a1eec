/*
 * Checks how cover is damaged, deployed and shoved, and what that does to the floor, hazards,
 * fighters and a nexus next to it. The tests call the map's DamageCover directly and run
 * DeployCover and ShoveCover as routines on a Board, then compare the redrawn picture, where "c"
 * is whole cover and "d" damaged. The map keeps damaged and scorched squares in collections of
 * their own, so these are checked besides the picture.
 */
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Rules.Tests;

public class CoverTests
{
    /// <summary>
    /// Columns 1 and 2 of the bottom row, beside A at column 0. Shoves go from the first of these
    /// to the second.
    /// </summary>
    private static readonly Coords Second = new(1, 0);
    private static readonly Coords Third = new(2, 0);

    /// <summary>
    /// Whole cover takes 2 damage, in one blow or two: 1 turns "c" into "d", and 1 more clears the
    /// square. Only cover that falls scorches the floor and counts as destroyed; a wall or a burst
    /// bubble does neither.
    /// </summary>
    [Theory]
    [InlineData("Ac", 1, "Ad", false)]
    [InlineData("Ac", 2, "A.", true)]
    [InlineData("Ad", 1, "A.", true)]
    [InlineData("A#", 2, "A#", false)]
    [InlineData("Ab.", 1, "Aaa", false)] // a bubble bursts instead
    public void Cover_stands_one_light_hit(string before, int damage, string after, bool scorched)
    {
        var board = new Board(before);
        board.Game.gameMode = GameMode.OnlineMultiplayer;

        board.Map.DamageCover(Second, damage, Point.zero, board['A']);

        Assert.Equal(after, board.Draw());
        Assert.Equal(scorched, board.Map.singedGround!.Contains(Second));
        Assert.Equal(scorched, board.Game.achievementActionOccurrences.ContainsKey(AchievementAction.DestroyCover));
        // The record of damage must go when the piece does, or new cover there would start out
        // damaged.
        Assert.Equal(after.Contains('d'), board.Map.damagedCover.Count > 0);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_blast_scorches_the_floor_under_a_nexus_but_the_square_stays_cover(int damage, bool scorched)
    {
        var board = new Board(".nnn/.nMn/Annn");

        board.Map.DamageCover(Second, damage, Point.zero, board['A']);

        Assert.Equal(scorched, board.Map.singedGround!.Contains(Second));
        Assert.Empty(board.Map.damagedCover);
        // The nexus itself makes its squares cover, so no damage to the square can open them.
        Assert.Equal(TerrainType.Cover, board.Map.GetTerrainType(Second));
    }

    /// <summary>
    /// The old piece's damage and any oil are gone once the new cover stands. On a mine, the blast
    /// destroys the cover and takes 2 from X beside it.
    /// </summary>
    [Theory]
    [InlineData("A..X", "A.cX", 5)]
    [InlineData("A.dX", "A.cX", 5)]
    [InlineData("A.oX", "A.cX", 5)]
    [InlineData("A.mX", "A..X", 3)] // the mine blows the new cover up
    public void Deployed_cover_is_whole_and_crushes_what_lay_there(string before, string after, int health)
    {
        var board = new Board(before);

        board.Run(board.Map.DeployCover(Third, board['A']));

        Assert.Equal((after, health), (board.Draw(), board['X'].CurrHealth));
    }

    /// <summary>
    /// The last column lists the previews: "shoved" for a slide, otherwise column:damage for each
    /// piece hit. In "AccX" the piece that was struck comes first, then the shoved one, each losing
    /// 1. Falling into a pit or onto a mine is previewed as 2 damage at the starting square, not as
    /// a slide.
    /// </summary>
    [Theory]
    [InlineData("Ac.X", "A.cX", 5, "shoved")]
    [InlineData("Ad.X", "A.dX", 5, "shoved")]
    [InlineData("AcwX", "A.cX", 5, "shoved")]
    [InlineData("AcmX", "A..X", 3, "1:2")]
    [InlineData("AcmbX", "A.aaX", 3, "1:2")] // acid that the blast throws onto the mine's square stays there
    [InlineData("Ac_X", "A._X", 5, "1:2")]
    [InlineData("Ac#X", "Ad#X", 5, "1:1")]
    [InlineData("Ad#X", "A.#X", 5, "1:1")]
    [InlineData("AccX", "AddX", 5, "2:1 1:1")]
    [InlineData("AcX.", "AdX.", 3, "1:1")]
    public void Shoved_cover_slides_bumps_or_falls(string before, string after, int health, string previewed)
    {
        var board = new Board(before);
        // Set before the shove, because this provider gathers the outcomes while the routine runs.
        board.Game.contextProvider = new PreviewContextProvider();

        board.Run(board.Map.ShoveCover(Second, Third, board['A']));

        Assert.Equal((after, health), (board.Draw(), board['X'].CurrHealth));
        var outcomes = board.Game.contextProvider.GetPreviews(board.Game).Select(outcome => outcome switch
        {
            CoverDamagePreview hit => $"{hit.coords.x}:{hit.amount}",
            ShoveCoverPreview => "shoved",
            _ => null,
        });
        Assert.Equal(previewed, string.Join(' ', outcomes.OfType<string>()));
    }

    [Fact]
    public void Cover_shoved_into_a_nexus_costs_it_a_point()
    {
        var board = new Board("..nnn/..nMn/Acnnn");

        board.Run(board.Map.ShoveCover(Second, Third, board['A']));

        Assert.Equal((9, true), (board.Red.nexus!.CurrHealth, board.Map.IsCoverDamaged(Second)));
    }

    /// <summary>
    /// The cover's picture, 9, travels with the piece, while floors 4 and 5 stay on their squares.
    /// </summary>
    [Fact]
    public void Shoved_cover_keeps_its_picture_and_leaves_the_floors_theirs()
    {
        var board = new Board("Ac.");
        board.Map.SetTerrainAt(Second, new Terrain(TerrainType.Cover, floor: 4, cover: 9));
        board.Map.SetTerrainAt(Third, new Terrain(TerrainType.Clear, floor: 5));

        board.Run(board.Map.ShoveCover(Second, Third, board['A']));

        Assert.Equal(new Terrain(TerrainType.Clear, floor: 4), board.Map.TerrainAt(Second));
        Assert.Equal(new Terrain(TerrainType.Cover, floor: 5, cover: 9), board.Map.TerrainAt(Third));
    }

    [Fact]
    public void Shoving_bare_floor_is_logged_and_changes_nothing()
    {
        var board = new Board("A.X");

        board.Run(board.Map.ShoveCover(Second, Third, board['A']));

        // Shoving a square without cover logs this message instead of throwing, and X at the
        // target square is not bumped.
        TestLog.Expect("Can't shove cover at coords Coords(1,0)");
        Assert.Equal(5, board['X'].CurrHealth);
    }
}
