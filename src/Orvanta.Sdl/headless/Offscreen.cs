/*
 * Pairs an SDL surface in memory with a software renderer that draws onto it, for
 * HeadlessHost.Capture to draw a scene and read back its pixels.
 */
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>A renderer that draws into memory and needs no display.</summary>
internal sealed unsafe class Offscreen : IDisposable
{
    private readonly SDL_Surface* _surface;

    public Offscreen(int width, int height)
    {
        _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
        var renderer = SDL_CreateSoftwareRenderer(_surface);
        if (renderer is null)
            throw new InvalidOperationException($"Cannot draw off screen: {SDL_GetError()}");
        Renderer = new SdlRenderer(renderer);
    }

    public SdlRenderer Renderer { get; }

    public void Dispose()
    {
        // The renderer goes first, since it draws onto the surface and must not outlive it.
        Renderer.Dispose();
        SDL_DestroySurface(_surface);
    }
}
