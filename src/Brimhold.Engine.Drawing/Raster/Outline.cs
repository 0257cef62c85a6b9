using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>
/// The pixels that a picture covers once it is turned or scaled, row by row, rounded as Skia rounds a rectangle or a
/// path that it fills without smoothing, so that pictures drawn by either agree on every edge.
/// </summary>
internal readonly struct Outline
{
    private readonly bool _isUpright;
    private readonly Edge _a,
        _b,
        _c,
        _d;

    /// <param name="toTarget">From the drawing space to the target's pixels.</param>
    /// <param name="area">The rectangle that is filled, in the drawing space.</param>
    public Outline(Matrix3x2 toTarget, SKRect area)
    {
        var corners = (
            Vector2.Transform(new Vector2(area.Left, area.Top), toTarget),
            Vector2.Transform(new Vector2(area.Right, area.Top), toTarget),
            Vector2.Transform(new Vector2(area.Right, area.Bottom), toTarget),
            Vector2.Transform(new Vector2(area.Left, area.Bottom), toTarget)
        );
        var (min, max) = (
            Vector2.Min(Vector2.Min(corners.Item1, corners.Item2), Vector2.Min(corners.Item3, corners.Item4)),
            Vector2.Max(Vector2.Max(corners.Item1, corners.Item2), Vector2.Max(corners.Item3, corners.Item4))
        );
        if (!(max.X - min.X < 1e6f && max.Y - min.Y < 1e6f && float.IsFinite(min.X + min.Y)))
            return;

        // An upright rectangle has each side rounded to the nearest pixel edge.
        _isUpright = toTarget is { M12: 0, M21: 0 };
        Bounds = _isUpright
            ? new SKRectI(Round(min.X), Round(min.Y), Round(max.X), Round(max.Y))
            : new SKRectI(
                (int)MathF.Floor(min.X),
                (int)MathF.Floor(min.Y),
                (int)MathF.Ceiling(max.X) + 1,
                (int)MathF.Ceiling(max.Y) + 1
            );
        if (_isUpright)
            return;
        (_a, _b, _c, _d) = (
            new Edge(corners.Item1, corners.Item2),
            new Edge(corners.Item2, corners.Item3),
            new Edge(corners.Item3, corners.Item4),
            new Edge(corners.Item4, corners.Item1)
        );
    }

    /// <summary>The rows and columns that may be covered; empty for a picture that is too large or broken.</summary>
    public SKRectI Bounds { get; }

    /// <summary>The covered columns of a row, from <paramref name="left"/> up to <paramref name="right"/>; false if there are none.</summary>
    public bool Covers(int y, out int left, out int right)
    {
        (left, right) = (Bounds.Left, Bounds.Right);
        if (_isUpright)
            return y >= Bounds.Top && y < Bounds.Bottom;
        (left, right) = (int.MaxValue, int.MinValue);
        var crossed = _a.Cross(y, ref left, ref right) + _b.Cross(y, ref left, ref right);
        crossed += _c.Cross(y, ref left, ref right) + _d.Cross(y, ref left, ref right);
        return crossed >= 2 && left < right;
    }

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>
    /// A side of a turned picture as Skia's scan converter steps it: its ends in 64ths of a pixel, then its x at the
    /// centre of each row in 16.16 fixed point. (Skia first cuts a side that leaves the clip's rows, which may move
    /// a pixel or two there.)
    /// </summary>
    private readonly struct Edge
    {
        private readonly long _x;
        private readonly long _step;
        private readonly int _firstRow;
        private readonly int _lastRow;

        public Edge(Vector2 from, Vector2 to)
        {
            var (x0, y0, x1, y1) = ((int)(from.X * 64), (int)(from.Y * 64), (int)(to.X * 64), (int)(to.Y * 64));
            if (y0 > y1)
                (x0, y0, x1, y1) = (x1, y1, x0, y0);
            (_firstRow, _lastRow) = ((y0 + 32) >> 6, ((y1 + 32) >> 6) - 1);
            if (_lastRow < _firstRow)
                return;
            _step = ((long)(x1 - x0) << 16) / (y1 - y0);
            var down = (_firstRow << 6) + 32 - y0;
            _x = (x0 + ((_step * down) >> 16)) << 10;
        }

        /// <summary>Widens the span to where the side crosses the row, and counts the crossing.</summary>
        public int Cross(int y, ref int left, ref int right)
        {
            if (y < _firstRow || y > _lastRow)
                return 0;
            var x = (int)((_x + _step * (y - _firstRow) + 0x8000) >> 16);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            return 1;
        }
    }
}
