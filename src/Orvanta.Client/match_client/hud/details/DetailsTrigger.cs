namespace Orvanta.Logic.UI.InGame;

/// <summary>Shows details while its widget is held or, without touch controls, pointed at.</summary>
public abstract class DetailsTrigger : Component, IPointerListener
{
    protected static AbilityDetailsPanel Details => UIController.Instance.abilityDetailsPanel;

    protected bool UseTouchControls { get; private set; } = true;

    public abstract void ShowPreview();

    /// <summary>Hides the details, unless they have meanwhile come to show something else.</summary>
    public abstract void HidePreview();

    public void OnPointerEnter()
    {
        if (!UseTouchControls)
            ShowPreview();
    }

    public void OnPointerExit()
    {
        if (!UseTouchControls)
            HidePreview();
    }

    public virtual void OnPointerDown()
    {
        if (UseTouchControls)
            ShowPreview();
    }

    public virtual void OnPointerUp()
    {
        if (UseTouchControls)
            HidePreview();
    }

    protected override void OnStart() => UseTouchControls = InputManager.Instance.ShouldUseTouchControls();
}
