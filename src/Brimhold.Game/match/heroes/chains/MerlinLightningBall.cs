/*
 * Shows a short-lived pooled effect that follows a struck monster. Surround spawns a ball and
 * Setup marks the monster with a debuff; each late frame then moves the ball along or, once its
 * time is up or the monster is gone, releases it. The debuff must be set and cleared in pairs,
 * since Surround turns away a monster that still carries it.
 */
namespace Brimhold;

/// <summary>The crackle behind a monster that lightning has struck. Its debuff only keeps it to one a monster.</summary>
public sealed class MerlinLightningBall : View
{
    private const float Seconds = 0.4f;

    private static readonly Template<MerlinLightningBall> Ball = Template.Of<MerlinLightningBall>();

    private Monster _target = null!;
    /// <summary>
    /// Kept beside the reference so that later checks ask about the monster that was struck, by its
    /// id.
    /// </summary>
    private int _targetId;
    private float _startTime;

    public static void Surround(Monster monster)
    {
        if (!monster.IsDead && !monster.HasActiveMonsterDebuff(MonsterDebuff.MerlinLightningBall))
            PoolManager
                .SpawnObject(Ball, monster.Sprite.Position, 0, GameAssets.ZoneObjectPools.Projectiles)
                .Setup(monster);
    }

    protected override Node Layout()
    {
        var ball = MatchArt.Picture("effects/LightningBall", 1);
        // One loop takes 0.2 seconds, so the clip runs about twice in the ball's life.
        var crackle = new Clip("Crackle", 0.2f)
            .Loop()
            .Turn(ball, (0, 0), (0.33f, 130, Ease.Hold), (0.66f, 250, Ease.Hold));
        return new Node().DrawnAt(MatchLayer.Monsters - 1).Holding(ball).With(new Animator(crackle));
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - _startTime > Seconds || _target.IsDestroyed(_targetId))
            Release();
        else
            Node.LocalPosition = _target.Figure.Overlays.Node.Position;
    }

    private void Setup(Monster target)
    {
        (_target, _targetId, _startTime) = (target, target.Id, Time.Now);
        target.ActivateMonsterDebuff(MonsterDebuff.MerlinLightningBall);
        Node.Scale = new Vector2(1.3f * target.Figure.Size);
        Node.Rotation = DisplayRandom.Next(360);
    }

    private void Release()
    {
        // A monster that is already destroyed is left alone; the ball goes back to the pool either
        // way.
        if (!_target.IsDestroyed(_targetId))
            _target.DeactivateMonsterDebuff(MonsterDebuff.MerlinLightningBall);
        PoolManager.ReleaseObject(Node);
    }
}
