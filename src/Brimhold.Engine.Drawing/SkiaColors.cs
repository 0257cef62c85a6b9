/*
 * Converts the engine's float colours to Skia's bytes, and a look's tint and greyscale to a colour
 * matrix.
 */
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>The engine's colours and looks as Skia takes them.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The tint and greyscale, without the opacity, for pictures; null when they change nothing.</summary>
    internal static SKColorFilter? CreateFilter(this Look look)
    {
        if (look.Opaque == Look.Plain)
            return null;
        var (r, g, b, _) = look.Tint;
        // Four rows make red, green, blue and alpha, each from the four input channels and a
        // constant. In greyscale the rows share one weighted brightness, scaled by their tint:
        // pure red under tint (1, 0.5, 0) becomes (0.3, 0.15, 0). The last row passes alpha
        // through.
        return SKColorFilter.CreateColorMatrix(
            look.Greyscale
                ?
                [
                    .3f * r,
                    .59f * r,
                    .11f * r,
                    0,
                    0,
                    .3f * g,
                    .59f * g,
                    .11f * g,
                    0,
                    0,
                    .3f * b,
                    .59f * b,
                    .11f * b,
                    0,
                    0,
                    0,
                    0,
                    0,
                    1,
                    0,
                ]
                : (ReadOnlySpan<float>)[r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0]
        );
    }

    /// <summary>
    /// Clamping keeps the cast within a byte, and adding a half rounds to the nearest: 0.5 gives
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
