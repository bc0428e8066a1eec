using Orvanta.Logic.UI.Menus;

namespace Orvanta;

/// <summary>A dialog that is hidden until it is opened, and that its corner button or the Escape key closes.</summary>
public sealed class Popup : Dialog
{
    /// <param name="alsoCloses">What may stand in front of the dialog, and must not outlast it.</param>
    public Popup(string title, float width = UsualWidth, params SceneObject[] alsoCloses)
        : this(title, width, new DeactivateWhenEscapeIsPressed { OthersToDeactivate = alsoCloses }) { }

    private Popup(string title, float width, DeactivateWhenEscapeIsPressed closer) : base(title, width, closer.Close)
    {
        Active = false;
        Add(closer);
    }

    public void Open() => Active = true;

    public void Close() => Get<DeactivateWhenEscapeIsPressed>().Close();
}
