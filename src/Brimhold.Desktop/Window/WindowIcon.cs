/*
 * Renders the icon sprite into a bitmap in memory and hands its pixels to SDL as the window's
 * icon.
 */
using SkiaSharp;

namespace Brimhold.Desktop;

/// <summary>Gives a window the game's icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Sprite.Named("brand/AppIcon").Render(canvas, new Vector2(Size), Look.Plain);

        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it; SDL keeps its
        // own copy of the icon.
        var icon = SDL_CreateSurfaceFrom(Size, Size, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
