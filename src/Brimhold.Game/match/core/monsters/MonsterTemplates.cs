/*
 * Holds one template for each pooled monster type, built once and shared by every spawn that
 * MonsterManager takes from the pool.
 */
namespace Brimhold;

/// <summary>The templates of the three pooled monsters.</summary>
public static class MonsterTemplates
{
    private static readonly Template<Monster> Normal = Pooled(MonsterType.Normal, colliderSize: 1, pictureSize: 2.3f);
    private static readonly Template<Monster> Fast = Pooled(MonsterType.Fast, colliderSize: 1, pictureSize: 2.2f);
    private static readonly Template<Monster> MiniBoss = Pooled(
        MonsterType.MiniBoss,
        colliderSize: 1.4f,
        pictureSize: 3
    );

    /// <summary>
    /// Throws for a boss, so SpawnMonster fails on that type before its list changes.
    /// </summary>
    public static Template<Monster> For(MonsterType type) =>
        type switch
        {
            MonsterType.Normal => Normal,
            MonsterType.Fast => Fast,
            MonsterType.MiniBoss => MiniBoss,
            _ => throw new ArgumentException("Every boss has a template of its own.", nameof(type)),
        };

    /// <summary>
    /// The enum name becomes part of the template's name and the picture's path: Fast gives
    /// "pfFastMonster" and "monsters/Fast". Renaming a member therefore changes both.
    /// </summary>
    private static Template<Monster> Pooled(MonsterType type, float colliderSize, float pictureSize) =>
        new(
            $"pf{type}Monster",
            () => new Monster(new MonsterFigure($"monsters/{type}", pictureSize), colliderSize).Node
        );
}
