/*
 * Shows a pooled burst on a struck monster for half a second. Strike places and sizes it and
 * queues its release on the game loop, and OnLateFrame keeps it on the monster's sprite until
 * then.
 */
namespace Brimhold;

/// <summary>The burst of a Valkyrie's strike. It is as wide as the splash, and follows the struck monster.</summary>
public sealed class ValkyrieImpact : View
{
    private const float Seconds = 0.5f;
    private const float SmallestSide = 2.2f;

    private static readonly Template<ValkyrieImpact> Impact = Template.Of<ValkyrieImpact>();

    private Monster _monster = null!;
    private int _originalId;

    public static void Strike(Monster monster, FInt radius)
    {
        var impact = PoolManager.SpawnObject(
            Impact,
            monster.Sprite.Position,
            0,
            GameAssets.ZoneObjectPools.Projectiles
        );
        (impact._monster, impact._originalId) = (monster, monster.Id);
        // The picture is made at size 1, so the scale is its size in the world. A splash with a
        // side of 1.5 is still drawn at 2.2.
        impact.Node.Scale = new Vector2(Math.Max(SmallestSide, MatchArt.SideOfArea(radius)));
        GameAssets.GameLoop.AddQueueItem(FInt.Create(Seconds), _ => PoolManager.ReleaseObject(impact.Node));
    }

    protected override Node Layout()
    {
        var burst = MatchArt.Picture("effects/ValkyrieImpact", 1);
        var flash = new Clip("Flash", Seconds)
            .Scale(burst, (0, 0.4f), (0.4f, 1, Ease.Out))
            .Fade(burst, (0.15f, 1), (0.7f, 0, Ease.Out));
        return new Node().DrawnAt(MatchLayer.Effects).Holding(burst).With(new Animator(flash));
    }

    protected override void OnLateFrame()
    {
        // Once the monster that was struck is gone, the burst plays out where it last was.
        if (!_monster.IsDestroyed(_originalId))
            Node.LocalPosition = _monster.Sprite.Position;
    }
}
