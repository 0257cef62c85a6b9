/*
 * Builds a boss as a monster node with one behaviour component attached. For wraps Build in a
 * template; Build makes the figure and the monster, then takes the component from Behaviour,
 * except for Protector and Lava, which need overlays on the picture. GamblerBoss calls Behaviour
 * directly to add another boss's conduct to its own node, so there those two run without overlays.
 */
namespace Brimhold;

/// <summary>The template of every boss: a monster with the boss's picture and behaviour.</summary>
public static class BossTemplates
{
    private const float PictureSize = 4;
    private const float ColliderSize = 1.8f;

    public static Template<Monster> For(BossId bossId) => new($"pf{bossId}Boss", () => Build(bossId));

    /// <summary>What a boss does, without anything that belongs to its picture.</summary>
    public static BossBase Behaviour(BossId bossId) =>
        bossId switch
        {
            BossId.Jester => new JesterBoss(),
            BossId.Protector => new ProtectorBoss(cracks: []),
            BossId.Piper => new PiperBoss(),
            BossId.Sleeper => new SleeperBoss(),
            BossId.Gambler => new GamblerBoss(),
            BossId.Lava => new LavaBoss(flames: null),
            BossId.Stripe => new StripeBoss(),
            BossId.Cascade => new CascadeBoss(),
            _ => throw new ArgumentOutOfRangeException(nameof(bossId), bossId, "There is no such boss."),
        };

    private static Node Build(BossId bossId)
    {
        var figure = new MonsterFigure($"bosses/{bossId}", PictureSize);
        var node = new Monster(figure, ColliderSize) { BossId = bossId }.Node;
        return node.With(
            bossId switch
            {
                BossId.Protector => new ProtectorBoss([Overlay("Crack1"), Overlay("Crack2"), Overlay("Crack3")]),
                BossId.Lava => new LavaBoss(Overlay("Flames")),
                _ => Behaviour(bossId),
            }
        );

        // Hung on the boss's picture and hidden until the behaviour shows it: "Crack1" for
        // Protector takes the picture bosses/ProtectorCrack1.
        Node Overlay(string part) =>
            figure.Picture.Node.Add(MatchArt.Picture($"bosses/{bossId}{part}", PictureSize).Hidden());
    }
}
