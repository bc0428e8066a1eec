using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>
/// A renderer's copies of the textures. Small fixed pictures share pages, because a change of texture costs far more
/// than a tile does; any other has a copy of its own, which is dropped when it falls idle.
/// </summary>
internal sealed unsafe class TextureStore(SDL_Renderer* renderer)
{
    private const int PageSize = 1024;

    // Fonts and fighter sheets fit, skies do not.
    private const int WidestOnPage = 512, TallestOnPage = 340;

    // A shelf for each greater height would soon fill the page, so those pictures share shelves.
    private const int TallestOnOwnShelf = 96;
    private const int IdleFramesBeforeRelease = 1800;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly Dictionary<int, Shelf> _shelvesByHeight = [];
    private SDL_Texture* _page;
    private int _pageUsed = PageSize;
    private long _frame;

    public Copy CopyOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            var sharesPage = texture is { Version: 0, Width: <= WidestOnPage, Height: <= TallestOnPage };
            _copies[texture] = copy = sharesPage
                ? PlaceOnPage(texture)
                : new Copy { Handle = Create(texture.Width, texture.Height) };
        }
        if (copy.Version != texture.Version)
        {
            Upload(copy.Slot is null ? texture.Bitmap : WithRim(texture.Bitmap), copy);
            texture.LetPixelsGo();
        }
        (copy.Version, copy.LastFrame) = (texture.Version, _frame);
        return copy;
    }

    /// <summary>Whether the texture has a copy that it has changed since.</summary>
    public bool IsStale(Texture texture) =>
        _copies.TryGetValue(texture, out var copy) && copy.Version != texture.Version;

    public void NextFrame()
    {
        if (++_frame % IdleFramesBeforeRelease != 0)
            return;
        foreach (var (texture, copy) in _copies)
        {
            if (copy.Slot is not null || _frame - copy.LastFrame < IdleFramesBeforeRelease)
                continue;
            SDL_DestroyTexture(copy.Handle);
            _copies.Remove(texture);
        }
    }

    private static void Upload(Bitmap bitmap, Copy copy)
    {
        var slot = copy.Slot.GetValueOrDefault();
        var target = copy.Slot is null ? null : &slot;
        fixed (Pixel* pixels = bitmap.Pixels)
            SDL_UpdateTexture(copy.Handle, target, (nint)pixels, bitmap.Width * sizeof(Pixel));
    }

    /// <summary>Repeats a picture's edge all round it, so that a turned sprite never samples its neighbour.</summary>
    private static Bitmap WithRim(Bitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var rimmed = new Bitmap(width + 2, height + 2);
        for (var y = 0; y < rimmed.Height; y++)
        {
            var from = picture.Pixels.AsSpan(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = rimmed.Pixels.AsSpan(y * rimmed.Width, rimmed.Width);
            from.CopyTo(row[1..]);
            (row[0], row[^1]) = (from[0], from[^1]);
        }
        return rimmed;
    }

    private Copy PlaceOnPage(Texture texture)
    {
        var (width, height) = (texture.Width + 2, texture.Height + 2);
        var shelfHeight = texture.Height > TallestOnOwnShelf ? TallestOnPage + 2 : height;
        if (!_shelvesByHeight.TryGetValue(shelfHeight, out var shelf) || shelf.Used + width > PageSize)
        {
            // Where the page has no rows left, a taller shelf with room wastes less than a new page would.
            shelf = _pageUsed + shelfHeight > PageSize && TallerShelf(shelfHeight, width) is { } taller
                ? taller
                : _shelvesByHeight[shelfHeight] = NewShelf(shelfHeight);
        }

        var slot = new SDL_Rect { x = shelf.Used, y = shelf.Top, w = width, h = height };
        shelf.Used += width;
        var area = new Rect(slot.x + 1, slot.y + 1, texture.Width, texture.Height);
        area = new Rect(area.Min / PageSize, area.Size / PageSize);
        return new Copy { Handle = shelf.Page, Slot = slot, Area = area };
    }

    // The lowest that has room. A loop, where a query's code would be compiled as the first frame waits.
    private Shelf? TallerShelf(int height, int width)
    {
        var (lowest, lowestHeight) = ((Shelf?)null, int.MaxValue);
        foreach (var (shelfHeight, shelf) in _shelvesByHeight)
        {
            if (shelfHeight > height && shelfHeight < lowestHeight && shelf.Used + width <= PageSize)
                (lowest, lowestHeight) = (shelf, shelfHeight);
        }
        return lowest;
    }

    private Shelf NewShelf(int height)
    {
        if (_pageUsed + height > PageSize)
        {
            _page = Create(PageSize, PageSize);
            _pageUsed = 0;
        }
        _pageUsed += height;
        return new Shelf { Page = _page, Top = _pageUsed - height };
    }

    private SDL_Texture* Create(int width, int height)
    {
        var handle = SDL_CreateTexture(
            renderer, Png.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (handle is null)
            throw new InvalidOperationException($"Cannot make a texture: {SDL_GetError()}");
        SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return handle;
    }

    internal sealed class Copy
    {
        public SDL_Texture* Handle;

        /// <summary>The pixels that the copy takes up on a shared page.</summary>
        public SDL_Rect? Slot;

        /// <summary>Where the picture lies in the handle's texture, from (0, 0) to (1, 1).</summary>
        public Rect Area = new(0, 0, 1, 1);

        public int? Version;
        public long LastFrame;
    }

    /// <summary>A row of a page, for pictures of one height or for tall ones.</summary>
    private sealed class Shelf
    {
        public SDL_Texture* Page;
        public int Top, Used;
    }
}
