namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>An effect that loops until it is stopped.</summary>
public interface IPausableVFX
{
    void Stop();
}
