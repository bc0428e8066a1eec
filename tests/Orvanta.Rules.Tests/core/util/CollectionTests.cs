/*
 * Checks three small collection helpers: a list comparison that ignores order, a cache that
 * computes on demand, and a dictionary that sums counts.
 */
namespace Orvanta.Rules.Tests;

public class CollectionTests
{
    /// <summary>
    /// Repeats are not counted: 112 and 122 pass because they are equally long and share the same
    /// digits, while 13 and 12 fail on the 3.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("123", "312", true)]
    [InlineData("112", "122", true)]
    [InlineData("12", "123", false)]
    [InlineData("13", "12", false)]
    public void Lists_are_equivalent_by_length_and_membership(string a, string b, bool expected) =>
        Assert.Equal(expected, ListUtils.CheckEquivalent(a, b));

    [Fact]
    public void A_cache_computes_a_key_again_only_after_it_is_cleared()
    {
        var cache = new SimpleCache<char, int>();
        var computed = 0;
        // The value is the running number of computations, so a repeated number shows that the
        // cache answered.
        int Get(char key) => cache.Get(key, _ => ++computed);

        Assert.Equal((1, 2, 1), (Get('a'), Get('b'), Get('a')));
        cache.ClearKey('a');
        Assert.Equal((3, 2), (Get('a'), Get('b')));
        cache.Clear();
        Assert.Equal(4, Get('b'));
    }

    [Fact]
    public void Counts_add_up_in_the_order_their_keys_first_came()
    {
        // The initializer calls Add three times. The second z adds to the first, 2 - 5 = -3, and
        // keeps its place ahead of a.
        var counts = new CountingDictionary<char> { { 'z', 2 }, { 'a', 1 }, { 'z', -5 } };

        Assert.Equal([new('z', -3), new KeyValuePair<char, int>('a', 1)], counts);
    }
}
