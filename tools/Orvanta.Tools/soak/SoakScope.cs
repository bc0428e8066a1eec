using Orvanta.Utilities;

namespace Orvanta.Tools.Soak;

/// <summary>While it lasts, logged errors count as faults and unseeded random sources get a fixed seed.</summary>
public sealed class SoakScope : Logger, IDisposable
{
    private readonly Func<int> _formerSeedSource = Randy.SeedSource;

    public SoakScope(int seed)
    {
        Randy.SeedSource = () => seed;
        SetLogger(this);
    }

    public List<string> Faults { get; } = [];

    public override void ErrorLog(object message) => Faults.Add($"{message}");

    public void Dispose()
    {
        Randy.SeedSource = _formerSeedSource;
        SetLogger(new Logger());
    }
}
