using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>A graphic's own stamp. One is made only for what holds still, so that animations do not fill the cache.</summary>
internal sealed class StampSlot
{
    private const int FramesToSettle = 3;

    private StampKey _wanted;
    private int _unchangedFrames;
    private Stamp? _stamp;

    /// <summary>The graphic's slot, which its drawing keeps.</summary>
    public static StampSlot Of(Graphic graphic) => (StampSlot)(graphic.Drawn ??= new StampSlot());

    /// <summary>The stamp of exactly this size and look, or null while these are still changing.</summary>
    public Stamp? Settled(Painter painter, object art, Vector2 artSize, SKRect area, Look look)
    {
        var pixels = Vector2.Round(painter.PixelScale * new Vector2(area.Width, area.Height));
        if (!(pixels.X >= 1 && pixels.Y >= 1))
            return null;
        var key = new StampKey(art, artSize, (int)pixels.X, (int)pixels.Y, look.Opaque);
        if (key != _wanted)
        {
            // What is drawn for the first time counts as still: most things never move, and screenshots are one frame.
            _unchangedFrames = _wanted.Art is null ? FramesToSettle : 0;
            (_wanted, _stamp) = (key, StampCache.Find(key));
        }
        if (_stamp?.Pixels is null)
            _stamp = _unchangedFrames++ >= FramesToSettle ? StampCache.Get(key) : null;
        return _stamp;
    }
}
