using Orvanta.Engine;

namespace Orvanta.Sdl;

/// <summary>A window that only remembers what it was told.</summary>
public sealed class HeadlessWindow : IWindow
{
    public int Width { get; set; }
    public int Height { get; set; }
    public float Density => 1;

    /// <summary>The pixels at the top that a notch hides.</summary>
    public int Notch { get; set; }

    public Rect SafeArea => new(0, Notch, Width, Height - Notch);
    public bool FullScreen { get; set; }
    public bool PointerVisible { get; set; } = true;
    public bool TextInput { get; set; }
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Gets no smaller than a real window would.</summary>
    public void Resize(int width, int height) =>
        (Width, Height) = (Math.Max(width, SdlWindow.LeastWidth), Math.Max(height, SdlWindow.LeastHeight));

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
