/*
 * Checks that NextClicksCommand refuses a saved game whose JSON stops halfway, or is empty, with
 * an InvalidDataException that names the file.
 */
using Orvanta.Tools.Soak;
using Orvanta.Utilities;

namespace Orvanta.Tools.Tests;

public class NextClicksTests
{
    [Theory]
    [InlineData(0.5)]
    [InlineData(0)]
    public void A_saved_game_cut_short_is_said_to_be_unreadable(double share)
    {
        var text = JsonSerializer.Serialize(MatchPlan.For(0).CreateGame());
        // The call creates the file at once, so it is deleted even when an assertion fails.
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, text[..(int)(text.Length * share)]);

            var error = Assert.Throws<InvalidDataException>(() => NextClicksCommand.Run([file]));

            Assert.Contains($"{file} cannot be read", error.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
