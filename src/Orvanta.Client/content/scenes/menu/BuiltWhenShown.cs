namespace Orvanta;

/// <summary>Fills its widget when it is first shown, so that a tab that is never opened costs nothing.</summary>
public sealed class BuiltWhenShown(Func<Widget> build) : Component
{
    private Func<Widget>? _build = build;

    protected override void OnEnable()
    {
        if (_build is not { } content)
            return;
        _build = null;
        ((Widget)SceneObject).Add(content().Anchored(Anchor.Fill));
    }
}
