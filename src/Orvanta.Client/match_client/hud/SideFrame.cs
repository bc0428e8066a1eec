namespace Orvanta.Logic.UI.InGame;

/// <summary>Frames its widget in the colour of a side.</summary>
public sealed class SideFrame(Sprite blue, Sprite red) : Component
{
    public void Show(TeamColor color) => ((Widget)SceneObject).Sprite = color == TeamColor.Red ? red : blue;
}
