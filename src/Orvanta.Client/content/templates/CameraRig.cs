namespace Orvanta;

/// <summary>The camera of a scene that shows a board.</summary>
public static class CameraRig
{
    public static SceneObject Build() => new("Camera")
    {
        new Camera { Background = Theme.Ink },
        new UCameraController(),
    };
}
