using SkiaSharp;

namespace Brimhold.Desktop;

/// <summary>The part of a window that the game fills. Outside the shapes of a phone, the rest is left as bars.</summary>
internal static class Letterbox
{
    private const float Narrowest = 0.48f;
    private const float Widest = 0.5625f;

    /// <summary>In whole pixels, so that the picture stays sharp.</summary>
    public static SKRectI Fit(SKSizeI window)
    {
        var width = Math.Clamp((int)MathF.Round(window.Height * Widest), 1, window.Width);
        var height = Math.Min((int)MathF.Round(window.Width / Narrowest), window.Height);
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
