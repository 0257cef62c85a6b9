namespace Brimhold;

/// <summary>How a monster looks: it glides between ticks, waddles as fast as it walks, and shows its health and debuffs.</summary>
public sealed class MonsterFigure(string picture, float size) : View
{
    private const float StepsPerUnit = 0.9f;
    private const float AppearSeconds = 0.2f;
    private const float FlinchSeconds = 0.12f;

    private static readonly Color ChilledTint = Color.Rgb(0xD2EFFF);

    // Tells the health from the damage numbers that rise past it.
    private static readonly ShapeStyle HealthPlate = new(Theme.Ink.WithAlpha(0.85f), 999);

    private Monster _monster = null!;
    private Node _body = null!;
    private Image _picture = null!;
    private Node _healthPlate = null!;
    private Label _health = null!;
    private Glide _glide;
    private FInt _shownHealth;
    private float _stride;
    private float _appearedAt;
    private float _flinchedAt = float.NegativeInfinity;
    private float _woundUpAt = float.NegativeInfinity;

    /// <summary>The side of its picture in world units.</summary>
    public float Size => size;
    public Image Picture => _picture;

    /// <summary>Stands on the monster's feet and waddles; what is put over <see cref="Picture"/> here moves with it.</summary>
    public Node Body => _body;
    public MonsterOverlays Overlays { get; } = new(size);

    /// <summary>Where its health shows, in world units, also while it is left out.</summary>
    public Bounds HealthBounds => _healthPlate.Rect.WorldBounds;

    /// <summary>Off while the health of a monster further ahead lies where its own would.</summary>
    public bool ShowsHealth
    {
        get => _healthPlate.Alpha > 0;
        set => _healthPlate.Alpha = value ? 1 : 0;
    }

    /// <summary>Starts a new life of the pooled monster.</summary>
    public void Appear(Monster monster)
    {
        (_monster, _appearedAt, _shownHealth) = (monster, Time.Now, FInt.MinValue);
        Node.Active = !monster.IsFakeMonster;
        Overlays.Clear();
    }

    public void Follow(Glide glide)
    {
        _glide = glide;
        Node.LocalPosition = glide.Position - _monster.Node.Position;
    }

    public void Flinch() => _flinchedAt = Time.Now;

    /// <summary>Swells and trembles for the second before a boss acts.</summary>
    public void WindUp() => _woundUpAt = Time.Now;

    protected override Node Layout()
    {
        var feet = -0.4f * size;
        return new Node().Holding(
            new Node("Body")
                .Moved(0, feet)
                .As(out _body)
                .Holding(MatchArt.Picture(picture, size).Moved(0, 0.1f * size - feet).Expose(out _picture)),
            Overlays.Node.Moved(0, 0.1f * size),
            Ui.Panel(HealthPlate, MatchArt.Number(0.42f + 0.11f * size))
                .Pad(0.2f, 0)
                .Fit()
                .Moved(0, feet - 0.2f)
                .DrawnAt(MatchLayer.Monsters + 1)
                .As(out _healthPlate)
                .Expose(out _health)
        );
    }

    protected override void OnFrame()
    {
        Follow(_glide);
        Animate();
        _picture.Color = _monster.SlowPercent > 0 ? ChilledTint : Color.White;
        if (_shownHealth == _monster.Health)
            return;
        _shownHealth = _monster.Health;
        _health.Text = Format.Number(Math.Max(1, _shownHealth.FloatValue), roundSmallNumbers: true);
    }

    private static float Progress(float startedAt, float seconds) => Math.Min(1, (Time.Now - startedAt) / seconds);

    private void Animate()
    {
        _stride = (_stride + _monster.MoveSpeed.FloatValue * StepsPerUnit * Time.Delta) % 1;
        var sway = MathF.Sin(_stride * MathF.Tau);
        var windUp = MathF.Sin(Progress(_woundUpAt, 1) * MathF.PI);
        var squash = 0.04f * (1 - 2 * Math.Abs(sway)) + 0.13f * (1 - Progress(_flinchedAt, FlinchSeconds));
        var grown = Ease.OutBack.Apply(Progress(_appearedAt, AppearSeconds));

        _body.Rotation = 6 * sway + 4 * windUp * MathF.Sin(Time.Now * 50);
        _body.Scale = new Vector2(1 + squash, 1 - squash) * (grown + 0.18f * windUp);
        _healthPlate.Scaled(grown);
    }
}
