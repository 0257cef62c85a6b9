using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>
/// Draws premultiplied pixels turned or scaled into a raster surface of the same format, sampled bilinearly and laid
/// over what is there. Skia's software path for a turned picture costs several times as much, and every swaying
/// monster and turning plinth is one.
/// </summary>
internal static unsafe class AffineBlit
{
    // Positions are fixed point with 16 bits of fraction; weights keep the top 8 of them.
    private const int One = 1 << 16;

    /// <param name="toTarget">From the source's pixels to the target's, y down in both.</param>
    /// <param name="alpha">Opacity from 0 to 255, as a paint's alpha.</param>
    public static void Draw(SKPixmap target, SKRectI clip, SKPixmap source, Matrix3x2 toTarget, byte alpha)
    {
        var (width, height) = (source.Width, source.Height);
        if (alpha == 0 || width < 1 || height < 1 || !Matrix3x2.Invert(toTarget, out var toSource))
            return;
        if (!float.IsFinite(toSource.M11 + toSource.M12 + toSource.M21 + toSource.M22 + toSource.M31 + toSource.M32))
            return;

        var area = Covered(toTarget, width, height, clip, target);
        if (area.IsEmpty)
            return;
        var weight = (uint)alpha + (uint)(alpha >> 7);
        var sourceRow = source.RowBytes / 4;
        var targetRow = target.RowBytes / 4;
        fixed (uint* from = source.GetPixelSpan<uint>())
        fixed (uint* to = target.GetPixelSpan<uint>())
        {
            var image = new Source(from, sourceRow, width, height);
            for (var y = area.Top; y < area.Bottom; y++)
            {
                // Pixel centres that fall inside the picture are drawn, as Skia does for a rectangle without smoothing.
                var centreY = y + 0.5f;
                var (u, v) = (toSource.M21 * centreY + toSource.M31, toSource.M22 * centreY + toSource.M32);
                var (first, last) = (area.Left + 0.5f, area.Right - 0.5f);
                if (!Narrow(u, toSource.M11, width, ref first, ref last))
                    continue;
                if (!Narrow(v, toSource.M12, height, ref first, ref last))
                    continue;
                var (left, right) = (
                    Math.Max(area.Left, (int)MathF.Ceiling(first - 0.5f)),
                    Math.Min(area.Right - 1, (int)MathF.Floor(last - 0.5f))
                );
                if (right < left)
                    continue;

                // Bilinear taps sit half a pixel up and left of the sampled point.
                var centreX = left + 0.5f;
                var at = new Step(
                    Fixed(u + toSource.M11 * centreX - 0.5f),
                    Fixed(v + toSource.M12 * centreX - 0.5f),
                    Fixed(toSource.M11),
                    Fixed(toSource.M12)
                );
                var row = to + (long)y * targetRow;
                var x = Avx2.IsSupported ? Wide.Run(image, row, left, right, ref at, weight) : left;
                for (; x <= right; x++, at.Advance())
                    row[x] = Over(Sample(image, at), row[x], weight);
            }
        }
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);

    /// <summary>The rows and columns of the target that the picture may touch, inside the clip.</summary>
    private static SKRectI Covered(Matrix3x2 toTarget, int width, int height, SKRectI clip, SKPixmap target)
    {
        var (a, b) = (Vector2.Transform(Vector2.Zero, toTarget), Vector2.Transform(new Vector2(width, 0), toTarget));
        var (c, d) = (
            Vector2.Transform(new Vector2(0, height), toTarget),
            Vector2.Transform(new(width, height), toTarget)
        );
        var (min, max) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        if (!(max.X - min.X < 1e6f && max.Y - min.Y < 1e6f))
            return SKRectI.Empty;
        var area = new SKRectI(
            Math.Max(Math.Max(clip.Left, 0), (int)MathF.Floor(min.X)),
            Math.Max(Math.Max(clip.Top, 0), (int)MathF.Floor(min.Y)),
            Math.Min(Math.Min(clip.Right, target.Width), (int)MathF.Ceiling(max.X)),
            Math.Min(Math.Min(clip.Bottom, target.Height), (int)MathF.Ceiling(max.Y))
        );
        return area.Width > 0 && area.Height > 0 ? area : SKRectI.Empty;
    }

    /// <summary>Narrows the pixel centres [first, last] of a row to those where 0 &lt;= start + step * x &lt; size.</summary>
    private static bool Narrow(float start, float step, int size, ref float first, ref float last)
    {
        if (step == 0)
            return start >= 0 && start < size;
        var (from, to) = (-start / step, (size - start) / step);
        if (step < 0)
            (from, to) = (to, from);
        (first, last) = (Math.Max(first, from), Math.Min(last, to));
        return first <= last;
    }

    private static uint Sample(in Source image, in Step at)
    {
        var (x, y) = (at.U >> 16, at.V >> 16);
        var (left, right) = (Math.Clamp(x, 0, image.Width - 1), Math.Clamp(x + 1, 0, image.Width - 1));
        var top = image.Pixels + (long)Math.Clamp(y, 0, image.Height - 1) * image.Row;
        var bottom = image.Pixels + (long)Math.Clamp(y + 1, 0, image.Height - 1) * image.Row;
        var (across, down) = ((uint)(at.U >> 8) & 0xFF, (uint)(at.V >> 8) & 0xFF);
        return Mix(Mix(top[left], top[right], across), Mix(bottom[left], bottom[right], across), down);
    }

    /// <summary>Source over target, the source first scaled by the weight (0 to 256).</summary>
    private static uint Over(uint source, uint target, uint weight)
    {
        if (weight < 256)
            source = Scale(source, weight);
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

    private static uint Scale(uint pixel, uint weight) =>
        ((((pixel & 0xFF00FF) * weight + 0x800080) >> 8) & 0xFF00FF)
        | ((((pixel >> 8) & 0xFF00FF) * weight + 0x800080) & 0xFF00FF00);

    /// <summary>What shows of the target through the source, truncated so that an opaque source hides it.</summary>
    private static uint Cover(uint pixel, uint weight) =>
        ((((pixel & 0xFF00FF) * weight) >> 8) & 0xFF00FF) | ((((pixel >> 8) & 0xFF00FF) * weight) & 0xFF00FF00);

    private readonly struct Source(uint* pixels, int row, int width, int height)
    {
        public uint* Pixels { get; } = pixels;
        public int Row { get; } = row;
        public int Width { get; } = width;
        public int Height { get; } = height;
    }

    /// <summary>Where a row's next pixel samples the source, and how far each pixel moves it.</summary>
    private record struct Step(int U, int V, int StepU, int StepV)
    {
        public void Advance() => (U, V) = (U + StepU, V + StepV);
    }

    /// <summary>Eight pixels at a time, in 16-bit channels.</summary>
    private static class Wide
    {
        // Bytes 6-7 and 14-15 of each half: every pixel's alpha in all four of its channels.
        private static readonly Vector256<byte> AlphaOfEach = Vector256
            .Create(0x0706_0706_0706_0706UL, 0x0F0E_0F0E_0F0E_0F0EUL, 0x0706_0706_0706_0706UL, 0x0F0E_0F0E_0F0E_0F0EUL)
            .AsByte();

        /// <summary>Draws whole groups of eight from <paramref name="x"/>, and returns where the rest begins.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Run(in Source image, uint* row, int x, int last, ref Step at, uint weight)
        {
            if (last - x < 7)
                return x;
            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var (u, v) = (Vector256.Create(at.U) + lanes * at.StepU, Vector256.Create(at.V) + lanes * at.StepV);
            var (stepU, stepV) = (Vector256.Create(at.StepU * 8), Vector256.Create(at.StepV * 8));
            var (lastColumn, lastRow) = (Vector256.Create(image.Width - 1), Vector256.Create(image.Height - 1));
            var rowLength = Vector256.Create(image.Row);
            var full = Vector256.Create((short)256);
            var scale = Vector256.Create((short)weight);
            var pixels = (int*)image.Pixels;

            for (; x + 7 <= last; x += 8, u += stepU, v += stepV)
            {
                var (column, line) = (Avx2.ShiftRightArithmetic(u, 16), Avx2.ShiftRightArithmetic(v, 16));
                var left = Clamp(column, lastColumn);
                var right = Clamp(column + Vector256<int>.One, lastColumn);
                var top = Avx2.MultiplyLow(Clamp(line, lastRow), rowLength);
                var bottom = Avx2.MultiplyLow(Clamp(line + Vector256<int>.One, lastRow), rowLength);
                var topLeft = Avx2.GatherVector256(pixels, top + left, 4).AsByte();
                var topRight = Avx2.GatherVector256(pixels, top + right, 4).AsByte();
                var bottomLeft = Avx2.GatherVector256(pixels, bottom + left, 4).AsByte();
                var bottomRight = Avx2.GatherVector256(pixels, bottom + right, 4).AsByte();
                var any = topLeft | topRight | bottomLeft | bottomRight;
                if (Avx.TestZ(any, any))
                    continue;

                var (across, down) = (Weights(u), Weights(v));
                var low = Mix(
                    Mix(Low(topLeft), Low(topRight), across.Low, full),
                    Mix(Low(bottomLeft), Low(bottomRight), across.Low, full),
                    down.Low,
                    full
                );
                var high = Mix(
                    Mix(High(topLeft), High(topRight), across.High, full),
                    Mix(High(bottomLeft), High(bottomRight), across.High, full),
                    down.High,
                    full
                );
                if (weight < 256)
                    (low, high) = (Scale(low, scale), Scale(high, scale));

                var under = Avx.LoadVector256((byte*)(row + x));
                low += Cover(Low(under), full - Avx2.Shuffle(low.AsByte(), AlphaOfEach).AsInt16());
                high += Cover(High(under), full - Avx2.Shuffle(high.AsByte(), AlphaOfEach).AsInt16());
                Avx.Store((byte*)(row + x), Avx2.PackUnsignedSaturate(low, high));
            }
            at = at with { U = u.GetElement(0), V = v.GetElement(0) };
            return x;
        }

        private static Vector256<int> Clamp(Vector256<int> value, Vector256<int> max) =>
            Avx2.Min(Avx2.Max(value, Vector256<int>.Zero), max);

        /// <summary>The top 8 bits of each fraction, once for each channel of its pixel, in the order of unpacking.</summary>
        private static (Vector256<short> Low, Vector256<short> High) Weights(Vector256<int> position)
        {
            var weight = Avx2.ShiftRightLogical(position, 8) & Vector256.Create(0xFF);
            var twice = weight | Avx2.ShiftLeftLogical(weight, 16);
            return (Avx2.UnpackLow(twice, twice).AsInt16(), Avx2.UnpackHigh(twice, twice).AsInt16());
        }

        // The channels of pixels 0, 1, 4 and 5; High has 2, 3, 6 and 7. Packing puts them back in order.
        private static Vector256<short> Low(Vector256<byte> pixels) =>
            Avx2.UnpackLow(pixels, Vector256<byte>.Zero).AsInt16();

        private static Vector256<short> High(Vector256<byte> pixels) =>
            Avx2.UnpackHigh(pixels, Vector256<byte>.Zero).AsInt16();

        private static Vector256<short> Mix(
            Vector256<short> a,
            Vector256<short> b,
            Vector256<short> w,
            Vector256<short> full
        ) =>
            Avx2.ShiftRightLogical(
                Avx2.MultiplyLow(a, full - w) + Avx2.MultiplyLow(b, w) + Vector256.Create((short)128),
                8
            );

        private static Vector256<short> Scale(Vector256<short> channels, Vector256<short> weight) =>
            Avx2.ShiftRightLogical(Avx2.MultiplyLow(channels, weight) + Vector256.Create((short)128), 8);

        /// <summary>What shows of the target through the source, truncated so that an opaque source hides it.</summary>
        private static Vector256<short> Cover(Vector256<short> channels, Vector256<short> weight) =>
            Avx2.ShiftRightLogical(Avx2.MultiplyLow(channels, weight), 8);
    }
}
