namespace Brimhold;

/// <summary>
/// Dims the whole screen but for a few rectangular holes, over every popup. It takes no taps unless it is told to
/// shield: they reach what lies below, in the holes and out of them. It is made of plain panels that meet at whole
/// pixels, so no seam shows.
/// </summary>
public sealed class CutoutOverlay : View
{
    // Pixels past the screen's edges, so that a larger window never shows where the dimming ends.
    private const float Overhang = 4000;

    private Node _dim = null!;
    private (Vector2 Screen, Vector2 Origin, Vector2 Unit) _builtFor;

    /// <summary>The dimming takes the presses that land on it, so that only what a hole shows can be pressed or dragged.</summary>
    public bool ShieldsOutsideHoles { get; init; }

    /// <summary>In world units.</summary>
    public IReadOnlyList<Bounds> Holes { get; private set; } = [];

    /// <summary>Holes in world units, which may overlap; with none the whole screen is dimmed.</summary>
    public void Show(params IReadOnlyList<Bounds> holes)
    {
        Holes = [.. holes];
        Node.Active = true;
        Build();
    }

    public void Hide() => Node.Active = false;

    /// <summary>The boxes that cover the area but for the holes, band by band from the top, without overlapping.</summary>
    internal static List<Bounds> Complement(Bounds area, IReadOnlyList<Bounds> holes)
    {
        var inside = holes.Select(hole => hole.Intersect(area)).Where(hole => hole.Size is { X: > 0, Y: > 0 }).ToList();
        var edges = inside
            .SelectMany(hole => new[] { hole.Min.Y, hole.Max.Y })
            .Append(area.Min.Y)
            .Append(area.Max.Y)
            .Distinct()
            .Order()
            .ToList();

        var pieces = new List<Bounds>();
        for (var band = 1; band < edges.Count; band++)
        {
            var (bottom, top) = (edges[band - 1], edges[band]);
            var x = area.Min.X;
            foreach (
                var hole in inside.Where(hole => hole.Min.Y < top && hole.Max.Y > bottom).OrderBy(hole => hole.Min.X)
            )
            {
                if (hole.Min.X > x)
                    pieces.Add(new Bounds(new Vector2(x, bottom), new Vector2(hole.Min.X, top)));
                x = Math.Max(x, hole.Max.X);
            }
            if (x < area.Max.X)
                pieces.Add(new Bounds(new Vector2(x, bottom), new Vector2(area.Max.X, top)));
        }
        return pieces;
    }

    protected override Node Layout() => Ui.Canvas(Ui.Stack().Named("Dim").As(out _dim)).DrawnAt(Layer.Guide);

    // The panels are placed in the overlay's own units, which change with the window and with the camera.
    protected override void OnLateFrame()
    {
        if (BuildKey() != _builtFor)
            Build();
    }

    private (Vector2, Vector2, Vector2) BuildKey() =>
        (Camera.ScreenSize, _dim.ToWorld(Vector2.Zero), _dim.ToWorld(Vector2.One));

    // In pixels, rounded, so that neighbouring panels share their edges exactly.
    private void Build()
    {
        _builtFor = BuildKey();
        _dim.DestroyChildren();
        var screen = new Bounds(new Vector2(-Overhang), Camera.ScreenSize + new Vector2(Overhang));
        foreach (var piece in Complement(screen, [.. Holes.Select(ToPixels)]))
            _dim.Add(Panel(piece));
    }

    private static Bounds ToPixels(Bounds world)
    {
        var (a, b) = (Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));
        return new Bounds(Vector2.Round(Vector2.Min(a, b)), Vector2.Round(Vector2.Max(a, b)));
    }

    private Node Panel(Bounds pixels)
    {
        var (a, b) = (
            GuidePlacement.FromCenter(_dim, Camera.ScreenToWorld(pixels.Min)),
            GuidePlacement.FromCenter(_dim, Camera.ScreenToWorld(pixels.Max))
        );
        var center = (a + b) / 2;
        var size = Vector2.Abs(b - a);
        var panel = Ui.Panel(Theme.Dim).Named("Dim").Size(size.X, size.Y).CenteredAt(Anchor.Center, center.X, center.Y);
        return ShieldsOutsideHoles ? panel.Shield() : panel;
    }
}
