/*
 * Runs a three-phase cycle that sets the hero's target rule, crit chance, modifiers and sprites.
 * Fixed updates add up the time in the phase, and the ProjectileSent handler advances the phase
 * once that time is reached. ApplyPhaseAttributes rebuilds the modifiers both at a phase change
 * and at a stat recalculation, so it must give the same result however often it runs.
 */
namespace Brimhold;

/// <summary>Cycles through three spears. A phase ends with the first throw after its time is up.</summary>
public sealed class LanceUnit : Unit
{
    /// <summary>
    /// Indexed by LancePhase, and its length is also the modulus of the cycle, so it needs one
    /// entry per phase in enum order.
    /// </summary>
    private static readonly FInt[] PhaseSeconds = [(FInt)7, (FInt)3, FInt.FromRational(3, 2)];

    private Sprite _projectileSprite = null!;
    private FInt _secondsInPhase;

    public LancePhase CurrentPhase { get; private set; }

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster) =>
        projectile.Picture.Sprite = _projectileSprite;

    // The phase at the hit counts, not that in which the spear was thrown.
    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        // The bonus is a second hit worth a share of the health at this moment: 200 health and a
        // share of 0.1 make 20.
        if (CurrentPhase == LancePhase.Two && !monster.IsDead)
            monster.TakeDamage(new(Zone, this, monster.Health * GetAttributeValue("Phase 2 - HP % Bonus Damage")));
    }

    protected override void UnitSetup()
    {
        BasicAttack!.ProjectileSent += _ => ChangePhaseIfDue();
        // Sets the first projectile sprite, which is null until then.
        ShowSpear();
    }

    protected override void UnitFixedUpdate() => _secondsInPhase += GameLoop.DeltaTime;

    protected override void UnitRecalculateStats() => ApplyPhaseAttributes();

    private void ChangePhaseIfDue()
    {
        if (_secondsInPhase < PhaseSeconds[(int)CurrentPhase])
            return;
        // Phase Three has the value 2, and (2 + 1) % 3 leads back to One. The time starts again
        // from zero, so any overshoot is dropped.
        CurrentPhase = (LancePhase)(((int)CurrentPhase + 1) % PhaseSeconds.Length);
        _secondsInPhase = FInt.Zero;
        ApplyPhaseAttributes();
        ShowSpear();
    }

    private void ApplyPhaseAttributes()
    {
        // A recalculation of its own: if it changes the interval it draws a die.
        RemoveAttributeModifiersBySourceId(Id, skipUnitRecalculate: true);

        var isHeavy = CurrentPhase == LancePhase.Two;
        // Modifiers are written as the change from 1. A tier factor of 1.2 gives 0.2 in the plain
        // phases; with a phase 2 damage value of 3 it gives 3 * 1.2 - 1 = 2.6.
        var tierFactor = GetAttributeAtMergeTier("Damage", MergeTier);
        ApplyCritChanceSource(Id, CurrentPhase == LancePhase.Three ? FInt.OneF : FInt.Zero);
        TargetLogic = isHeavy ? UnitTargetLogic.Strong : UnitTargetLogic.First;
        // The old modifiers under this Id were removed above, so repeated calls do not pile up.
        // UnitRecalculateStats itself calls this method, which is another reason to skip the
        // recalculation here.
        ApplyAttributeModifiers(
            Id,
            isHeavy
                ?
                [
                    OwnModifier(
                        UnitAttributeModifierType.AttackSpeedReduction,
                        GetAttributeValue("Phase 2 - Attack Speed %")
                    ),
                    OwnModifier(
                        UnitAttributeModifierType.Damage,
                        GetAttributeValue("Phase 2 - Damage %") * tierFactor - 1
                    ),
                ]
                : [OwnModifier(UnitAttributeModifierType.Damage, tierFactor - 1)],
            skipUnitRecalculate: true
        );
    }

    private void ShowSpear()
    {
        var spear = (int)CurrentPhase + 1;
        Figure.Picture.Sprite = Sprite.Named($"heroes/Lance{spear}");
        _projectileSprite = Sprite.Named($"projectiles/Lance{spear}");
    }
}
