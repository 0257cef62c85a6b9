using SkiaSharp;

namespace Brimhold.Desktop;

/// <summary>A way of getting pictures into a window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>The canvas for the next picture, or null if the window cannot be drawn on just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
