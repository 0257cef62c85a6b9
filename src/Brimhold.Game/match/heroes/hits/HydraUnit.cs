/*
 * Plays one of three attack clips for each projectile created, and raises the crit chance under
 * its own id at each stat recalculation.
 */
namespace Brimhold;

/// <summary>Lands more critical hits, striking with its three heads in turn.</summary>
public sealed class HydraUnit : Unit
{
    /// <summary>
    /// Played in this order; each State also names the clip that Strike builds, so Play can find
    /// it.
    /// </summary>
    private static readonly (string State, float Lean)[] Heads =
    [
        ("AttackCenter", 0),
        ("AttackRight", -14),
        ("AttackLeft", 14),
    ];

    private Animator _heads = null!;
    private int _nextHeadAttack;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster)
    {
        _heads.Play(Heads[_nextHeadAttack].State);
        // Runs 0, 1, 2 and back to 0.
        _nextHeadAttack = (_nextHeadAttack + 1) % Heads.Length;
    }

    protected override void UnitSetup() => _heads = Figure.Pose.Attach(new Animator([.. Heads.Select(Strike)]));

    protected override void UnitRecalculateStats() =>
        ApplyCritChanceSource(Id, GetAttributeValue("Crit Chance Increase"));

    /// <summary>
    /// Leans the pose to the head's angle by 0.4 and brings it back upright by 1.
    /// </summary>
    private Clip Strike((string State, float Lean) head) =>
        new Clip(head.State, UnitFigure.AttackSeconds).Turn(Figure.Pose, (0, 0), (0.4f, head.Lean, Ease.Out), (1, 0));
}
