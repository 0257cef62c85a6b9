using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimhold.Harness;

/// <summary>
/// Finds the texts of the interface that something drawn after them covers: another text, a picture or an opaque
/// box. What a text is drawn on, its button, its panel or its picture, comes before it and never counts. Nor does
/// what lies over it by design: a popup's dimming or shield, which covers the whole screen, and all that it brings; the
/// guide's dimming; what a band above draws; a panel that opens over the screen; a frame around the text; the edge of
/// the window that the text scrolls through; the light of an effect; and the letters beside it in a word that is laid
/// out letter by letter.
/// </summary>
internal static class CoveredTexts
{
    // Below this opacity a box dims what it lies on rather than hiding it.
    private const float Opaque = 0.9f;

    // Pixels that a text or a box must reach into the letters, along and across, to hide a part of them: an edge that
    // grazes them is no fault.
    private const float Noticeable = 1;

    // A picture's box takes in the clear margins of its art, so what counts is the art itself: this many of its
    // pixels, each at least half opaque, over the letters or just under their baseline, where it hides the
    // descenders. Lower down, in the room that most letters leave empty, it hides nothing.
    private const int NoticeableInk = 2;
    private const float UnderBaseline = 2;

    // The art of each picture at each size that a check has looked at, as a mask of its ink.
    // Checks run side by side, so it is shared between threads.
    private static readonly ConcurrentDictionary<(Sprite, int, int), bool[,]> Inks = [];

    public static IEnumerable<(Label Label, Component Cover)> Find(List<ShownBox> shown)
    {
        var (corner, opposite) = (Camera.ScreenToWorld(Vector2.Zero), Camera.ScreenToWorld(Camera.ScreenSize));
        var screen = Area(new Bounds(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)));
        var start = shown.FindLastIndex(item => Area(item.Bounds) >= 0.99f * screen) + 1;
        for (var i = start; i < shown.Count; i++)
        {
            if (shown[i].Component is not Label label || !IsOnCanvas(label.Node))
                continue;
            var text = shown[i];
            var later = shown
                .Skip(i + 1)
                .Where(item => item.DrawOrder == text.DrawOrder && item.Bounds.Overlaps(text.Bounds))
                .ToList();
            if (later.Any(item => IsDimming(item) && Contains(item.Bounds, text.Bounds)))
                continue;
            if (later.FirstOrDefault(item => Covers(item, text)) is { Component: not null } cover)
                yield return (label, cover.Component);
        }
    }

    private static bool Covers(ShownBox cover, ShownBox text)
    {
        var label = (Label)text.Component;
        if (!Hides(cover) || FloatsOver(cover.Node, label.Node) || PassesUnder(label.Node, cover.Node))
            return false;
        return cover.Component switch
        {
            Image { Sprite.Name: var art } when art.StartsWith("effects/", StringComparison.Ordinal) => false,
            Image when Contains(cover.Bounds, text.Bounds) => false,
            Image image => InkOver(image, cover.Bounds.Intersect(DownToUnderBaseline(label))),
            Label when cover.Node.Parent == label.Node.Parent => false,
            _ => Reaches(cover.Bounds.Intersect(text.Bounds), Noticeable),
        };
    }

    /// <summary>
    /// The cover is part of a panel that shields what lies below it, and not the text's: a menu or a popup that
    /// opens over the screen.
    /// </summary>
    private static bool FloatsOver(Node cover, Node text) =>
        cover
            .SelfAndAncestors()
            .Any(node =>
                node.Find<HitArea>() is { Enabled: true } && node.Find<Button>() is null && !text.IsWithin(node)
            );

    /// <summary>
    /// The text is cut by a mask that the cover lies outside of: it scrolls or slides through a window, and passes
    /// under what stands at the window's edge.
    /// </summary>
    private static bool PassesUnder(Node text, Node cover) =>
        text.SelfAndAncestors().Any(node => node.Find<Mask>() is { Enabled: true } && !cover.IsWithin(node));

    /// <summary>Whether the picture's art, and not only a clear margin of its box, lies over that part of the letters.</summary>
    private static bool InkOver(Image image, Bounds overlap)
    {
        if (!Reaches(overlap, Noticeable))
            return false;
        var art = image.DrawnBounds.Transform(image.Node.WorldMatrix);
        if (image.Fit == ImageFit.Tile || image.Sprite is not { } sprite || art.Size is not { X: > 0, Y: > 0 })
            return true;
        var size = Vector2.Clamp(Vector2.Round(art.Size * Camera.PixelsPerUnit), Vector2.One, new Vector2(2048));
        var ink = InkOf(sprite, (int)size.X, (int)size.Y);
        // The overlap in the art's pixels, which run down from its top.
        var from = (new Vector2(overlap.Min.X, overlap.Max.Y) - new Vector2(art.Min.X, art.Max.Y)) / art.Size * size;
        var to = (new Vector2(overlap.Max.X, overlap.Min.Y) - new Vector2(art.Min.X, art.Max.Y)) / art.Size * size;
        var found = 0;
        for (var y = Math.Max(0, (int)-from.Y); y < Math.Min(size.Y, MathF.Ceiling(-to.Y)); y++)
        for (var x = Math.Max(0, (int)from.X); x < Math.Min(size.X, MathF.Ceiling(to.X)); x++)
            if (ink[x, y] && ++found >= NoticeableInk)
                return true;
        return false;
    }

    private static Bounds DownToUnderBaseline(Label label)
    {
        var letters = label.LetterBounds(descenders: false);
        return new Bounds(letters.Min - new Vector2(0, UnderBaseline / Camera.PixelsPerUnit), letters.Max);
    }

    private static bool[,] InkOf(Sprite sprite, int width, int height) =>
        Inks.GetOrAdd((sprite, width, height), key => Rendered(key.Item1, key.Item2, key.Item3));

    private static bool[,] Rendered(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Render(canvas, new Vector2(width, height), Look.Plain);
        }
        var ink = new bool[width, height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            ink[x, y] = bitmap.GetPixel(x, y).Alpha >= 128;
        return ink;
    }

    private static bool Reaches(Bounds overlap, float pixels) =>
        Math.Min(overlap.Size.X, overlap.Size.Y) * Camera.PixelsPerUnit >= pixels;

    private static bool IsOnCanvas(Node node) => node.SelfAndAncestors().Any(above => above.Find<Canvas>() is not null);

    private static float Opacity(ShownBox item) =>
        item.Alpha * (item.Component is Shape shape ? shape.Style.Fill.A : 1);

    private static bool IsDimming(ShownBox item) => item.Component is Shape && Opacity(item) < Opaque;

    private static bool Hides(ShownBox item) => item.Component is Graphic && Opacity(item) >= Opaque;

    private static bool Contains(Bounds outer, Bounds inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static float Area(Bounds box) => Math.Max(0, box.Size.X) * Math.Max(0, box.Size.Y);
}
