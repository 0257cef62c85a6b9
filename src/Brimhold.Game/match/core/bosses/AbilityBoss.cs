/*
 * Counts a boss's period up tick by tick, shows what remains, holds back staging as the end nears,
 * and lets the subclass act once the stop is over.
 */
namespace Brimhold;

/// <summary>A boss that acts on the board at a fixed period, each time after a stop of one second.</summary>
public abstract class AbilityBoss : BossBase
{
    private FInt _secondsSinceLastAction;
    private FInt _secondsPerAction;

    /// <summary>Calls <see cref="InitializeAbility"/>.</summary>
    protected abstract void InitializeAbilityBoss();

    protected abstract void ExecuteAction();

    protected sealed override void Initialize()
    {
        // A boss that dies shortly before its action would otherwise leave staging disabled.
        Monster.Destroyed += EnableStagingIfDisabled;
        RunEveryTick(DoFixedUpdate);
        InitializeAbilityBoss();
    }

    protected void InitializeAbility(FInt secondsBetweenAction, FInt firstActionDelay)
    {
        _secondsPerAction = secondsBetweenAction;
        // A period of 10 with a first delay of 4 starts the clock at 6. A delay beyond the period
        // counts as the whole period.
        _secondsSinceLastAction = FInt.Max(FInt.Zero, secondsBetweenAction - firstActionDelay);
    }

    private void DoFixedUpdate()
    {
        if (!IsHeldBack)
            _secondsSinceLastAction += GameLoop.DeltaTime;
        var remaining = _secondsPerAction - _secondsSinceLastAction;
        Monster.Zone.ShowBossCountdown(remaining);
        if (remaining <= StagingLead)
            DisableStaging();
        if (remaining > 0 || !FinishStop())
            return;

        ExecuteAction();
        HasStoppedForAbility = false;
        // Restarting only now adds the stop to the time between two actions.
        _secondsSinceLastAction = FInt.Zero;
        EnableStagingIfDisabled();
    }
}
