namespace Orvanta.Logic.UI.InGame;

/// <summary>Lets its widget come up out of nothing whenever it appears.</summary>
public sealed class FadesIn(float seconds, float alpha = 1) : Component
{
    protected override void OnEnable() => StartRoutine(Fade((Widget)SceneObject));

    private IEnumerator Fade(Widget widget)
    {
        foreach (var share in AnimationUtils.Progress(seconds))
        {
            widget.Alpha = share * alpha;
            yield return null;
        }
        widget.Alpha = alpha;
    }
}
