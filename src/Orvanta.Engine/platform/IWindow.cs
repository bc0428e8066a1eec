namespace Orvanta.Engine;

/// <summary>The game's window, and what it reaches of the desktop around it. All sizes are in pixels.</summary>
public interface IWindow
{
    int Width { get; }
    int Height { get; }

    /// <summary>How much larger than usual the system wants things drawn: 2 on many high-density screens.</summary>
    float Density { get; }

    /// <summary>The part of the window that no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }

    bool FullScreen { get; set; }
    bool PointerVisible { get; set; }

    /// <summary>Whether key presses also arrive as text.</summary>
    bool TextInput { get; set; }

    string Clipboard { get; set; }

    /// <summary>Asks for another size. The system may hold the window to its limits.</summary>
    void Resize(int width, int height);

    /// <summary>Hands an address to the system, unchecked.</summary>
    void OpenLink(string address);
}
