/*
 * Wraps one SDL window and its renderer as the engine's IWindow. The constructor starts SDL's
 * video and rejects a machine with no display, Open then creates the window and renderer, and
 * Dispose takes them down. Members that use the window handle need Open to have run. SDL works in
 * window coordinates and the engine in pixels, so sizes and positions are scaled by the pixel
 * density between them.
 */
using System.Numerics;
using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>The real window, with the renderer that draws into it.</summary>
internal sealed unsafe class SdlWindow : IWindow, IDisposable
{
    public const int LeastWidth = 960, LeastHeight = 540;
    private const int StartWidth = 1280, StartHeight = 720;

    private readonly string _title;
    private readonly bool _vsync;
    private SDL_Window* _window;
    private SdlRenderer? _renderer;
    private bool _closed;

    /// <summary>Finds the display; the window itself is made by <see cref="Open"/>.</summary>
    public SdlWindow(string title, bool vsync)
    {
        (_title, _vsync) = (title, vsync);
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // SDL would otherwise also report each touch as a mouse event, and SdlEvents, which
        // translates fingers itself, would deliver it twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // With no display, SDL may fall back on a driver whose window nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            // Only a driver that SDL chose by itself ends here; one named in the hint is accepted.
            // Video is shut down before the throw because a constructor that throws leaves the
            // caller nothing to dispose.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new NoDisplayException("no display was found");
        }
    }

    public SdlRenderer Renderer => _renderer ?? throw new InvalidOperationException("The window is not open yet.");
    /// <summary>
    /// Both sizes are in pixels, and 0 until Open first calls Measure.
    /// </summary>
    public int Width { get; private set; }
    public int Height { get; private set; }
    public float Density => SDL_GetWindowDisplayScale(_window);
    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            SDL_GetWindowSafeArea(_window, &area);
            return new Rect(ToPixels(area.x, area.y), ToPixels(area.w, area.h));
        }
    }

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            SDL_SetWindowFullscreen(_window, value);
            // SDL only requests the change, so this waits for the system to apply it, or for SDL's
            // time limit.
            SDL_SyncWindow(_window);
        }
    }

    public bool PointerVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool TextInput
    {
        get => SDL_TextInputActive(_window);
        set => _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Resize(int width, int height)
    {
        // The size comes in pixels but SDL takes window coordinates: at a density of 2, a width of
        // 1280 is set as 640. Width and Height keep their old values until the next Measure.
        var density = SDL_GetWindowPixelDensity(_window);
        SDL_SetWindowSize(_window, (int)(width / density), (int)(height / density));
        SDL_SyncWindow(_window);
    }

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void SetIcon(Bitmap icon) =>
        Png.UseAsSurface(icon, surface => SDL_SetWindowIcon(_window, (SDL_Surface*)surface));

    /// <summary>Reads the size anew. It is held between calls, so that all of a frame sees the same.</summary>
    public void Measure()
    {
        // At least 1 each way, so that code dividing by the size never meets a zero.
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>From the system's window coordinates, which are coarser on some high-density screens.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    /// <summary>Makes the window and its renderer, which takes the driver a while.</summary>
    public void Open()
    {
        var (width, height) = StartSize();
        _window = SDL_CreateWindow(
            _title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A window that failed gives a null renderer too, so one check covers both. If only the
        // renderer failed, the window stays in its field for Dispose to destroy.
        var renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (renderer is null)
            throw new NoDisplayException(SDL_GetError());

        // On a small display the window may start below the usual least size, and the minimum then
        // drops to that start, so that it isn't forced to outgrow the screen.
        SDL_SetWindowMinimumSize(_window, Math.Min(LeastWidth, width), Math.Min(LeastHeight, height));
        SDL_SetRenderVSync(renderer, _vsync ? 1 : 0);
        _renderer = new SdlRenderer(renderer);
        Measure();
    }

    public void Dispose()
    {
        if (_closed)
            return;
        // Set first, so that a second call does nothing and video is quit just once. The renderer
        // goes before the window it draws into, and video last. Both may be missing if Open failed
        // or never ran.
        _closed = true;
        _renderer?.Dispose();
        if (_window is not null)
            SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The usual size at the display's scale, or less where that would not fit.</summary>
    private static (int Width, int Height) StartSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives 0 when it can't tell the scale, which counts as 1 here. The room can then
        // lower it, even below 1: a scale of 2 with 1920 by 1080 usable becomes 1.5 and fills it,
        // while 800 by 450 gives 0.625. One scale for both sides keeps the shape.
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / StartWidth, (float)room.h / StartHeight));
        return ((int)(StartWidth * scale), (int)(StartHeight * scale));
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;
}
