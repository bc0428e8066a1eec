using System.Numerics;

namespace Orvanta.Engine;

/// <summary>The window as the game sees it: pixels from the top left, with y running downward.</summary>
public static class Screen
{
    public static int Width => Window.Width;
    public static int Height => Window.Height;
    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
    public static float Aspect => (float)Width / Height;
    public static bool IsPortrait => Height > Width;

    /// <inheritdoc cref="IWindow.Density"/>
    public static float Density => Window.Density;

    /// <inheritdoc cref="IWindow.SafeArea"/>
    public static Rect SafeArea => Window.SafeArea;

    public static bool FullScreen
    {
        get => Window.FullScreen;
        set => Window.FullScreen = value;
    }

    public static bool PointerVisible
    {
        get => Window.PointerVisible;
        set => Window.PointerVisible = value;
    }

    private static IWindow Window => Host.Current.Window;
}
