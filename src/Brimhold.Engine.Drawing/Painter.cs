using SkiaSharp;

namespace Brimhold.Engine;

/// <summary>Draws the stage, and is what each <see cref="Graphic"/> draws with.</summary>
public sealed class Painter
{
    private static readonly Painter Shared = new();
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private static readonly SKPaint Untouched = new() { Color = SKColors.Transparent, BlendMode = SKBlendMode.Xor };

    private readonly SceneWalk<Graphic> _walk = new(skipsTransparent: true);
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private Matrix3x2 _screenToSurface;
    private RasterPixels? _surfacePixels;
    private SKRectI? _clipPixels;

    // What the canvas and the paints were last given, since every setting goes into Skia and most repeat the last.
    private Matrix3x2? _matrix;
    private SKColor? _fillColor,
        _strokeColor;
    private float? _strokeWidth;

    public SKCanvas Canvas { get; private set; } = null!;
    public Look Look { get; private set; }

    /// <summary>From the graphic's drawing space (its node's, but with y down) to the pixels of the surface.</summary>
    public Matrix3x2 ToPixels { get; internal set; }

    /// <summary>The surface's own pixels and the clip, a rectangle of them; null unless both are at hand.</summary>
    internal (RasterPixels Pixels, SKRectI Clip)? Raster =>
        _surfacePixels is { } pixels && _clipPixels is { } clip ? (pixels, clip) : null;

    /// <summary>Pixels to one unit of the drawing space, along each of its axes.</summary>
    public Vector2 PixelScale =>
        new(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    /// <summary>Node-space bounds in drawing space.</summary>
    public static SKRect Area(Bounds bounds) => new(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y);

    /// <summary>Makes the canvas draw in the drawing space, after <paramref name="first"/>.</summary>
    public void UseSpace(Matrix3x2 first) => SetMatrix(first * ToPixels);

    public void UseSpace() => SetMatrix(ToPixels);

    /// <summary>The shared fill paint, valid until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        if (_fillColor != color)
            _fill.Color = (_fillColor = color).Value;
        return _fill;
    }

    public SKPaint Stroke(SKColor color, float width)
    {
        if (_strokeColor != color)
            _stroke.Color = (_strokeColor = color).Value;
        if (_strokeWidth != width)
            _stroke.StrokeWidth = (_strokeWidth = width).Value;
        return _stroke;
    }

    /// <summary>Draws the stage into the rectangle from the canvas's origin to <see cref="Camera.ScreenSize"/>.</summary>
    public static void Paint(SKCanvas canvas) => Shared.PaintAll(canvas, Stage.Root);

    internal void SetMatrix(Matrix3x2 m)
    {
        if (_matrix == m)
            return;
        _matrix = m;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Makes the canvas draw in the surface's own pixels.</summary>
    internal void UsePixels() => SetMatrix(Matrix3x2.Identity);

    private void Draw(Graphic graphic)
    {
        switch (graphic)
        {
            case Image image:
                ImageDrawing.Draw(this, image);
                break;
            case Shape shape:
                BoxDrawing.Draw(this, shape);
                break;
            case Label label:
                LabelDrawing.Draw(this, label);
                break;
            case Polyline line:
                PolylineDrawing.Draw(this, line);
                break;
            case ParticleEmitter emitter:
                ParticleDrawing.Draw(this, emitter);
                break;
            case TextCursor cursor:
                TextCursorDrawing.Draw(this, cursor);
                break;
        }
    }

    private static SKRect Pixels(Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    private void PaintAll(SKCanvas canvas, Node root)
    {
        Canvas = canvas;
        var start = canvas.TotalMatrix;
        _screenToSurface = new Matrix3x2(
            start.ScaleX,
            start.SkewY,
            start.SkewX,
            start.ScaleY,
            start.TransX,
            start.TransY
        );
        var saved = canvas.Save();
        ClipRegion? clip = null;
        _matrix = null;
        _surfacePixels = RasterOf(canvas);

        foreach (var shown in _walk.Collect(root, Camera.Shake))
        {
            if (shown.Clip != clip)
            {
                canvas.RestoreToCount(saved);
                canvas.Save();
                ClipTo(shown.Clip);
                _matrix = null;
                clip = shown.Clip;
                _clipPixels = canvas.IsClipRect ? canvas.DeviceClipBounds : null;
            }
            (ToPixels, Look) = (FlipY * shown.ToScreen * _screenToSurface, shown.Look);
            EngineLog.Guard(shown.Component, static graphic => Shared.Draw(graphic));
        }

        canvas.RestoreToCount(saved);
        (_surfacePixels, _clipPixels) = (null, null);
        StampCache.EndFrame();
    }

    /// <summary>The pixels of a surface in memory, in a format that <see cref="AffineBlit"/> writes.</summary>
    private static RasterPixels? RasterOf(SKCanvas canvas)
    {
        if (canvas.Surface is not { } surface || canvas.DeviceClipBounds is not { Width: > 0, Height: > 0 } clip)
            return null;
        // A surface gets pixels of its own at its first drawing after a snapshot, which would otherwise keep ours.
        // One transparent pixel laid over with exclusive or is such a drawing, and changes nothing.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawRect(SKRect.Create(clip.Left, clip.Top, 1, 1), Untouched);
        canvas.Restore();

        using var pixels = surface.PeekPixels();
        return pixels is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul }
            ? new RasterPixels(pixels)
            : null;
    }

    private void ClipTo(ClipRegion clip)
    {
        // A little slack, because stamps snap to whole pixels and would lose their last column.
        Canvas.ClipRect(clip.Box.Size is { X: > 0, Y: > 0 } ? Pixels(clip.Box.Inset(-0.5f)) : SKRect.Empty);
        if (clip.Radius <= 0)
            return;
        using var rounded = new SKRoundRect(Pixels(clip.Rounded), clip.Radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }
}
