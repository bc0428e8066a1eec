namespace Orvanta.Logic.UI.InGame;

/// <summary>One point of health: full, empty, blinking or draining.</summary>
public sealed class HealthbarSquare : Component
{
    // In opacity a second.
    public const float DamagePreviewFlashSpeed = 1.4f;
    public const float DamageDrainSpeed = 1;

    private float alpha = 1;
    private bool OnWayUp;

    public enum State
    {
        SolidFilled = 0,
        SolidEmpty = 1,
        DamagePreview = 2,
        Damaged = 3,
    }

    public required Widget _image { get; init; }

    /// <summary>Shows behind the square while it blinks.</summary>
    public Widget? Warning { get; init; }

    public required Color healthyColor { get; set; }
    public required Color damagedColor { get; init; }

    public State state
    {
        get;
        set
        {
            (field, alpha, OnWayUp) = (value, value == State.SolidEmpty ? 0 : 1, false);
            Warning?.Active = value == State.DamagePreview;
            Paint();
        }
    }

    public void SetDamaged() => state = SceneObject.IsActiveInScene ? State.Damaged : State.SolidEmpty;

    public void UpdateEmpty() => state = State.SolidEmpty;

    protected override void OnUpdate()
    {
        if (state == State.DamagePreview)
        {
            alpha = Math.Clamp(alpha + (OnWayUp ? 1 : -1) * DamagePreviewFlashSpeed * Time.Delta, 0, 1);
            OnWayUp = alpha == 0 || (OnWayUp && alpha < 1);
        }
        else if (state == State.Damaged && (alpha -= DamageDrainSpeed * Time.Delta) <= 0)
            UpdateEmpty();
        Paint();
    }

    // A drain that was cut short must not go on when the bar is next shown.
    protected override void OnDisable()
    {
        if (state == State.Damaged)
            UpdateEmpty();
    }

    private void Paint() => _image.Color = (state == State.Damaged ? damagedColor : healthyColor).WithAlpha(alpha);
}
