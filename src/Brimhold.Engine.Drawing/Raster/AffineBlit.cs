using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>
/// Draws premultiplied pixels turned, scaled or tinted into a raster surface of the same format, sampled bilinearly
/// and laid over what is there. Skia's software path for a turned or tinted picture costs several times as much, and
/// every swaying monster, turning plinth and puff of smoke is one.
/// </summary>
internal static unsafe partial class AffineBlit
{
    // Positions are fixed point with 16 bits of fraction; weights keep the top 8 of them.
    private const int One = 1 << 16;

    /// <param name="visible">The part of the source outside which it is transparent, which alone is sampled.</param>
    /// <param name="place">Where the whole source goes, in the space that <paramref name="toTarget"/> maps to the target's pixels.</param>
    /// <param name="toTarget">From the drawing space to the target's pixels, y down in both.</param>
    /// <param name="tint">Multiplies the source; its alpha is the opacity.</param>
    public static void Draw(
        RasterPixels target,
        SKRectI clip,
        RasterPixels source,
        SKRectI visible,
        SKRect place,
        Matrix3x2 toTarget,
        Color tint
    )
    {
        var weights = Weights.Of(tint, target.ColorType);
        var fromVisible =
            Matrix3x2.CreateScale(place.Width / source.Width, place.Height / source.Height)
            * Matrix3x2.CreateTranslation(Placed(visible, source, place).Location)
            * toTarget;
        if (weights.Alpha == 0 || visible.IsEmpty || !Matrix3x2.Invert(fromVisible, out var toSource))
            return;
        if (!float.IsFinite(toSource.M11 + toSource.M12 + toSource.M21 + toSource.M22 + toSource.M31 + toSource.M32))
            return;

        // The whole picture's outline decides its edges, worked out as Skia works out the rectangle that it fills.
        // The visible part's spares the rest; it is a pixel larger where it reaches an edge, so as to leave it alone.
        var reach = new SKRectI(
            visible.Left == 0 ? -1 : visible.Left,
            visible.Top == 0 ? -1 : visible.Top,
            visible.Right == source.Width ? visible.Right + 1 : visible.Right,
            visible.Bottom == source.Height ? visible.Bottom + 1 : visible.Bottom
        );
        var (whole, part) = (new Outline(toTarget, place), new Outline(toTarget, Placed(reach, source, place)));
        var area = SKRectI.Intersect(SKRectI.Intersect(whole.Bounds, part.Bounds), clip);
        area = SKRectI.Intersect(area, new SKRectI(0, 0, target.Width, target.Height));
        if (area.IsEmpty)
            return;
        source = source.Within(visible);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (!whole.Covers(y, out var left, out var right) || !part.Covers(y, out var from, out var to))
                continue;
            (left, right) = (Math.Max(Math.Max(left, from), area.Left), Math.Min(Math.Min(right, to), area.Right) - 1);
            if (right < left)
                continue;

            // Bilinear taps sit half a pixel up and left of the sampled point.
            var tap = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var at = new Step(Fixed(tap.X), Fixed(tap.Y), Fixed(toSource.M11), Fixed(toSource.M12));
            var row = target.Address + (long)y * target.RowLength;
            var x = Avx2.IsSupported ? Wide.Run(source, row, left, right, ref at, weights) : left;
            for (; x <= right; x++, at.Advance())
                row[x] = Over(Sample(source, at), row[x], weights);
        }
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>Where a rectangle of the source's pixels falls in the drawing space.</summary>
    private static SKRect Placed(SKRectI pixels, in RasterPixels source, SKRect place)
    {
        var scale = new Vector2(place.Width / source.Width, place.Height / source.Height);
        return new SKRect(
            place.Left + pixels.Left * scale.X,
            place.Top + pixels.Top * scale.Y,
            place.Left + pixels.Right * scale.X,
            place.Top + pixels.Bottom * scale.Y
        );
    }

    private static uint Sample(in RasterPixels image, in Step at)
    {
        var (x, y) = (at.U >> 16, at.V >> 16);
        var (left, right) = (Math.Clamp(x, 0, image.Width - 1), Math.Clamp(x + 1, 0, image.Width - 1));
        var top = image.Address + (long)Math.Clamp(y, 0, image.Height - 1) * image.RowLength;
        var bottom = image.Address + (long)Math.Clamp(y + 1, 0, image.Height - 1) * image.RowLength;
        var (across, down) = ((uint)(at.U >> 8) & 0xFF, (uint)(at.V >> 8) & 0xFF);
        return Mix(Mix(top[left], top[right], across), Mix(bottom[left], bottom[right], across), down);
    }

    /// <summary>Source over target, the source first scaled by the weights.</summary>
    private static uint Over(uint source, uint target, in Weights weights)
    {
        if (!weights.IsOne)
            source = weights.Scale(source);
        var alpha = source >> 24;
        return alpha == 255 ? source
            : source == 0 ? target
            : source + Cover(target, 256 - alpha);
    }

    // Two channels at a time: each is at most 255 * 256 in its 16 bits, so none spills into the next.
    private static uint Mix(uint a, uint b, uint weight)
    {
        var rest = 256 - weight;
        var redBlue = (((a & 0xFF00FF) * rest + (b & 0xFF00FF) * weight + 0x800080) >> 8) & 0xFF00FF;
        var alphaGreen = (((a >> 8) & 0xFF00FF) * rest + ((b >> 8) & 0xFF00FF) * weight + 0x800080) & 0xFF00FF00;
        return redBlue | alphaGreen;
    }

    /// <summary>What shows of the target through the source, truncated so that an opaque source hides it.</summary>
    private static uint Cover(uint pixel, uint weight) =>
        ((((pixel & 0xFF00FF) * weight) >> 8) & 0xFF00FF) | ((((pixel >> 8) & 0xFF00FF) * weight) & 0xFF00FF00);

    /// <summary>What each channel is multiplied by, from 0 to 256, in the order of the target's bytes.</summary>
    private readonly record struct Weights(uint First, uint Second, uint Third, uint Alpha)
    {
        // None is more than 256, the only one of them with that bit.
        public bool IsOne => (First & Second & Third & Alpha) == 256;

        /// <summary>All four, one to each 16-bit channel of a pixel.</summary>
        public ulong Packed => First | (ulong)Second << 16 | (ulong)Third << 32 | (ulong)Alpha << 48;

        public static Weights Of(Color tint, SKColorType order)
        {
            // Skia's paint holds the opacity as a byte, and the colours of a premultiplied pixel are scaled with it.
            var alpha = MathF.Round(Math.Clamp(tint.A, 0, 1) * 255) / 255;
            var (red, green, blue) = (Of(tint.R * alpha), Of(tint.G * alpha), Of(tint.B * alpha));
            return order == SKColorType.Bgra8888
                ? new Weights(blue, green, red, Of(alpha))
                : new Weights(red, green, blue, Of(alpha));
        }

        public uint Scale(uint pixel) =>
            Channel(pixel, 0, First)
            | Channel(pixel, 8, Second)
            | Channel(pixel, 16, Third)
            | Channel(pixel, 24, Alpha);

        private static uint Of(float share) => (uint)MathF.Round(Math.Clamp(share, 0, 1) * 256);

        private static uint Channel(uint pixel, int shift, uint weight) =>
            (((pixel >> shift & 0xFF) * weight + 0x80) >> 8) << shift;
    }

    /// <summary>Where a row's next pixel samples the source, and how far each pixel moves it.</summary>
    private record struct Step(int U, int V, int StepU, int StepV)
    {
        public void Advance() => (U, V) = (U + StepU, V + StepV);
    }
}
