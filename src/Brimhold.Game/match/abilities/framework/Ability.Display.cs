namespace Brimhold;

// Nothing here feeds back into the simulation, except through the commands that a click issues.
public abstract partial class Ability
{
    private PlayerAbilityButton? _button;
    private (int Number, bool IsReady) _shown;

    protected static LocalPlayer LocalPlayer => GameManager.LocalPlayer;

    /// <summary>What the button is dressed as.</summary>
    protected virtual (AbilityType Type, ActiveAbilityType Payment) Kind =>
        (AbilityType.Active, ActiveAbilityType.Cooldown);

    /// <summary>Holds the button from a click until its command has run. The opponent's side is never locked.</summary>
    protected virtual bool IsLocked
    {
        get => _button is { ForceDisable: true };
        set
        {
            _button?.ForceDisable = value;
            SetupPlayerAbility();
        }
    }

    protected static void ToggleAttackSpeedBoostIcon(Unit unit, bool show) =>
        unit.Figure.AttackSpeedBoostIcon.Active = show && !unit.DoNotApplyAttributeModifiers;

    protected abstract void Draw(PlayerAbilityButton button);

    protected virtual void OnClick() => RequestActivation();

    protected void RequestActivation()
    {
        IsLocked = true;
        if (!LocalPlayer.TryActivateAbility())
            IsLocked = false;
    }

    /// <summary>Redraws the button, if this side has one.</summary>
    protected void SetupPlayerAbility()
    {
        if (_button is not null)
            Draw(_button);
    }

    /// <summary>For every tick: redraws only when the number on the button, or the ability's readiness, has changed.</summary>
    protected void RedrawIfChanged(int number)
    {
        if (!IsPlayer || _shown == (number, CanBeActivated))
            return;
        _shown = (number, CanBeActivated);
        SetupPlayerAbility();
    }

    protected void TriggerLightningBolt() => Zone.AbilityManager.TriggerLightningBolt(FInt.OneF);

    /// <summary>Shows the ability's picture on those heroes, and on no others.</summary>
    protected void MarkHeroes(Func<Unit, bool> isMarked)
    {
        foreach (var unit in UnitManager.ActiveUnits)
        {
            unit.Figure.ActiveAbility.Sprite = CardAssets.ImageOf(CardId);
            unit.Figure.ActiveAbility.Node.Active = isMarked(unit);
        }
    }

    private void TakeButton(PlayerAbilityButton button)
    {
        _button = button;
        button.CardId = CardId;
        button.Button.OnClick += OnClick;
        GameManager.LateGameStarted += () =>
        {
            button.Initialize(Kind.Type, Kind.Payment);
            Draw(button);
        };
    }
}
