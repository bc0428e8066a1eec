namespace Orvanta.Rules.Tests;

/// <summary>The log while tests run. It keeps each error until a test claims it with <see cref="Expect"/>.</summary>
public sealed class TestLog : ILogger
{
    private static readonly List<string> Errors = [];

    /// <summary>Claims one logged error that contains the text, and fails if there is none.</summary>
    public static void Expect(string text)
    {
        var index = Errors.FindIndex(error => error.Contains(text, StringComparison.Ordinal));
        Assert.True(index >= 0, $"No error containing \"{text}\" was logged. Logged:\n{string.Join('\n', Errors)}");
        Errors.RemoveAt(index);
    }

    /// <summary>Fails if an error was logged and not claimed, and starts afresh either way.</summary>
    public static void AssertNoErrors()
    {
        var unclaimed = string.Join('\n', Errors);
        var count = Errors.Count;
        Errors.Clear();
        Assert.True(count == 0, $"Errors were logged that the test did not expect:\n{unclaimed}");
    }

    public void InfoLog(object message)
    {
    }

    public void WarningLog(object message)
    {
    }

    public void ErrorLog(object message) => Errors.Add($"{message}");
}
