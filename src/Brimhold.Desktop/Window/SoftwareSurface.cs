/*
 * Begin lends a Skia canvas that draws straight into an SDL surface's memory, remade when the size
 * changes, and Present then copies that memory to the window.
 */
using SkiaSharp;

namespace Brimhold.Desktop;

/// <summary>Draws on the processor and copies each picture to the window, for computers without GL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    private SKSurface? _surface;
    private SDL_Surface* _pixels;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (_pixels is null || new SKSizeI(_pixels->w, _pixels->h) != pixels)
        {
            Dispose();
            _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // XRGB8888 names a packed 32-bit value, whose bytes lie in little-endian memory as B,
            // G, R, X: Skia's Bgra8888.
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888);
            _surface = _pixels is null ? null : SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia only borrows the SDL surface's pixels, so its surface goes first.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
