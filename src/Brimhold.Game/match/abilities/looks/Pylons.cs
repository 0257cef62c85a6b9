namespace Brimhold;

/// <summary>The four markers at a board's corners. Lightning runs round them whenever the side's ability takes effect.</summary>
public sealed class Pylons : View
{
    private const float Size = 2;

    /// <summary>From the board's centre, in ring order.</summary>
    private static readonly Vector2[] Corners =
    [
        new(-8.2f, 5.05f),
        new(8.2f, 5.05f),
        new(8.2f, -5.05f),
        new(-8.2f, -5.05f),
    ];

    private readonly Image[] _pylons = new Image[Corners.Length];
    private Image _pylonCorner = null!;
    private AbilityColors _colors;

    public void Setup(string role, bool withCorner)
    {
        _colors = AbilityColors.Of(role);
        foreach (var pylon in _pylons)
            pylon.Sprite = PylonAssets.GetByType(role, corner: false);
        if (withCorner)
            _pylonCorner.Sprite = PylonAssets.GetByType(role, corner: true);
    }

    public void Fire(float seconds)
    {
        for (var i = 0; i < _pylons.Length; i++)
        {
            var (from, to) = (_pylons[i].Node, _pylons[(i + 1) % _pylons.Length].Node);
            LightningBolt.Fire(from.Position, to.Position, seconds, _colors.Line, _colors.Glow);
            Pulse.Play(from, 1.35f);
        }
    }

    protected override Node Layout()
    {
        var ring = new Node().DrawnAt(MatchLayer.Ground);
        for (var i = 0; i < Corners.Length; i++)
            ring.Add(Ui.Image(out _pylons[i]).Size(Size).Moved(Corners[i].X, Corners[i].Y));
        // The player's gate hides the pylon of its corner, so this one stands in front of it.
        var corner = Ui.Image(out _pylonCorner).Size(Size).Moved(Corners[2].X, Corners[2].Y);
        return ring.Holding(corner.DrawnAt(MatchLayer.Projectiles));
    }
}
