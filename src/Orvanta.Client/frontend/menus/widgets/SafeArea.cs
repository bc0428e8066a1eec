namespace Orvanta.Logic.UI.Mobile;

/// <summary>Keeps its widget clear of notches and rounded corners.</summary>
public sealed class SafeArea : Component
{
    protected override void OnWake() => Apply();

    protected override void OnUpdate() => Apply();

    private void Apply() => ((Widget)SceneObject).AnchorArea =
        new Rect(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Size / Screen.Size);
}
