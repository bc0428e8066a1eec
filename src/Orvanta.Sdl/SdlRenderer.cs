using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Draws with an SDL renderer, which it owns, and keeps that renderer's copies of the textures.</summary>
internal sealed unsafe class SdlRenderer(SDL_Renderer* renderer) : IRenderer, IDisposable
{
    private const int IdleFramesBeforeRelease = 1800;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];
    private static readonly int[] Indices =
        [.. Enumerable.Range(0, IRenderer.MostQuads).SelectMany(quad => QuadCorners.Select(i => 4 * quad + i))];

    private readonly Dictionary<Texture, Upload> _uploads = [];
    private long _frame;
    private Rect? _clip;

    public void Clear(Color color)
    {
        if (++_frame % IdleFramesBeforeRelease == 0)
            ReleaseIdleTextures();
        SetClip(null);
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(renderer);
    }

    public void DrawQuads(Texture texture, ReadOnlySpan<Vertex> vertices, BlendMode blend, Rect? clip)
    {
        var handle = HandleOf(texture);
        SetClip(clip);
        SDL_SetTextureBlendMode(
            handle, blend == BlendMode.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND);

        // Our vertex has the layout of SDL's.
        fixed (Vertex* corners = vertices)
        fixed (int* indices = Indices)
            SDL_RenderGeometry(renderer, handle, (SDL_Vertex*)corners, vertices.Length, indices, vertices.Length / 4 * 6);
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>What has been drawn since the last clearing.</summary>
    public Bitmap ReadPixels()
    {
        SetClip(null);
        return Png.TakeBitmap(SDL_RenderReadPixels(renderer, null));
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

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

    private SDL_Texture* HandleOf(Texture texture)
    {
        if (!_uploads.TryGetValue(texture, out var upload))
        {
            var handle = SDL_CreateTexture(
                renderer, Png.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            if (handle is null)
                throw new InvalidOperationException($"Cannot make a texture: {SDL_GetError()}");
            SDL_SetTextureScaleMode(
                handle, texture.Smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            _uploads[texture] = upload = new Upload { Handle = handle };
        }
        if (upload.Version != texture.Version)
        {
            fixed (Pixel* pixels = texture.Bitmap.Pixels)
                SDL_UpdateTexture(upload.Handle, null, (nint)pixels, texture.Width * sizeof(Pixel));
        }
        (upload.Version, upload.LastFrame) = (texture.Version, _frame);
        return upload.Handle;
    }

    private void ReleaseIdleTextures()
    {
        foreach (var (texture, upload) in _uploads)
        {
            if (_frame - upload.LastFrame < IdleFramesBeforeRelease)
                continue;
            SDL_DestroyTexture(upload.Handle);
            _uploads.Remove(texture);
        }
    }

    private sealed class Upload
    {
        public SDL_Texture* Handle;
        public int? Version;
        public long LastFrame;
    }
}
