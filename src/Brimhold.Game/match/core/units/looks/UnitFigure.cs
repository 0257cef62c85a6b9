namespace Brimhold;

/// <summary>How a hero looks on the board: upright on a plinth that turns to its target, with its tier at its feet.</summary>
public sealed class UnitFigure(CardId card) : View
{
    /// <summary>The length of the attack animation at normal speed. The launch of projectiles is timed by it.</summary>
    public const float AttackSeconds = 0.3f;

    private const string Idle = "Idle";
    private const string Attack = "Attack";
    private const float Feet = -1.05f;
    private const float TurnsPerSecond = 18;

    private static readonly Color GreyedTint = Color.Rgb(0xB8B8C8);

    private readonly Color _color = HeroColors.Of(card).Lighter(0.18f);
    private Node _plinth = null!;
    private Node _recoil = null!;
    private Node _pose = null!;
    private Image _picture = null!;
    private Image _tierBadge = null!;
    private Image _activeAbility = null!;
    private Node _attackSpeedBoostIcon = null!;
    private Animator _animator = null!;
    private Vector2 _aim = Vector2.UnitY;
    private Vector2? _faced;

    /// <summary>A hero with several forms swaps this picture's sprite.</summary>
    public Image Picture => _picture;

    /// <summary>Stands on the hero's feet and is free for a hero's own animations.</summary>
    public Node Pose => _pose;

    /// <summary>Hidden until an ability shows its picture on the hero.</summary>
    public Image ActiveAbility => _activeAbility;
    public Node AttackSpeedBoostIcon => _attackSpeedBoostIcon;
    public float AttackSpeed { get; set; } = 1;

    /// <summary>A tower that affects a neighbour is livelier, and its plinth keeps turning.</summary>
    public bool IsWorking { get; set; }

    public void ShowTier(int tier) => _tierBadge.Sprite = TierAssets.Tiers[tier - 1];

    public void ShowGreyed(bool greyed) =>
        (Node.Greyscale, Node.Tint, _plinth.Tint) = greyed
            ? (true, GreyedTint, Color.White)
            : (false, Color.White, _color);

    /// <summary>A hero faces its target every tick, and only the frame turns it, so the point waits for the frame.</summary>
    public void Face(Vector2 worldPoint) => _faced = worldPoint;

    public void PlayAttack() => _animator.Play(Attack);

    protected override Node Layout()
    {
        var node = new Node().Holding(
            MatchArt.Picture("board/Plinth", 3.55f).Tinted(_color).As(out _plinth),
            new Node("Recoil")
                .As(out _recoil)
                .Holding(
                    new Node("Breath")
                        .Moved(0, Feet)
                        .As(out var breath)
                        .Holding(
                            new Node("Pose")
                                .As(out _pose)
                                .Holding(
                                    MatchArt.Picture($"heroes/{card}", 2.65f).Moved(0, 0.2f - Feet).Expose(out _picture)
                                )
                        )
                ),
            MatchArt.Picture("tiers/Tier1", 1.35f).Moved(0.95f, -0.95f).Expose(out _tierBadge),
            Marker($"heroes/{card}", Color.White, 1.6f).Moved(-0.8f, -0.8f).Expose(out _activeAbility),
            Marker($"abilities/{CardId.EnhancedAttackSpeed}", Theme.Button(ButtonColor.Green).Fill, 1.15f)
                .Moved(-1, 1)
                .As(out _attackSpeedBoostIcon)
        );

        _animator = node.Attach(
            new Animator(
                new Clip(Idle, 1.8f)
                    .Loop()
                    .ScaleX(breath, (0, 1), (0.5f, 0.985f), (1, 1))
                    .ScaleY(breath, (0, 1), (0.5f, 1.04f), (1, 1)),
                new Clip(Attack, AttackSeconds)
                    .Then(Idle)
                    .Track(
                        reach => _recoil.LocalPosition = Aim() * reach,
                        (0, 0),
                        (0.25f, -0.14f),
                        (0.45f, 0.2f, Ease.Out),
                        (1, 0)
                    )
                    .ScaleX(breath, (0, 1), (0.25f, 1.08f), (0.45f, 0.94f), (1, 1))
                    .ScaleY(breath, (0, 1), (0.25f, 0.9f), (0.45f, 1.09f), (1, 1))
            )
        );
        _animator.Play(Idle, DisplayRandom.NextSingle());
        return node;
    }

    protected override void OnFrame()
    {
        _animator.Speed = _animator.State == Attack ? AttackSpeed : (IsWorking ? 2 : 1);
        if (IsWorking)
        {
            _plinth.Rotation = (_plinth.Rotation + 60 * Time.Delta) % 360;
            return;
        }

        var shortestTurn = MathF.IEEERemainder(MatchArt.RotationTowards(Aim()) - _plinth.Rotation, 360);
        _plinth.Rotation += shortestTurn * Math.Min(1, TurnsPerSecond * Time.Delta);
    }

    private Vector2 Aim()
    {
        if (_faced is { } point && point - Node.Position is var towards && towards != Vector2.Zero)
            _aim = Vector2.Normalize(towards);
        _faced = null;
        return _aim;
    }

    /// <summary>A hidden picture on a disc, which throbs while it is shown.</summary>
    private static Node Marker(string picture, Color disc, float size)
    {
        var marker = new Node("Marker")
            .On(new ShapeStyle(disc, size) { Outline = Theme.Ink, OutlineWidth = 0.1f })
            .With(new Image(Sprite.Named(picture)))
            .Size(size)
            .Hidden();
        return marker.With(new Animator(new Clip("Throb", 0.9f).Loop().Scale(marker, (0, 1), (0.5f, 1.1f), (1, 1))));
    }
}
