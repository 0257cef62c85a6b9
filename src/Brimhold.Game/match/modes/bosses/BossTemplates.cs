namespace Brimhold;

/// <summary>The template of every boss: a monster with the boss's picture and behaviour.</summary>
public static class BossTemplates
{
    private const float PictureSize = 4;
    private const float ColliderSize = 1.8f;

    public static Template<Monster> For(BossId bossId) =>
        new(
            $"pf{bossId}Boss",
            () =>
                new Monster(new MonsterFigure($"bosses/{bossId}", PictureSize), ColliderSize)
                {
                    BossId = bossId,
                }.Node.With(new PlainBoss())
        );

    private sealed class PlainBoss : BossBase
    {
        protected override void Initialize() { }
    }
}
