namespace Orvanta;

/// <summary>Goes between a window and the full screen.</summary>
public sealed class FullscreenSwitcher : Component
{
    public void ToggleFullScreenMode() => Screen.FullScreen = !Screen.FullScreen;
}
