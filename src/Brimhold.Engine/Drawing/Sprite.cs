using SkiaSharp;
using Svg.Skia;

namespace Brimhold.Engine;

/// <summary>One SVG picture of the content's art folder, read on first use. Names are looked up, never used as paths.</summary>
public sealed class Sprite : IVectorArt
{
    private static readonly Dictionary<string, Sprite> Catalogue = ReadCatalogue();
    private static readonly Sprite Missing = new("", null);

    private readonly Lazy<SKPicture?> _picture;
    private Vector2? _size;

    private Sprite(string name, string? file)
    {
        Name = name;
        _picture = new(() => file is null ? null : Load(file));
    }

    public static IEnumerable<Sprite> All => Catalogue.Values;

    /// <summary>Folder and file name, such as "icons/Gold".</summary>
    public string Name { get; }

    /// <summary>The size of its view box; zero when the picture is missing or broken.</summary>
    /// <remarks>Kept, because asking the picture goes into Skia, and a frame asks hundreds of times.</remarks>
    public Vector2 Size =>
        _size ??= _picture.Value?.CullRect is { } box ? new Vector2(box.Width, box.Height) : Vector2.Zero;

    /// <summary>A picture that must exist; if it does not, that is logged and nothing is drawn.</summary>
    public static Sprite Named(string name)
    {
        if (Find(name) is { } sprite)
            return sprite;
        EngineLog.Error($"There is no picture named '{name}'.");
        return Missing;
    }

    public static Sprite? Find(string name) => Catalogue.GetValueOrDefault(name);

    /// <summary>Draws it straight from its vectors, stretched from the origin to <paramref name="size"/>.</summary>
    public void Render(SKCanvas canvas, Vector2 size, Look look)
    {
        if (_picture.Value is not { } picture)
            return;
        using var filter = look.CreateFilter();
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        var scale = SKMatrix.CreateScale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture, in scale, paint);
    }

    /// <summary>Draws it at a size or tint that keeps changing, from the next larger of a few fixed sizes.</summary>
    internal void DrawMoving(Painter painter, SKRect area, Look look)
    {
        var zoom = painter.PixelScale * new Vector2(area.Width, area.Height) / Size;
        var longest = Math.Max(zoom.X, zoom.Y) * Math.Max(Size.X, Size.Y);
        if (!(longest >= 1) || Size == Vector2.Zero)
            return;
        var step = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(longest) * 2) / 2), 16, 2048);
        var pixels = Vector2.Max(Vector2.Round(Size * step / Math.Max(Size.X, Size.Y)), Vector2.One);
        StampCache.Get(new StampKey(this, Size, (int)pixels.X, (int)pixels.Y, Look.Plain)).Draw(painter, area, look);
    }

    private static Dictionary<string, Sprite> ReadCatalogue()
    {
        var folder = ContentFiles.PathOf("art");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        return files
            .Order(StringComparer.Ordinal)
            .Select(file => new Sprite(
                Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'),
                file
            ))
            .ToDictionary(sprite => sprite.Name);
    }

    private SKPicture? Load(string file)
    {
        try
        {
            return new SKSvg().Load(file) ?? throw new InvalidDataException("It draws nothing.");
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The picture '{Name}' cannot be read: {exception.Message}");
            return null;
        }
    }
}
