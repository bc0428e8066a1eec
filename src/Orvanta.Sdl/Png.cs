using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Reads and writes PNG files. Needs no window.</summary>
public static unsafe class Png
{
    // On the little-endian machines that we run on, this format has the byte order of Pixel.
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public static Bitmap Load(string path)
    {
        var surface = SDL_LoadPNG(path);
        if (surface is null)
            throw new IOException($"Cannot read the picture {path}: {SDL_GetError()}");
        return TakeBitmap(surface);
    }

    public static void Save(Bitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!UseAsSurface(bitmap, surface => SDL_SavePNG((SDL_Surface*)surface, path)))
            throw new IOException($"Cannot write the picture {path}: {SDL_GetError()}");
    }

    /// <summary>Lends a bitmap to a call of SDL, and says whether that succeeded.</summary>
    internal static bool UseAsSurface(Bitmap bitmap, Func<nint, bool> call)
    {
        fixed (Pixel* pixels = bitmap.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                bitmap.Width, bitmap.Height, PixelFormat, (nint)pixels, bitmap.Width * sizeof(Pixel));
            var succeeded = surface is not null && call((nint)surface);
            SDL_DestroySurface(surface);
            return succeeded;
        }
    }

    /// <summary>Copies a surface of any format and destroys it.</summary>
    internal static Bitmap TakeBitmap(SDL_Surface* surface)
    {
        var converted = SDL_ConvertSurface(surface, PixelFormat);
        SDL_DestroySurface(surface);
        if (converted is null)
            throw new IOException($"Cannot convert a picture: {SDL_GetError()}");

        var bitmap = new Bitmap(converted->w, converted->h);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = new Span<Pixel>((byte*)converted->pixels + y * converted->pitch, bitmap.Width);
            row.CopyTo(bitmap.Pixels.AsSpan(y * bitmap.Width));
        }
        SDL_DestroySurface(converted);
        return bitmap;
    }
}
