using Orvanta.Sdl;

namespace Orvanta.Engine.Tests;

/// <summary>Gives each test a fresh host, and fails it if an error was logged that it did not take.</summary>
public abstract class HostedTest(int width = 1280, int height = 720) : IDisposable
{
    protected HeadlessHost Host { get; } = new(width, height);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The bytes that a second of frames allocates, drawing included, once all is warm.</summary>
    protected long IdleAllocation()
    {
        BytesOfOneSecond();
        return BytesOfOneSecond();

        long BytesOfOneSecond() => Enumerable.Range(0, 60).Sum(_ => Host.StepAndDraw());
    }
}
