/*
 * Ignores all teleporter visuals and never reports itself destroyed, even after Obliterate.
 */
namespace Orvanta.Abstract.VirtualActors.InMemory;

/// <summary>A teleporter view that keeps nothing.</summary>
public sealed class InMemoryTeleporterVirtualActor : ITeleporterVirtualActor
{
    public bool IsDestroyed() => false;
    public void Init(Teleporter teleporter) { }
    public void SetTeleporting(bool teleporting) { }
    public void Obliterate() { }
}
