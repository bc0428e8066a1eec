using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Draws with an SDL renderer, which it owns.</summary>
internal sealed unsafe class SdlRenderer(SDL_Renderer* renderer) : IRenderer, IDisposable
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];
    private static readonly int[] Indices = QuadIndices();

    private readonly TextureStore _textures = new(renderer);

    // A frame's drawing is handed to SDL only once its pictures are all uploaded: an upload to a texture that SDL
    // still has to draw from makes it draw all it holds first, and the software driver waits for that. It is kept in
    // arrays, whose code, unlike a list's of our own values, is not compiled while the first frame waits.
    private Drawing[] _pending = new Drawing[256];
    private Vertex[] _vertices = new Vertex[4 * IRenderer.MostQuads];
    private int _drawings, _used;
    private Rect? _clip;

    // A change of target makes the driver draw all that it has been given at once. So the world's picture, the first
    // of the drawings held, is laid on the screen when the frame is shown, where the driver draws anyway.
    private Rect? _pictureArea;
    private int _pictureDrawings;

    // The world's picture off the screen; it only grows, so that a zoom does not make a texture every frame.
    private SDL_Texture* _offscreen;
    private (int Width, int Height) _offscreenRoom, _offscreenUsed;

    public void Clear(Color color)
    {
        Submit();
        _textures.NextFrame();
        SetClip(null);
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(renderer);
    }

    public void BeginOffscreen(int width, int height, Color background)
    {
        Submit();
        if (width > _offscreenRoom.Width || height > _offscreenRoom.Height)
            MakeOffscreen(Math.Max(width, _offscreenRoom.Width), Math.Max(height, _offscreenRoom.Height));
        _offscreenUsed = (width, height);
        SDL_SetRenderTarget(renderer, _offscreen);
        ForgetClip();
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderClear(renderer);
    }

    public void EndOffscreen(Rect area) => (_pictureArea, _pictureDrawings) = (area, _drawings);

    public void DrawQuads(Texture texture, ReadOnlySpan<Vertex> vertices, BlendMode blend, Rect? clip)
    {
        // A picture that changed since it was drawn in this frame keeps its old look where it was drawn before.
        if (_drawings > 0 && _textures.IsStale(texture))
            Submit();
        var copy = _textures.CopyOf(texture);
        var (count, origin, size) = (vertices.Length, copy.Area.Min, copy.Area.Size);
        if (_used + count > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(2 * _vertices.Length, _used + count));
        for (var i = 0; i < count; i++)
            _vertices[_used + i] = vertices[i] with { TexturePoint = origin + vertices[i].TexturePoint * size };
        var mode = blend == BlendMode.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        if (_drawings == _pending.Length)
            Array.Resize(ref _pending, 2 * _drawings);
        _pending[_drawings++] = new Drawing((nint)copy.Handle, _used, count, mode, clip);
        _used += count;
    }

    public void Present()
    {
        Submit();
        SDL_RenderPresent(renderer);
    }

    /// <summary>What has been drawn since the last clearing.</summary>
    public Bitmap ReadPixels()
    {
        Submit();
        SetClip(null);
        return Png.TakeBitmap(SDL_RenderReadPixels(renderer, null));
    }

    public void Dispose()
    {
        if (_offscreen is not null)
            SDL_DestroyTexture(_offscreen);
        SDL_DestroyRenderer(renderer);
    }

    private void Submit()
    {
        if (_pictureArea is { } area)
        {
            Hand(0, _pictureDrawings);
            _pictureArea = null;
            SDL_SetRenderTarget(renderer, null);
            ForgetClip();
            var source = new SDL_FRect { w = _offscreenUsed.Width, h = _offscreenUsed.Height };
            var target = new SDL_FRect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
            SDL_RenderTexture(renderer, _offscreen, &source, &target);
            Hand(_pictureDrawings, _drawings);
        }
        else
        {
            Hand(0, _drawings);
        }

        (_drawings, _used) = (0, 0);
    }

    private void Hand(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            var (handle, start, count, mode, clip) = _pending[i];
            SetClip(clip);
            SDL_SetTextureBlendMode((SDL_Texture*)handle, mode);

            // Our vertex has the layout of SDL's.
            fixed (Vertex* corners = &_vertices[start])
            fixed (int* indices = Indices)
                SDL_RenderGeometry(renderer, (SDL_Texture*)handle, (SDL_Vertex*)corners, count, indices, count / 4 * 6);
        }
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

    // A loop, where a query's code would be compiled as the first frame waits.
    private static int[] QuadIndices()
    {
        var indices = new int[QuadCorners.Length * IRenderer.MostQuads];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = 4 * (i / QuadCorners.Length) + QuadCorners[i % QuadCorners.Length];
        return indices;
    }

    private readonly record struct Drawing(nint Texture, int Start, int Count, SDL_BlendMode Blend, Rect? Clip);
}
