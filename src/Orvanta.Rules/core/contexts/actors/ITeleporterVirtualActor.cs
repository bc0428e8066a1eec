namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>The view of a teleporter.</summary>
public interface ITeleporterVirtualActor : IVirtualActor
{
    void Init(Teleporter teleporter);
    void SetTeleporting(bool teleporting);
}
