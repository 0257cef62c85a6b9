namespace Brimhold;

public sealed partial class MainMenuTutorialManager
{
    private const float SkipMargin = 30;
    private const float TextRoom = 16;
    private static readonly Vector2 SkipSize = new(380, 88);

    private (Vector2 Anchor, Vector2 Offset)? _skipSpot;

    /// <summary>
    /// Moves the skip area where it covers neither what the step frames and points at, nor the old king's words, nor
    /// any other text on the screen. It stays where it is while that place stays clear.
    /// </summary>
    private void PlaceSkipArea()
    {
        var canvas = _skipTutorial.Parent!;
        var screen = canvas.Rect.WorldBounds;
        var scale = screen.Size.X / canvas.Rect.Size.X;
        var obstacles = Obstacles(screen, scale).ToList();

        Bounds BoundsAt((Vector2 Anchor, Vector2 Offset) spot)
        {
            var corner = screen.Min + spot.Anchor * screen.Size + spot.Offset * scale;
            var size = SkipSize * scale;
            return new Bounds(corner - spot.Anchor * size, corner + (Vector2.One - spot.Anchor) * size);
        }

        float Covered((Vector2 Anchor, Vector2 Offset) spot)
        {
            // The tour's own parts first, then as few texts and buttons as can be, then as little of them.
            var place = BoundsAt(spot);
            return obstacles
                .Where(obstacle => place.Overlaps(obstacle.Bounds))
                .Sum(obstacle => (obstacle.IsGuide ? 1000 : 1) + Area(place.Intersect(obstacle.Bounds)) / Area(place));
        }

        if (_skipSpot is { } current && Covered(current) == 0)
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
    /// What the player must read or press: the frame, the arrow, the hand, the king's words, every other text with a
    /// little room around it, and every button but those that take a tap anywhere on the screen.
    /// </summary>
    private IEnumerable<(Bounds Bounds, bool IsGuide)> Obstacles(Bounds screen, float scale)
    {
        foreach (var part in (Node[])[_highlight.Frame, _highlight.Arrow, _highlight.Hand, _text])
            if (part.IsActiveInTree)
                yield return (part.Rect.WorldBounds, true);
        var room = (Insets)(-TextRoom * scale);
        var cover = PopupManager.OpenPopups.MaxBy(popup => popup.Node.Depth);
        foreach (var label in Stage.Root.FindAllBelow<Label>())
            if (label.Enabled && label.Text.Length > 0 && IsInSight(label.Node, cover))
                yield return (label.TextBounds.Inset(room), false);
        foreach (var button in Stage.Root.FindAllBelow<Button>())
            if (button.IsRunning && IsInSight(button.Node, cover) && button.Node.HasRect)
            {
                var bounds = button.Node.Rect.WorldBounds;
                if (Area(bounds) < Area(screen) / 4)
                    yield return (bounds, false);
            }
    }

    /// <summary>
    /// Shown, not part of the tour itself, and not under the latest popup, which dims or covers all that was there
    /// before it: the step is about what the popup shows.
    /// </summary>
    private bool IsInSight(Node node, Popup? cover) =>
        node.IsActiveInTree
        && node.SelfAndAncestors().All(above => above != Node && above.Depth > Node.HiddenDepth / 2)
        && (cover is null || node.FindAbove<Popup>() is { } popup && popup.Node.Depth >= cover.Node.Depth);

    private static float Area(Bounds box) => Math.Max(0, box.Size.X) * Math.Max(0, box.Size.Y);
}
