namespace Brimhold.Engine;

/// <summary>
/// What the screen shows, back to front as it is drawn: each label's letters, each picture where its shape leaves it,
/// each box and each area that takes the pointer. Checks of what covers what read it, and so does what must keep
/// clear of the rest.
/// </summary>
public static class ScreenContents
{
    private static readonly SceneWalk<Component> Walk = new(
        skipsTransparent: true,
        component => component is Label or Image or Shape or HitArea
    );

    private static readonly List<Bounds> Opaque = [];

    /// <summary>
    /// Fills the list afresh with what is shown at and below the node, drawn last at the end; only with what can be
    /// seen, it leaves out what an opaque box drawn after it covers whole.
    /// </summary>
    public static void Collect(Node root, List<ShownBox> shown, bool onlySeen = false)
    {
        shown.Clear();
        foreach (var item in Walk.Collect(root, Vector2.Zero))
        {
            var local = item.Component switch
            {
                Label { Text.Length: > 0 } label => label.LocalLetterBounds(descenders: true),
                Label => (Bounds?)null,
                Image { Sprite.Size.X: > 0 } image => image.DrawnBounds,
                Image => null,
                _ => item.Component.Node.Rect.Bounds,
            };
            if (local is not { } bounds)
                continue;
            var onScreen = bounds.Transform(item.ToScreen).Intersect(item.Clip.Box);
            if (onScreen.Size is not { X: > 0, Y: > 0 })
                continue;
            var (corner, opposite) = (Camera.ScreenToWorld(onScreen.Min), Camera.ScreenToWorld(onScreen.Max));
            shown.Add(
                new ShownBox(
                    item.Component,
                    new Bounds(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)),
                    item.Look.Alpha,
                    item.Order
                )
            );
        }
        if (onlySeen)
            LeaveOutHidden(shown);
    }

    private static void LeaveOutHidden(List<ShownBox> shown)
    {
        Opaque.Clear();
        var kept = shown.Count;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var item = shown[i];
            if (IsHidden(item.Bounds))
                continue;
            shown[--kept] = item;
            if (item is { Alpha: >= 1, Component: Shape { Style.Fill.A: >= 1 } })
                Opaque.Add(item.Bounds);
        }
        shown.RemoveRange(0, kept);
    }

    private static bool IsHidden(Bounds box)
    {
        foreach (var cover in Opaque)
            if (cover.Contains(box.Min) && cover.Contains(box.Max))
                return true;
        return false;
    }

    /// <summary>What is shown at and below the node, drawn last at the end, in a list of its own.</summary>
    public static List<ShownBox> Collect(Node root, bool onlySeen = false)
    {
        var shown = new List<ShownBox>();
        Collect(root, shown, onlySeen);
        return shown;
    }
}
