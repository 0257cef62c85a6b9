using System.Xml;
using SkiaSharp;
using Svg.Skia;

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
    private const int CellHeight = CellWidth + Strip + 26;

    private static readonly SKColor Page = new(0xFF1D1748);
    private static readonly SKColor Menu = new(0xFF4B3F9E);
    private static readonly SKColor Grass = new(0xFF5FAE55);
    private static readonly SKColor Dialog = new(0xFFEEF0FF);

    private readonly SKSurface _surface;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKTypeface _typeface = SKTypeface.FromFile(
        Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Roboto-Medium.ttf")
    );

    public ContactSheet(string title, IReadOnlyList<string> files)
    {
        var columns = Math.Clamp(files.Count, 3, MostColumns);
        var rows = (files.Count + columns - 1) / columns;
        _surface = SKSurface.Create(
            new SKImageInfo(Gap + columns * (CellWidth + Gap), Heading + rows * (CellHeight + Gap))
        );
        _surface.Canvas.Clear(Page);
        Write($"{title} ({files.Count})", new SKPoint(Gap, 38), 28, SKTextAlign.Left, columns * CellWidth);
        for (var i = 0; i < files.Count; i++)
            DrawCell(files[i], Gap + i % columns * (CellWidth + Gap), Heading + i / columns * (CellHeight + Gap));
    }

    /// <summary>The files that could not be drawn.</summary>
    public List<string> Broken { get; } = [];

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
        _typeface.Dispose();
    }

    private void DrawCell(string file, float x, float y)
    {
        using var svg = new SKSvg();
        var picture = TryLoad(svg, file);
        if (picture is null)
            Broken.Add(file);

        const float half = CellWidth / 2f;
        DrawOn(Menu, picture, SKRect.Create(x, y, CellWidth, CellWidth), CellWidth - 2 * Padding);
        DrawOn(Grass, picture, SKRect.Create(x, y + CellWidth, half, Strip), PlaySize);
        DrawOn(Dialog, picture, SKRect.Create(x + half, y + CellWidth, half, Strip), PlaySize);
        var name = Path.GetFileNameWithoutExtension(file);
        Write(name, new SKPoint(x + half, y + CellHeight - 6), 16, SKTextAlign.Center, CellWidth);
    }

    private static SKPicture? TryLoad(SKSvg svg, string file)
    {
        try
        {
            return svg.Load(file) is { CullRect.IsEmpty: false } picture ? picture : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private void DrawOn(SKColor ground, SKPicture? picture, SKRect area, float size)
    {
        var canvas = _surface.Canvas;
        _paint.Color = ground;
        canvas.DrawRect(area, _paint);
        if (picture is null)
            return;

        var bounds = picture.CullRect;
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(size / Math.Max(bounds.Width, bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        // The game cuts a picture off at its view box, so the sheet must too.
        canvas.ClipRect(bounds);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private void Write(string text, SKPoint baseline, float size, SKTextAlign align, float width)
    {
        using var font = new SKFont(_typeface, size);
        font.Size *= Math.Min(1, width / font.MeasureText(text));
        _paint.Color = SKColors.White;
        _surface.Canvas.DrawText(text, baseline, align, font, _paint);
    }
}
