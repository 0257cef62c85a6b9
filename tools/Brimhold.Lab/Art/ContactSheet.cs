/*
 * Draws a titled grid of sprites on one Skia surface. The constructor does all the drawing, so
 * Save only encodes the finished page as PNG, and Dispose releases the surface and the paint. Each
 * cell goes through DrawCell, which has DrawOn paint the grounds with their pictures and Write add
 * the name.
 */
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>
/// A page of pictures. Each is shown large on the menu's colour, and below that at play size on grass and on a
/// dialog, since it has to read on all three.
/// </summary>
internal sealed class ContactSheet : IDisposable
{
    private const int MostColumns = 9;
    private const int Gap = 12;
    private const int Heading = 56;
    private const int PlaySize = 64;
    private const int Padding = 10;
    private const int CellWidth = 184;
    private const int Strip = PlaySize + 2 * Padding;
    /// <summary>
    /// The large square takes 184 and the strip 64 + 2 * 10 = 84, which leaves 26 for the name: 294
    /// in all.
    /// </summary>
    private const int CellHeight = CellWidth + Strip + 26;

    private static readonly SKColor Page = new(0xFF1D1748);
    private static readonly SKColor Menu = new(0xFF4B3F9E);
    private static readonly SKColor Grass = new(0xFF5FAE55);
    private static readonly SKColor Dialog = new(0xFFEEF0FF);

    private readonly SKSurface _surface;
    /// <summary>
    /// Shared by grounds and text, so each drawing method sets the colour before it draws.
    /// </summary>
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public ContactSheet(string title, IReadOnlyList<Sprite> sprites)
    {
        // At least three columns keep the page wide enough for a title over one or two sprites.
        // Rows round up: 10 sprites in 9 columns give (10 + 8) / 9 = 2.
        var columns = Math.Clamp(sprites.Count, 3, MostColumns);
        var rows = (sprites.Count + columns - 1) / columns;
        _surface = SKSurface.Create(
            new SKImageInfo(Gap + columns * (CellWidth + Gap), Heading + rows * (CellHeight + Gap))
        );
        _surface.Canvas.Clear(Page);
        Write($"{title} ({sprites.Count})", new SKPoint(Gap, 38), 28, SKTextAlign.Left, columns * CellWidth);
        for (var i = 0; i < sprites.Count; i++)
            DrawCell(sprites[i], Gap + i % columns * (CellWidth + Gap), Heading + i / columns * (CellHeight + Gap));
    }

    public void Save(string path)
    {
        using var image = _surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        _surface.Dispose();
        _paint.Dispose();
    }

    private void DrawCell(Sprite sprite, float x, float y)
    {
        const float half = CellWidth / 2f;
        DrawOn(Menu, sprite, SKRect.Create(x, y, CellWidth, CellWidth), CellWidth - 2 * Padding);
        DrawOn(Grass, sprite, SKRect.Create(x, y + CellWidth, half, Strip), PlaySize);
        DrawOn(Dialog, sprite, SKRect.Create(x + half, y + CellWidth, half, Strip), PlaySize);
        var name = Path.GetFileName(sprite.Name);
        Write(name, new SKPoint(x + half, y + CellHeight - 6), 16, SKTextAlign.Center, CellWidth);
    }

    private void DrawOn(SKColor ground, Sprite sprite, SKRect area, float longestSide)
    {
        var canvas = _surface.Canvas;
        _paint.Color = ground;
        canvas.DrawRect(area, _paint);

        // Brings the longest side to longestSide and keeps the proportions: 100 by 50 at 64
        // becomes 64 by 32. The floor of 1 avoids a division by zero, so a sprite without a size
        // leaves just its ground.
        var size = sprite.Size * longestSide / Math.Max(1, Math.Max(sprite.Size.X, sprite.Size.Y));
        canvas.Save();
        canvas.Translate(area.MidX - size.X / 2, area.MidY - size.Y / 2);
        // The game cuts a picture off at its view box, so the sheet must too.
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        sprite.Render(canvas, size, Look.Plain);
        canvas.Restore();
    }

    private void Write(string text, SKPoint baseline, float size, SKTextAlign align, float width)
    {
        using var font = new SKFont(FontFace.Medium.Typeface, size);
        // Shrinks text that is too wide but never enlarges it: a name 230 wide at size 16 in a
        // cell of 184 is set at 12.8.
        font.Size *= Math.Min(1, width / font.MeasureText(text));
        _paint.Color = SKColors.White;
        _surface.Canvas.DrawText(text, baseline, align, font, _paint);
    }
}
