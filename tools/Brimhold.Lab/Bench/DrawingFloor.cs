using System.Diagnostics;
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>
/// What a crowded screen costs when drawn straight to Skia, with no scene in between: 250 cached pictures, 40 rounded
/// panels and 80 outlined labels. The game's own frames are judged against it.
/// </summary>
internal static class DrawingFloor
{
    private const int Frames = 600;
    private const int Pictures = 250;
    private const int Panels = 40;
    private const int Labels = 80;
    private const int PictureSize = 64;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public static void Run(SKCanvas canvas, SKSizeI screen)
    {
        var images = Sprite
            .All.Where(sprite => sprite.Name.StartsWith("heroes/", StringComparison.Ordinal))
            .Take(20)
            .Select(Rasterise)
            .ToArray();
        using var panel = new SKPaint { Color = new SKColor(0x2F, 0x26, 0x68), IsAntialias = true };
        using var ink = new SKPaint
        {
            Color = new SKColor(0x1D, 0x16, 0x33),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(FontFace.Black.Typeface, 28);
        var dice = new Random(1);

        List<double> frames = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            canvas.Clear(new SKColor(0x25, 0x1D, 0x55));
            for (var index = 0; index < Panels; index++)
                canvas.DrawRoundRect(Place(dice, screen, 120, 60), 18, 18, panel);
            for (var index = 0; index < Pictures; index++)
                canvas.DrawImage(
                    images[index % images.Length],
                    Snapped(Place(dice, screen, PictureSize, PictureSize)),
                    Sampling
                );
            for (var index = 0; index < Labels; index++)
            {
                var at = Place(dice, screen, 100, 30);
                canvas.DrawText("Round 12", at.Left, at.Bottom, SKTextAlign.Left, font, ink);
                canvas.DrawText("Round 12", at.Left, at.Bottom, SKTextAlign.Left, font, white);
            }
            canvas.Flush();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        foreach (var image in images)
            image.Dispose();
        Figures.Print("frame_floor", Figures.Mean(frames), "ms");
    }

    private static SKImage Rasterise(Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureSize, PictureSize));
        sprite.Render(surface.Canvas, new Vector2(PictureSize), Look.Plain);
        return surface.Snapshot();
    }

    /// <summary>
    /// At whole pixels, as the game draws a cached picture that holds still. Between pixels Skia resamples it, which
    /// costs five times as much in software and is not what a picture cached at its size is for.
    /// </summary>
    private static SKRect Snapped(SKRect area) =>
        SKRect.Create(MathF.Round(area.Left), MathF.Round(area.Top), area.Width, area.Height);

    private static SKRect Place(Random dice, SKSizeI screen, float width, float height) =>
        SKRect.Create(
            dice.NextSingle() * (screen.Width - width),
            dice.NextSingle() * (screen.Height - height),
            width,
            height
        );
}
