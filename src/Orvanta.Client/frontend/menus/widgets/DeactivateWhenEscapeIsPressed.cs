/*
 * Hides its object when Escape is pressed or Close is called, switching other listed objects off
 * and on along with it.
 */
namespace Orvanta.Logic.UI.Menus;

/// <summary>Lets the Escape key close its object.</summary>
public sealed class DeactivateWhenEscapeIsPressed : Component
{
    public SceneObject[] OthersToDeactivate { get; init; } = [];
    public SceneObject[] OthersToActivate { get; init; } = [];

    public void Close()
    {
        // The order settles overlaps: an object in both lists ends up active, while this
        // component's own object, switched last, ends up inactive.
        Array.ForEach(OthersToDeactivate, other => other.Active = false);
        Array.ForEach(OthersToActivate, other => other.Active = true);
        SceneObject.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Close();
    }
}
