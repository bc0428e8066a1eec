using System.Reflection;
using Xunit.Sdk;

[assembly: Orvanta.Rules.Tests.Guarded]

namespace Orvanta.Rules.Tests;

/// <summary>
/// Stands round every test. Runners log an exception and carry on, so a broken rule could look like a pass:
/// here an unexpected error fails the test. It also takes the clock out of unseeded random sources.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class GuardedAttribute : BeforeAfterTestAttribute
{
    // A test class is constructed before Before is called, and its fields may already build a match.
    public GuardedAttribute() => Reset();

    public override void After(MethodInfo methodUnderTest)
    {
        Reset();
        TestLog.AssertNoErrors();
    }

    private static void Reset()
    {
        Logger.SetLogger(new TestLog());
        Randy.SeedSource = () => Board.Seed;
    }
}
