namespace Brimhold;

public sealed partial class MainMenuTutorialManager
{
    private const float SkipMargin = 30;
    private const float TextRoom = 16;
    private static readonly Vector2 SkipSize = new(380, 88);

    private (Vector2 Anchor, Vector2 Offset)? _skipSpot;

    // What the skip area was last placed among, and the list that the next frame fills: a frame whose screen and
    // obstacles are those of the last one leaves it where it is without trying the spots again.
    private List<(Bounds Bounds, bool IsGuide)> _placedAmong = [];
    private List<(Bounds Bounds, bool IsGuide)> _obstacles = [];
    private Bounds _placedOn;

    /// <summary>
    /// Moves the skip area where it covers neither what the step frames and points at, nor the old king's words, nor
    /// any other text on the screen. It stays where it is while that place stays clear.
    /// </summary>
    private void PlaceSkipArea()
    {
        var canvas = _skipTutorial.Parent!;
        var screen = canvas.Rect.WorldBounds;
        var scale = screen.Size.X / canvas.Rect.Size.X;
        var obstacles = _obstacles;
        obstacles.Clear();
        FindObstacles(screen, scale, obstacles);
        if (_skipSpot is not null && screen == _placedOn && obstacles.SequenceEqual(_placedAmong))
            return;
        (_obstacles, _placedAmong, _placedOn) = (_placedAmong, obstacles, screen);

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
    private void FindObstacles(Bounds screen, float scale, List<(Bounds Bounds, bool IsGuide)> obstacles)
    {
        foreach (var part in (Node[])[_highlight.Frame, _highlight.Arrow, _highlight.Hand, _text])
            if (part.IsActiveInTree)
                obstacles.Add((part.Rect.WorldBounds, true));
        var room = (Insets)(-TextRoom * scale);
        var cover = PopupManager.OpenPopups.MaxBy(popup => popup.Node.Depth);
        FindInSight(Stage.Root, null, cover, screen, room, obstacles);
    }

    /// <summary>
    /// Walks only what is shown and not part of the tour itself, keeping the nearest popup above each node: nothing
    /// under the latest popup counts, which dims or covers all that was there before it, as the step is about what
    /// the popup shows. Hidden subtrees, most of the menu's nodes, are left unvisited.
    /// </summary>
    private void FindInSight(
        Node node,
        Popup? popup,
        Popup? cover,
        Bounds screen,
        Insets room,
        List<(Bounds Bounds, bool IsGuide)> obstacles
    )
    {
        if (!node.Active || node == Node || node.Depth <= Node.HiddenDepth / 2)
            return;
        popup = node.Find<Popup>() ?? popup;
        if (cover is null || popup is not null && popup.Node.Depth >= cover.Node.Depth)
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component is Label { Enabled: true } label && label.Text.Length > 0)
                    obstacles.Add((label.TextBounds.Inset(room), false));
                else if (component is Button { IsRunning: true } && node.HasRect)
                {
                    var bounds = node.Rect.WorldBounds;
                    if (Area(bounds) < Area(screen) / 4)
                        obstacles.Add((bounds, false));
                }
            }
        for (var i = 0; i < node.Children.Count; i++)
            FindInSight(node.Children[i], popup, cover, screen, room, obstacles);
    }

    private static float Area(Bounds box) => Math.Max(0, box.Size.X) * Math.Max(0, box.Size.Y);
}
