namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>The view of an object of the match.</summary>
public interface IVirtualActor
{
    /// <summary>Whether the view is gone. The rules then leave it alone.</summary>
    bool IsDestroyed();

    /// <summary>Removes the view at once, without any animation.</summary>
    void Obliterate();
}
