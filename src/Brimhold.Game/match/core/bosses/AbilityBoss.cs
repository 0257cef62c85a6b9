namespace Brimhold;

/// <summary>A boss that acts on the board at a fixed period, each time after a stop of one second.</summary>
public abstract class AbilityBoss : BossBase
{
    private FInt _secondsSinceLastAction;
    private FInt _secondsPerAction;
    private int _loopActionId;
    private bool _disabledStaging;

    /// <summary>Whether the coming action can change the board under a staged command.</summary>
    protected virtual bool CustomShouldDisableStaging => true;

    /// <summary>Calls <see cref="InitializeAbility"/>.</summary>
    protected abstract void InitializeAbilityBoss();

    protected abstract void ExecuteAction();

    protected sealed override void Initialize()
    {
        Monster.Destroyed += LeavePlay;
        _loopActionId = GameAssets.GameLoop.AddActionToLoop(DoFixedUpdate);
        InitializeAbilityBoss();
    }

    protected void InitializeAbility(FInt secondsBetweenAction, FInt firstActionDelay)
    {
        _secondsPerAction = secondsBetweenAction;
        _secondsSinceLastAction = FInt.Max(FInt.Zero, secondsBetweenAction - firstActionDelay);
    }

    protected void EnableStagingIfDisabled()
    {
        if (_disabledStaging && SharedAssets.Client is { } client && client.IsStagingDisabled)
            client.IsStagingDisabled--;
        _disabledStaging = false;
    }

    private void DoFixedUpdate()
    {
        // An earlier loop action of this tick may have killed it.
        if (Monster.IsDead)
            return;
        if (!(GameAssets.GameManager.IsCOOPMode && Monster.IsImmobile))
            _secondsSinceLastAction += GameLoop.DeltaTime;
        var remaining = _secondsPerAction - _secondsSinceLastAction;
        Monster.Zone.ShowBossCountdown(remaining);
        DisableStagingIfImminent(remaining);

        if (IsStoppedForAbility || remaining > 0)
            return;
        if (!HasStoppedForAbility)
        {
            StopForAbility();
            return;
        }

        ExecuteAction();
        HasStoppedForAbility = false;
        _secondsSinceLastAction = FInt.Zero;
        EnableStagingIfDisabled();
    }

    // A command staged now would be committed on a board that the boss has changed in the meantime.
    private void DisableStagingIfImminent(FInt remaining)
    {
        if (!Monster.Zone.IsPlayer || SharedAssets.Client is not { } client || client.IsStagingDisabled)
            return;
        if (remaining > 1 + client.DynamicDelay || !CustomShouldDisableStaging)
            return;
        client.IsStagingDisabled++;
        _disabledStaging = true;
    }

    private void LeavePlay()
    {
        EnableStagingIfDisabled();
        GameAssets.GameLoop.RemoveActionFromLoop(_loopActionId);
    }
}
