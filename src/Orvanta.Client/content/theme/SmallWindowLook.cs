namespace Orvanta;

/// <summary>Gives a part of the interface a smaller look in a small window, leaving room for the rest.</summary>
public sealed class SmallWindowLook(Action<bool> apply) : Component
{
    // The canvas units of height below which a window counts as small: 960 by 540 has 270, 1280 by 720 has 360.
    private const float SmallHeight = 300;

    private bool? _small;

    public static bool IsSmall => Screen.Height / Canvas.Scale < SmallHeight;

    protected override void OnUpdate()
    {
        if (IsSmall == _small)
            return;
        _small = IsSmall;
        apply(IsSmall);
    }
}
