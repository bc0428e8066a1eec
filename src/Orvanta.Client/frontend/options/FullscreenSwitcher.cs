/*
 * Flips the screen's mode, and gives the window an explicit size only on the way back from full
 * screen.
 */
namespace Orvanta;

/// <summary>Goes between a window and the full screen.</summary>
public sealed class FullscreenSwitcher : Component
{
    private const float WindowShare = 0.6f;

    public void ToggleFullScreenMode()
    {
        // Both are read before the switch; a screen of 1920 by 1080 gives a window of 1152 by 648.
        var (wasFull, windowSize) = (Screen.FullScreen, Screen.Size * WindowShare);
        Screen.FullScreen = !wasFull;
        if (wasFull)
            Host.Current.Window.Resize((int)windowSize.X, (int)windowSize.Y);
    }
}
