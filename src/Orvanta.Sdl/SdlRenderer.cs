using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Draws with an SDL renderer, which it owns.</summary>
internal sealed unsafe class SdlRenderer(SDL_Renderer* renderer) : IRenderer, IDisposable
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];
    private static readonly int[] Indices =
        [.. Enumerable.Range(0, IRenderer.MostQuads).SelectMany(quad => QuadCorners.Select(i => 4 * quad + i))];

    private readonly TextureStore _textures = new(renderer);
    private readonly Vertex[] _vertices = new Vertex[4 * IRenderer.MostQuads];
    private Rect? _clip;

    // The world's picture off the screen; it only grows, so that a zoom does not make a texture every frame.
    private SDL_Texture* _offscreen;
    private (int Width, int Height) _offscreenRoom, _offscreenUsed;

    // A change of target makes the driver draw all that it has been given at once. So the world's picture is laid on
    // the screen when the frame is shown, where the driver draws anyway, and what goes over it waits here till then.
    private readonly List<HeldDraw> _held = [];
    private Vertex[] _heldVertices = new Vertex[4 * IRenderer.MostQuads];
    private int _heldVertexCount;
    private Rect? _pictureArea;

    public void Clear(Color color)
    {
        LayPicture();
        _textures.NextFrame();
        SetClip(null);
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(renderer);
    }

    public void BeginOffscreen(int width, int height, Color background)
    {
        LayPicture();
        if (width > _offscreenRoom.Width || height > _offscreenRoom.Height)
            MakeOffscreen(Math.Max(width, _offscreenRoom.Width), Math.Max(height, _offscreenRoom.Height));
        _offscreenUsed = (width, height);
        SDL_SetRenderTarget(renderer, _offscreen);
        ForgetClip();
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderClear(renderer);
    }

    public void EndOffscreen(Rect area) => _pictureArea = area;

    public void DrawQuads(Texture texture, ReadOnlySpan<Vertex> vertices, BlendMode blend, Rect? clip)
    {
        var copy = _textures.CopyOf(texture);
        var mode = blend == BlendMode.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        if (_pictureArea is null)
        {
            Place(vertices, copy.Area, _vertices);
            Draw(copy.Handle, _vertices, vertices.Length, mode, clip);
            return;
        }

        if (_heldVertexCount + vertices.Length > _heldVertices.Length)
            Array.Resize(ref _heldVertices, Math.Max(2 * _heldVertices.Length, _heldVertexCount + vertices.Length));
        Place(vertices, copy.Area, _heldVertices.AsSpan(_heldVertexCount));
        _held.Add(new HeldDraw((nint)copy.Handle, _heldVertexCount, vertices.Length, mode, clip));
        _heldVertexCount += vertices.Length;
    }

    public void Present()
    {
        LayPicture();
        SDL_RenderPresent(renderer);
    }

    /// <summary>What has been drawn since the last clearing.</summary>
    public Bitmap ReadPixels()
    {
        LayPicture();
        SetClip(null);
        return Png.TakeBitmap(SDL_RenderReadPixels(renderer, null));
    }

    public void Dispose()
    {
        if (_offscreen is not null)
            SDL_DestroyTexture(_offscreen);
        SDL_DestroyRenderer(renderer);
    }

    private static void Place(ReadOnlySpan<Vertex> vertices, Rect area, Span<Vertex> placed)
    {
        var (origin, size) = (area.Min, area.Size);
        for (var i = 0; i < vertices.Length; i++)
            placed[i] = vertices[i] with { TexturePoint = origin + vertices[i].TexturePoint * size };
    }

    private void Draw(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices, int count, SDL_BlendMode mode, Rect? clip)
    {
        SetClip(clip);
        SDL_SetTextureBlendMode(texture, mode);

        // Our vertex has the layout of SDL's.
        fixed (Vertex* corners = vertices)
        fixed (int* indices = Indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)corners, count, indices, count / 4 * 6);
    }

    /// <summary>Lays the world's picture on the screen, and then what was drawn over it.</summary>
    private void LayPicture()
    {
        if (_pictureArea is not { } area)
            return;
        _pictureArea = null;
        SDL_SetRenderTarget(renderer, null);
        ForgetClip();
        var source = new SDL_FRect { w = _offscreenUsed.Width, h = _offscreenUsed.Height };
        var target = new SDL_FRect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_RenderTexture(renderer, _offscreen, &source, &target);

        foreach (var (texture, start, count, mode, clip) in _held)
            Draw((SDL_Texture*)texture, _heldVertices.AsSpan(start), count, mode, clip);
        _held.Clear();
        _heldVertexCount = 0;
    }

    private void MakeOffscreen(int width, int height)
    {
        if (_offscreen is not null)
            SDL_DestroyTexture(_offscreen);
        (width, height) = (RoundUp(width), RoundUp(height));
        _offscreen = SDL_CreateTexture(
            renderer, Png.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        if (_offscreen is null)
            throw new InvalidOperationException($"Cannot make a picture off the screen: {SDL_GetError()}");
        SDL_SetTextureScaleMode(_offscreen, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetTextureBlendMode(_offscreen, SDL_BlendMode.SDL_BLENDMODE_NONE);
        _offscreenRoom = (width, height);

        static int RoundUp(int size) => (size + 255) / 256 * 256;
    }

    // Each target keeps a clip of its own.
    private void ForgetClip()
    {
        _clip = null;
        SDL_SetRenderClipRect(renderer, null);
    }

    private void SetClip(Rect? clip)
    {
        if (clip == _clip)
            return;
        _clip = clip;
        var (min, max) = (clip.GetValueOrDefault().Min, clip.GetValueOrDefault().Max);
        var (left, top) = (Round(min.X), Round(min.Y));
        var area = new SDL_Rect { x = left, y = top, w = Round(max.X) - left, h = Round(max.Y) - top };
        SDL_SetRenderClipRect(renderer, clip is null ? null : &area);

        static int Round(float value) => (int)MathF.Floor(value + 0.5f);
    }

    private readonly record struct HeldDraw(nint Texture, int Start, int Count, SDL_BlendMode Mode, Rect? Clip);
}
