/*
 * Wraps the hero's figure in an outer node and scales or lifts that node, so the figure's own
 * breathing and recoil run on undisturbed inside it. The public play methods each hand a clip
 * name, a one-shot effect and a tint to one shared method, which starts clip and effect together.
 * The animator's current state is the only record of whether a pop is running, and the draw order
 * follows it frame by frame.
 */
namespace Brimhold;

/// <summary>Pops a hero's figure when it spawns, merges or is boosted, above its neighbours for that moment.</summary>
public sealed class UnitAnimation(UnitFigure figure) : View
{
    private const string Blank = "Blank";
    private const string Spawn = "Spawn";
    private const string Merge = "Merge";
    private const string EnergyBoost = "EnergyBoost";

    private static readonly Template<OneShotEffect> SpawnRing = OneShotEffect.Flash("effects/Ring", 4.2f, 0.3f);

    private static readonly Template<OneShotEffect> MergeBurst = OneShotEffect.Flash(
        "effects/Rays",
        8,
        0.35f,
        () =>
            new(Sprite.Named("effects/Star"))
            {
                Burst = 12,
                Speed = (14, 20),
                Drag = 4,
                Size = (0.5f, 0.95f),
                Spin = (-360, 360),
                EndScale = 0.4f,
            }
    );

    private static readonly Template<OneShotEffect> BoostSparks = OneShotEffect.Flash(
        "effects/Glow",
        4.5f,
        0.3f,
        () =>
            new(Sprite.Named("effects/Spark"))
            {
                Burst = 8,
                Area = new(2.4f, 1.6f),
                Direction = (90, 90),
                Speed = (3, 6),
                Size = (0.5f, 0.9f),
            }
    );

    private static readonly Color EnergyColor = Color.Rgb(0x6FE8F5);

    private Animator _animator = null!;

    public bool IsAnimating => _animator.State != Blank;

    public void PlaySpawnAnimation() => Play(Spawn, SpawnRing, Color.White);

    public void PlayMergeAnimation(int tier) => Play(Merge, MergeBurst, TierAssets.ExplosionColor(tier));

    public void PlayEnergyBoostAnimation() => Play(EnergyBoost, BoostSparks, EnergyColor);

    protected override Node Layout()
    {
        var node = new Node().Holding(figure.Node);
        // Blank rests at scale 1 and height 0, and the other clips end on those values, so falling
        // back to it causes no jump. Key times are fractions of the clip: the merge peak of 1.3 at
        // 0.4 of 0.3 seconds comes after 0.12 seconds.
        _animator = node.Attach(
            new Animator(
                new Clip(Blank).Scale(node, (0, 1)).MoveY(node, (0, 0)),
                new Clip(Spawn, 0.25f).Then(Blank).Scale(node, (0, 0.2f), (1, 1, Ease.OutBack)),
                new Clip(Merge, 0.3f).Then(Blank).Scale(node, (0, 0.6f), (0.4f, 1.3f, Ease.Out), (1, 1)),
                new Clip(EnergyBoost, 0.3f)
                    .Then(Blank)
                    .Scale(node, (0, 1), (0.45f, 1.2f, Ease.Out), (1, 1))
                    .MoveY(node, (0, 0), (0.45f, 0.5f, Ease.Out), (1, 0, Ease.In))
            )
        );
        return node;
    }

    /// <summary>
    /// Set anew each frame, so the raised order lasts only until the animator is back in Blank.
    /// </summary>
    protected override void OnFrame() => Node.DrawOrder = IsAnimating ? MatchLayer.Top : null;

    private void Play(string state, Template<OneShotEffect> effect, Color color)
    {
        // A request for a hero outside the active tree is dropped, not kept for later.
        if (!Node.IsActiveInTree)
            return;
        _animator.Play(state);
        OneShotEffect.Show(effect, Node.Position).Node.Tint = color;
    }
}
