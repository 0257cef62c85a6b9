namespace Brimhold.Engine;

/// <summary>Finds the components of one kind that are on the screen. Drawing and hit-testing share it, so they agree.</summary>
/// <param name="takes">Chooses among the components of that kind; all are taken without it.</param>
internal sealed class SceneWalk<T>(bool skipsTransparent, Func<T, bool>? takes = null)
    where T : Component
{
    // Children may stick out of their parent by this share of the screen's height before it is skipped with them.
    private const float Overhang = 0.06f;

    private readonly List<Shown<T>> _found = [];
    private readonly List<Shown<T>> _sorted = [];

    // The order and the place in the walk of each found component: sorting these is much quicker than sorting the
    // records, which are large.
    private long[] _keys = [];

    /// <summary>Back to front: by draw order, and in tree order among equals. The list is reused by the next call.</summary>
    public List<Shown<T>> Collect(Node root, Vector2 worldShake)
    {
        _found.Clear();
        var screen = new ClipRegion(new Bounds(Vector2.Zero, Camera.ScreenSize));
        Visit(
            root,
            Matrix3x2.Identity,
            Matrix3x2.CreateTranslation(worldShake) * Camera.View,
            Look.Plain,
            screen,
            0,
            0
        );
        if (_keys.Length < _found.Count)
            _keys = new long[Math.Max(_found.Count, 2 * _keys.Length)];
        for (var i = 0; i < _found.Count; i++)
            _keys[i] = (long)_found[i].Order << 32 | (uint)i;
        Array.Sort(_keys, 0, _found.Count);
        _sorted.Clear();
        for (var i = 0; i < _found.Count; i++)
            _sorted.Add(_found[(int)(uint)_keys[i]]);
        return _sorted;
    }

    private void Visit(Node node, Matrix3x2 toWorld, Matrix3x2 view, Look look, ClipRegion clip, float depth, int order)
    {
        look = look.Below(node);
        if (!node.Active || node.Depth <= Node.HiddenDepth || (skipsTransparent && look.Alpha <= 0))
            return;
        toWorld = node.LocalMatrix * toWorld;
        depth += node.Depth;
        order = node.DrawOrder ?? order;
        if (node.Find<Canvas>() is not null)
            view = Camera.View;
        var toScreen = toWorld * view;

        if (node.HasRect && node.Rect.Size is { X: > 0, Y: > 0 })
        {
            var onScreen = node.Rect.Bounds.Transform(toScreen);
            if (!onScreen.Inset(-Overhang * Camera.ScreenSize.Y).Overlaps(clip.Box))
                return;
            if (node.Find<Mask>() is { Enabled: true } mask)
                clip = clip.Within(onScreen, mask.CornerRadius * Math.Abs(toScreen.M11));
        }
        else if (node.Find<Mask>() is { Enabled: true })
            return;

        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T { IsRunning: true } component && (takes is null || takes(component)))
                _found.Add(new Shown<T>(component, toScreen, look, clip, depth, order));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], toWorld, view, look, clip, depth, order);
    }
}
