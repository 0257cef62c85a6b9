using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Brimhold.Engine;

internal static unsafe partial class AffineBlit
{
    /// <summary>
    /// Eight pixels at a time, in 16-bit channels. Each pixel fetches its two neighbours of a row as one 64-bit
    /// element, which halves what the gathers fetch, and they cost most of the time.
    /// </summary>
    private static class Wide
    {
        // Bytes 6-7 and 14-15 of each half: every pixel's alpha in all four of its channels.
        private static readonly Vector256<byte> AlphaOfEach = Vector256
            .Create(0x0706_0706_0706_0706UL, 0x0F0E_0F0E_0F0E_0F0EUL, 0x0706_0706_0706_0706UL, 0x0F0E_0F0E_0F0E_0F0EUL)
            .AsByte();

        /// <summary>
        /// Draws the row from <paramref name="x"/> in groups of eight, the last one masked, and returns where the rest
        /// begins: a span shorter than a group is left to the caller.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static int Run(in RasterPixels image, uint* row, int x, int last, ref Step at, in Weights weights)
        {
            if (last - x < 7 || image.Width < 2)
                return x;
            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var (u, v) = (Vector256.Create(at.U) + lanes * at.StepU, Vector256.Create(at.V) + lanes * at.StepV);
            var (stepU, stepV) = (Vector256.Create(at.StepU * 8), Vector256.Create(at.StepV * 8));
            var source = new Source(image, weights);

            for (; x + 7 <= last; x += 8, u += stepU, v += stepV)
                if (source.Sample(u, v, out var low, out var high))
                    Avx.Store((byte*)(row + x), Over(low, high, Avx.LoadVector256((byte*)(row + x))));
            if (x <= last)
            {
                // Lanes past the end sample the picture's edge, which is safe to read, and are neither read nor written.
                var mask = Avx2.CompareGreaterThan(Vector256.Create(last + 1 - x), lanes);
                if (source.Sample(u, v, out var low, out var high))
                {
                    var under = Avx2.MaskLoad((int*)(row + x), mask).AsByte();
                    Avx2.MaskStore((int*)(row + x), mask, Over(low, high, under).AsInt32());
                }
                (x, u, v) = (last + 1, u + stepU, v + stepV);
            }
            at = at with { U = u.GetElement(0), V = v.GetElement(0) };
            return x;
        }

        /// <summary>The sampled pixels, in the unpacked halves, laid over those under them.</summary>
        private static Vector256<byte> Over(Vector256<short> low, Vector256<short> high, Vector256<byte> under)
        {
            var full = Vector256.Create((short)256);
            low += Cover(Low(under), full - Avx2.Shuffle(low.AsByte(), AlphaOfEach).AsInt16());
            high += Cover(High(under), full - Avx2.Shuffle(high.AsByte(), AlphaOfEach).AsInt16());
            return Avx2.PackUnsignedSaturate(low, high);
        }

        private static Vector256<int> Clamp(Vector256<int> value, Vector256<int> max) =>
            Avx2.Min(Avx2.Max(value, Vector256<int>.Zero), max);

        /// <summary>The top 8 bits of each fraction, times 128 for <see cref="Mix"/>.</summary>
        private static Vector256<int> Fraction(Vector256<int> position) =>
            Avx2.ShiftRightLogical(position, 1) & Vector256.Create(0xFF << 7);

        /// <summary>
        /// The weight of the right of the two pixels. Past either end of a row the pair is the first or the last two,
        /// weighted wholly to the end pixel; 32767 is as good as 128 times 256 for every difference of two channels.
        /// </summary>
        private static Vector256<int> Across(Vector256<int> u, Vector256<int> column, Vector256<int> lastPair)
        {
            var weight = Avx2.BlendVariable(
                Fraction(u),
                Vector256<int>.Zero,
                Avx2.CompareGreaterThan(Vector256<int>.Zero, column)
            );
            return Avx2.BlendVariable(weight, Vector256.Create(32767), Avx2.CompareGreaterThan(column, lastPair));
        }

        /// <summary>The left and the right pixels of eight pairs, four in each half, each eight in order.</summary>
        private static (Vector256<byte> Left, Vector256<byte> Right) Split(
            Vector256<long> first,
            Vector256<long> second
        )
        {
            var a = Avx2.Shuffle(first.AsInt32(), 0b11_01_10_00);
            var b = Avx2.Shuffle(second.AsInt32(), 0b11_01_10_00);
            var left = Avx2.Permute4x64(Avx2.UnpackLow(a.AsInt64(), b.AsInt64()), 0b11_01_10_00);
            var right = Avx2.Permute4x64(Avx2.UnpackHigh(a.AsInt64(), b.AsInt64()), 0b11_01_10_00);
            return (left.AsByte(), right.AsByte());
        }

        /// <summary>Each pixel's weight once for each of its channels, in the order of unpacking.</summary>
        private static (Vector256<short> Low, Vector256<short> High) Weights(Vector256<int> weight)
        {
            var twice = weight | Avx2.ShiftLeftLogical(weight, 16);
            return (Avx2.UnpackLow(twice, twice).AsInt16(), Avx2.UnpackHigh(twice, twice).AsInt16());
        }

        // The channels of pixels 0, 1, 4 and 5; High has 2, 3, 6 and 7. Packing puts them back in order.
        private static Vector256<short> Low(Vector256<byte> pixels) =>
            Avx2.UnpackLow(pixels, Vector256<byte>.Zero).AsInt16();

        private static Vector256<short> High(Vector256<byte> pixels) =>
            Avx2.UnpackHigh(pixels, Vector256<byte>.Zero).AsInt16();

        /// <summary>
        /// a + (b - a) * w / 256, rounded, for a weight given times 128: the high half of the doubled product, rounded,
        /// is just that, and the difference and the weight both fit in 16 bits.
        /// </summary>
        private static Vector256<short> Mix(Vector256<short> a, Vector256<short> b, Vector256<short> weight) =>
            a + Avx2.MultiplyHighRoundScale(b - a, weight);

        private static Vector256<short> Scale(Vector256<short> channels, Vector256<short> weight) =>
            Avx2.ShiftRightLogical(Avx2.MultiplyLow(channels, weight) + Vector256.Create((short)128), 8);

        /// <summary>What shows of the target through the source, truncated so that an opaque source hides it.</summary>
        private static Vector256<short> Cover(Vector256<short> channels, Vector256<short> weight) =>
            Avx2.ShiftRightLogical(Avx2.MultiplyLow(channels, weight), 8);

        /// <summary>A picture's pixels and tint, as eight lanes sample them.</summary>
        private readonly struct Source(in RasterPixels image, in Weights weights)
        {
            private readonly int* _pixels = (int*)image.Address;
            private readonly Vector256<int> _lastPair = Vector256.Create(image.Width - 2);
            private readonly Vector256<int> _lastRow = Vector256.Create(image.Height - 1);
            private readonly Vector256<int> _rowLength = Vector256.Create(image.RowLength);
            private readonly Vector256<short> _scale = Vector256.Create(weights.Packed).AsInt16();
            private readonly bool _isTinted = !weights.IsOne;

            /// <summary>Samples eight points, premultiplied and tinted; false when all that they touch is clear.</summary>
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            public bool Sample(Vector256<int> u, Vector256<int> v, out Vector256<short> low, out Vector256<short> high)
            {
                var (column, line) = (Avx2.ShiftRightArithmetic(u, 16), Avx2.ShiftRightArithmetic(v, 16));
                var left = Clamp(column, _lastPair);
                var top = Avx2.MultiplyLow(Clamp(line, _lastRow), _rowLength) + left;
                var bottom = Avx2.MultiplyLow(Clamp(line + Vector256<int>.One, _lastRow), _rowLength) + left;
                var (topLeft, topRight) = Split(
                    Avx2.GatherVector256((long*)_pixels, top.GetLower(), 4),
                    Avx2.GatherVector256((long*)_pixels, top.GetUpper(), 4)
                );
                var (bottomLeft, bottomRight) = Split(
                    Avx2.GatherVector256((long*)_pixels, bottom.GetLower(), 4),
                    Avx2.GatherVector256((long*)_pixels, bottom.GetUpper(), 4)
                );
                var any = topLeft | topRight | bottomLeft | bottomRight;
                if (Avx.TestZ(any, any))
                {
                    (low, high) = (default, default);
                    return false;
                }

                var across = Weights(Across(u, column, _lastPair));
                var down = Weights(Fraction(v));
                low = Mix(
                    Mix(Low(topLeft), Low(topRight), across.Low),
                    Mix(Low(bottomLeft), Low(bottomRight), across.Low),
                    down.Low
                );
                high = Mix(
                    Mix(High(topLeft), High(topRight), across.High),
                    Mix(High(bottomLeft), High(bottomRight), across.High),
                    down.High
                );
                if (_isTinted)
                    (low, high) = (Scale(low, _scale), Scale(high, _scale));
                return true;
            }
        }
    }
}
