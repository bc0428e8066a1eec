/*
 * Checks that Randy draws exactly what System.Random draws from the same seed, and that
 * ListUtils.ShuffleList uses it in a fixed way. Most tests walk a Randy and a reference Random
 * side by side, so one draw too many or too few shows up in later values. Unseeded sources take
 * their seed from the static Randy.SeedSource, which a test must set before it makes or restarts
 * one.
 */
namespace Orvanta.Rules.Tests;

public class RandyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    [InlineData(-42)]
    [InlineData(161803399)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Draws_match_the_standard_seeded_generator(int seed)
    {
        var (randy, reference) = (new Randy(seed), new Random(seed));
        (int Min, int Max)[] ranges = [(0, 6), (3, 3), (-9, 9), (0, int.MaxValue), (int.MinValue, int.MaxValue)];

        for (var round = 0; round < 200; round++)
        {
            foreach (var (min, max) in ranges)
                Assert.Equal(reference.Next(min, max), randy.Next(min, max));
            // Compared without tolerance, so the rounding matters: scale as a double, cast to
            // float, then add the lower bound.
            Assert.Equal((float)(reference.NextDouble() * (1.1f - 0.9f)) + 0.9f, randy.Next(0.9f, 1.1f));
        }
    }

    [Fact]
    public void A_source_starts_at_the_beginning_of_its_seed_whatever_was_drawn_with_that_seed_before()
    {
        // Seed 5 comes twice running and again after 6, so state left over from an earlier source
        // would show whether it was kept by seed or from the last one.
        foreach (var seed in (int[])[5, 5, 6, 5])
        {
            var (randy, reference) = (new Randy(seed), new Random(seed));
            for (var draw = 0; draw < 120; draw++)
                Assert.Equal(reference.Next(0, 1000), randy.Next(0, 1000));
        }
    }

    [Fact]
    public void A_backward_range_fails_without_spending_a_draw()
    {
        var randy = new Randy(7);

        Assert.Throws<ArgumentOutOfRangeException>(() => randy.Next(5, 4));
        Assert.Equal(new Random(7).Next(0, 1000), randy.Next(0, 1000));
    }

    [Fact]
    public void An_unseeded_source_takes_its_seed_when_it_is_made_and_records_zero()
    {
        Randy.SeedSource = () => 77;
        var randy = new Randy();
        // Changed before the first draw, so a seed fetched late would be 78 and the draw below
        // would differ.
        Randy.SeedSource = () => 78;

        Assert.Equal(0, randy.GetSeed());
        Assert.Equal(new Random(77).Next(0, 100_000), randy.Next(0, 100_000));
    }

    [Theory]
    [InlineData(0)] // never drew
    [InlineData(3)]
    [InlineData(200)] // past a whole turn of the generator's table
    public void A_restarted_source_draws_what_a_new_one_made_then_would(int drawnBefore)
    {
        Randy.SeedSource = () => 77;
        var restarted = new Randy();
        for (var draw = 0; draw < drawnBefore; draw++)
            restarted.Next(0, 1000);

        // The restart takes 91, as does the new source made after it. The switch to 92 comes
        // before either draws, so the seed must be read at the restart itself.
        Randy.SeedSource = () => 91;
        Assert.Same(restarted, restarted.Restarted());
        var made = new Randy();
        Randy.SeedSource = () => 92;

        Assert.Equal(0, restarted.GetSeed());
        for (var draw = 0; draw < 120; draw++)
            Assert.Equal(made.Next(0, 1000), restarted.Next(0, 1000));
        // Only an unseeded source can restart; one made with a seed refuses.
        Assert.Throws<InvalidOperationException>(() => new Randy(5).Restarted());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    public void A_shuffle_picks_each_place_but_the_last_from_the_items_still_unplaced(int count)
    {
        var (randy, reference) = (new Randy(5), new Random(5));
        var expected = Enumerable.Range(0, count).ToArray();
        // Place i swaps with a place from i to the end, possibly itself. Eight items take seven
        // draws, and none or one take no draw.
        for (var i = 0; i < count - 1; i++)
        {
            var j = reference.Next(i, count);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }

        Assert.Equal(expected, ListUtils.ShuffleList(Enumerable.Range(0, count).ToList(), randy));
        // Equal next draws prove that the shuffle spent just as many draws as the loop above.
        Assert.Equal(reference.Next(0, 100_000), randy.Next(0, 100_000));
    }
}
