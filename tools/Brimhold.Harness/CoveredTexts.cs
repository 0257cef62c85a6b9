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

    // A picture's box takes in the clear margins of its art, so it must reach further, and into the letters above
    // their baseline.
    private const float NoticeablePicture = 4;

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
            Image => Reaches(cover.Bounds.Intersect(label.LetterBounds(descenders: false)), NoticeablePicture),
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
