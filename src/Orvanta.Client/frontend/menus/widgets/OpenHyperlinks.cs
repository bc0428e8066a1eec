namespace Orvanta.Logic.Utilities;

/// <summary>Opens the link that is clicked in its label.</summary>
public sealed class OpenHyperlinks : Component, IPointerListener
{
    public void OnPointerClick()
    {
        if (((Label)SceneObject).LinkAt(Input.PointerPosition) is { } address)
            Links.Open(address);
    }
}
