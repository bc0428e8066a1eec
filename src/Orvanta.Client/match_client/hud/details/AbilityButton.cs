/*
 * Drives one weapon or ability button, from its looks to its press. InitFor must run first: it
 * stores the descriptor, passive flag and cooldown that Refresh, the preview and the press all
 * read. Pointer events then split two ways, with the base class showing or hiding the details and
 * OnPointerUp deciding whether the hold was short enough to count as a press, which goes to
 * InputManager.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>The button of a weapon or an ability. A tap selects it, and holding it shows its details.</summary>
public sealed class AbilityButton : DetailsTrigger
{
    private const float LongestTapSeconds = 0.5f;
    private const float BlinkSeconds = 0.4f;

    private static readonly Color PressedTint = new(0.5f, 0.5f, 0.5f);
    private static readonly Color FlashColor = new(0, 1, 1);

    private IAbilityDescriptor? descriptor;
    private float timeDown;
    /// <summary>
    /// Seconds since the outline last toggled; grows only while isFlashing is set.
    /// </summary>
    private float flashingTime;
    private bool buttonInteractible;
    private bool isPassive;
    private int cdTurnsRemaining;

    /// <summary>
    /// The ability values must stay consecutive, since DoButtonPress subtracts the first from them
    /// to get an index.
    /// </summary>
    public enum OnClickAction
    {
        WeaponButtonPressed = 0,
        AbilityButton1Pressed = 1,
        AbilityButton2Pressed = 2,
    }

    public required OnClickAction onPress { get; init; }
    public required Image icon { get; init; }
    public required Widget cooldownOverlay { get; init; }
    public required Label cooldownText { get; init; }
    public required Widget selectedOutline { get; init; }
    public required Sprite passiveSprite { get; init; }
    public Widget? shimmer { get; init; }
    public Label? cancelTxt { get; init; }

    /// <summary>The outline blinks, to show a learner where to press.</summary>
    public bool isFlashing { get; set; }

    private Widget image => (Widget)SceneObject;

    /// <summary>Shows a weapon or an ability; with none, hides the button.</summary>
    public void InitFor(IAbilityDescriptor? shown)
    {
        SceneObject.Active = shown is not null;
        if (shown is null)
            return;

        (descriptor, isPassive, cdTurnsRemaining) = (shown, shown.Passive(), shown.GetCooldownTurnsRemaining());
        icon.Sprite = AbilitySpritesList.Get(shown.GetSpriteIndex());
        (image.Sprite, image.Color) = (isPassive ? passiveSprite : null, Color.White);
        Refresh();
        // Puts the icon back if the button was last left in cancel mode.
        SetCancelMode(false);
    }

    public void SetCancelMode(bool cancelMode)
    {
        // A button without a cancel text ignores the mode and keeps its icon.
        if (cancelTxt is not null)
            (cancelTxt.Active, icon.Active) = (cancelMode, !cancelMode);
    }

    public override void ShowPreview()
    {
        if (descriptor is not null)
            Details.ShowFor(descriptor);
    }

    public override void HidePreview()
    {
        // The panel is shared, so it is closed only if it still shows this button's descriptor.
        if (descriptor is not null && Details.currentDescriptor == descriptor)
            Details.Hide();
    }

    public override void OnPointerDown()
    {
        timeDown = Time.Now;
        if (!isPassive)
            image.Color = PressedTint;
        base.OnPointerDown();
    }

    public override void OnPointerUp()
    {
        image.Color = Color.White;
        // With touch, a hold of 0.3 seconds presses, while one of 0.8 seconds only showed the
        // details. Without touch, the details come from pointing, so a press of any length counts.
        if (!UseTouchControls || Time.Now - timeDown <= LongestTapSeconds)
            DoButtonPress();
        base.OnPointerUp();
    }

    protected override void OnUpdate()
    {
        // The time is added inside the condition, after the isFlashing test, so a button that does
        // not flash leaves the timer alone.
        if (!isFlashing || (flashingTime += Time.Delta) <= BlinkSeconds)
            return;
        flashingTime = 0;
        (selectedOutline.Color, selectedOutline.Active) = (FlashColor, !selectedOutline.Active);
    }

    private void Refresh()
    {
        // A passive ability counts as ready whatever its cooldown, which keeps the overlay and
        // number off it; the shimmer excludes it separately.
        buttonInteractible = isPassive || cdTurnsRemaining <= 0;
        cooldownOverlay.Active = cooldownText.Active = !buttonInteractible;
        cooldownText.Text = $"{cdTurnsRemaining}";
        shimmer?.Active = buttonInteractible && !isPassive;
    }

    private void DoButtonPress()
    {
        if (!buttonInteractible)
            return;
        // The weapon has its own call; the ability buttons 1 and 2 become indexes 0 and 1.
        if (onPress == OnClickAction.WeaponButtonPressed)
            InputManager.Instance.AttackButtonPressed();
        else
            InputManager.Instance.AbilityButtonPressed(onPress - OnClickAction.AbilityButton1Pressed);
    }
}
