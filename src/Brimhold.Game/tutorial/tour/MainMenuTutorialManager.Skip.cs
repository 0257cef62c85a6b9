namespace Brimhold;

public sealed partial class MainMenuTutorialManager
{
    private const float SkipMargin = 30;
    private const float TextRoom = 16;
    private static readonly Vector2 SkipSize = new(380, 88);

    // What the skip area must keep clear of, most first: the tour's own parts, then what is read or pressed, then
    // pictures and the smaller boxes, such as tiles and bars. A place that covers less of one kind is the better
    // whatever it covers of those after it, so that no number of pictures outweighs a text.
    private enum Obstacle
    {
        Guide,
        Read,
        Seen,
    }

    private (Vector2 Anchor, Vector2 Offset)? _skipSpot;

    // What the skip area was last placed among, and the list that the next frame fills: a frame whose screen and
    // obstacles are those of the last one leaves it where it is without trying the spots again.
    private List<(Bounds Bounds, Obstacle Kind)> _placedAmong = [];
    private List<(Bounds Bounds, Obstacle Kind)> _obstacles = [];
    private readonly List<ShownBox> _shown = [];
    private Bounds _placedOn;

    /// <summary>
    /// Moves the skip area where it covers neither what the step frames and points at, nor the old king's words, nor
    /// anything else on the screen, under a popup or not: where no place is clear, it covers no text and no button
    /// if it can, and then as few pictures and as little of them as can be. It stays where it is while that place
    /// stays clear.
    /// </summary>
    private void PlaceSkipArea()
    {
        var canvas = _skipTutorial.Parent!;
        var screen = canvas.Rect.WorldBounds;
        var scale = screen.Size.X / canvas.Rect.Size.X;
        var obstacles = _obstacles;
        obstacles.Clear();
        FindObstacles(scale, obstacles);
        if (_skipSpot is not null && screen == _placedOn && obstacles.SequenceEqual(_placedAmong))
            return;
        (_obstacles, _placedAmong, _placedOn) = (_placedAmong, obstacles, screen);

        Bounds BoundsAt((Vector2 Anchor, Vector2 Offset) spot)
        {
            var corner = screen.Min + spot.Anchor * screen.Size + spot.Offset * scale;
            var size = SkipSize * scale;
            return new Bounds(corner - spot.Anchor * size, corner + (Vector2.One - spot.Anchor) * size);
        }

        // Of each kind, how many things the place covers and how much of itself they take.
        (float Guides, float Reads, float Seen) Covered((Vector2 Anchor, Vector2 Offset) spot)
        {
            var place = BoundsAt(spot);
            var covered = (Guides: 0f, Reads: 0f, Seen: 0f);
            foreach (var (bounds, kind) in obstacles)
            {
                if (!place.Overlaps(bounds))
                    continue;
                var share = 1 + Area(place.Intersect(bounds)) / Area(place);
                if (kind == Obstacle.Guide)
                    covered.Guides += share;
                else if (kind == Obstacle.Read)
                    covered.Reads += share;
                else
                    covered.Seen += share;
            }
            return covered;
        }

        if (_skipSpot is { } current && Covered(current) == default)
            return;
        var best = SkipSpots(canvas.Rect.Size.Y).MinBy(Covered);
        _skipSpot = best;
        _skipTutorial.At(best.Anchor, best.Offset.X, best.Offset.Y);
    }

    /// <summary>
    /// Most wanted first: under the header's right end, where it has always been, then its left end, then the top
    /// corners, then down both edges and the middle, half its height at a time.
    /// </summary>
    private static IEnumerable<(Vector2 Anchor, Vector2 Offset)> SkipSpots(float height)
    {
        (Vector2, Vector2) Right(float fromTop) => (Anchor.TopRight, new(-SkipMargin, -fromTop));
        (Vector2, Vector2) Left(float fromTop) => (Anchor.TopLeft, new(SkipMargin, -fromTop));
        (Vector2, Vector2) Middle(float fromTop) => (Anchor.Top, new(0, -fromTop));

        var underHeader = Header.Height + SkipMargin;
        yield return Right(underHeader);
        yield return Left(underHeader);
        yield return Right(SkipMargin);
        yield return Left(SkipMargin);
        for (var fromTop = underHeader + SkipSize.Y / 2; fromTop + SkipSize.Y < height; fromTop += SkipSize.Y / 2)
        {
            yield return Right(fromTop);
            yield return Left(fromTop);
        }
        for (var fromTop = SkipMargin; fromTop + SkipSize.Y < height; fromTop += SkipSize.Y)
            yield return Middle(fromTop);
    }

    /// <summary>
    /// What the player must read, press or see, in whatever popup it stands: the frame, the arrow, the hand and the
    /// king's words; every other text with a little room around it; every button, picture and box smaller than the
    /// skip area, such as an icon, a medallion or a tile. What could hold the skip area whole is a backdrop that it may
    /// lie on, such as a page's background, a large button or an area that takes a tap anywhere, while what stands
    /// on it still counts. What something opaque covers whole is not seen at all.
    /// </summary>
    private void FindObstacles(float scale, List<(Bounds Bounds, Obstacle Kind)> obstacles)
    {
        foreach (var part in (Node[])[_highlight.Frame, _highlight.Arrow, _highlight.Hand, _text])
            if (part.IsActiveInTree)
                obstacles.Add((part.Rect.WorldBounds, Obstacle.Guide));
        var room = (Insets)(-TextRoom * scale);
        var skip = SkipSize * scale;
        ScreenContents.Collect(Stage.Root, _shown, onlySeen: true);
        foreach (var shown in _shown)
        {
            if (shown.Node.IsWithin(Node))
                continue;
            if (shown.Component is Label)
                obstacles.Add((shown.Bounds.Inset(room), Obstacle.Read));
            else if (shown.Bounds.Size.X >= skip.X && shown.Bounds.Size.Y >= skip.Y)
                continue;
            else if (shown.Component is not HitArea)
                obstacles.Add((shown.Bounds, Obstacle.Seen));
            else if (shown.Node.Find<Button>() is { IsRunning: true })
                obstacles.Add((shown.Bounds, Obstacle.Read));
        }
    }

    private static float Area(Bounds box) => Math.Max(0, box.Size.X) * Math.Max(0, box.Size.Y);
}
