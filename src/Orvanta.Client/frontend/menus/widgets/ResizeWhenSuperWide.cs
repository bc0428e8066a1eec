namespace Orvanta.Logic.UI.Mobile;

/// <summary>Keeps a picture at the right at its own size, but spreads it over a very wide screen.</summary>
public sealed class ResizeWhenSuperWide : Component
{
    private const float WidestUsualAspect = 1.78f;

    private (float? Width, float? Height) _firstSize;
    private Vector2 _fittedScreen;

    private Widget Picture => (Widget)SceneObject;

    protected override void OnStart()
    {
        _firstSize = (Picture.Width, Picture.Height);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (_fittedScreen == Screen.Size)
            return;

        _fittedScreen = Screen.Size;
        if (Screen.Aspect > WidestUsualAspect)
        {
            var overhang = Screen.Size / Canvas.Scale / 2;
            Picture.Sized().Anchored(Anchor.Fill, new Edges(-overhang.X, -overhang.Y));
        }
        else
            Picture.Sized(_firstSize.Width, _firstSize.Height).Anchored(Anchor.Right, 0);
    }
}
