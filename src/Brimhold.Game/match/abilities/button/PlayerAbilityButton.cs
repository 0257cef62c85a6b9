/*
 * Shows an ability's state on the button and decides whether it can be clicked. CardId comes
 * first, then Initialize, which picks picture, colors and payment type and hides what the draws
 * later reveal. After that the ability calls either UpdateDisplay with a full set of options, or
 * one of the narrower draws for cooldown, energy or both. Every draw ends up in SetDisabled and
 * SetClickDisabled, where ForceDisable overrides a request to enable.
 */
namespace Brimhold;

/// <summary>The button of the player's ability. It knows no rules and keeps no time: the ability redraws it.</summary>
public sealed partial class PlayerAbilityButton : View
{
    /// <summary>
    /// Set by Initialize; UpdateDisplay chooses between the cooldown, energy and combo bands by it.
    /// </summary>
    private ActiveAbilityType _activeAbilityType;

    public Button Button { get; } = new();

    /// <summary>Set it before <see cref="Initialize"/>.</summary>
    public CardId CardId { get; set; }

    /// <summary>Disables the button at once, whatever is drawn. Once cleared, it takes a redraw to enable it again.</summary>
    public bool ForceDisable
    {
        get;
        set
        {
            // Stored before the call below, because SetClickDisabled reads it back.
            field = value;
            SetDisabled(Button.ClickDisabled);
        }
    }

    public bool IsCooldown => _activeAbilityType == ActiveAbilityType.Cooldown;
    public bool IsEnergy => _activeAbilityType == ActiveAbilityType.Energy;
    public bool IsCombo => _activeAbilityType == ActiveAbilityType.Combo;

    /// <summary>Minutes and seconds, rounded up.</summary>
    public static string TimeText(FInt seconds)
    {
        // Rounding up keeps a running clock from reading 0:00 too early: 0.3 seconds shows 0:01,
        // and 59.2 shows 1:00.
        var whole = Cooldown.RoundUp(seconds);
        return $"{whole / 60 % 60}:{whole % 60:00}";
    }

    public void Initialize(AbilityType abilityType, ActiveAbilityType activeAbilityType)
    {
        _activeAbilityType = activeAbilityType;
        // Hides all but the container, so that each draw has only to show its own parts. The crown
        // is a child too, and must be set after this loop.
        foreach (var child in _content.Children)
            child.Active = child == _abilityContainer.Node;
        // A card that is not found simply gets no crown.
        _legendaryCrown.Active = GameData.GetCard(CardId) is { IsLegendary: true };
        _abilityImage.Sprite = CardAssets.ImageOf(CardId);
        // Only active abilities are colored by payment as well, with a key such as
        // Active-Cooldown; other types use their name alone.
        Dress(
            AbilityColors.Of(
                abilityType == AbilityType.Active ? $"{abilityType}-{activeAbilityType}" : $"{abilityType}"
            )
        );
    }

    public void SetDisabled(bool isDisabled)
    {
        // Must come first: the grey look follows the resulting click state, so a button held by
        // ForceDisable stays grey even when asked to enable.
        SetClickDisabled(isDisabled);
        _abilityContainer.Node.Greyscale = _legendaryCrown.Greyscale = Button.ClickDisabled;
    }

    /// <summary>Leaves the look alone.</summary>
    public void SetClickDisabled(bool isDisabled) => Button.ClickDisabled = isDisabled || ForceDisable;

    public void ShowGlow(bool show) => _glow.Node.Active = show;

    public void ShowActiveDots(bool show) => _activeDots.Active = show;

    /// <summary>The dots stand in for the clock while an effect runs down.</summary>
    public void ShowCountdownDots(bool show) => (_cooldownDots.Active, _cooldownClockIcon.Active) = (show, !show);

    public void ShowCheckIcon(bool show) => _checkIcon.Active = show;

    public void ShowCancelButton(bool show) => _cancel.Active = show;

    public void ShowAndSetData(bool show, string data) => (_data.Active, _dataText.Text) = (show, data);

    public void HideCostObjects() => _cooldownOnly.Active = _energyCostOnly.Active = _combo.Active = false;

    /// <param name="cooldown">While active, what is left of the effect.</param>
    public void UpdateCooldownDisplay(
        bool isActive,
        bool isCancellable,
        bool canBeActivated,
        FInt cooldown,
        bool showCooldownWhileActive = false,
        bool canStack = false,
        bool isMaxStacks = false
    )
    {
        var isRunning = isActive && cooldown > 0;
        // An active ability is not disabled, even if it cannot be activated again.
        var isDisabled = !isActive && !canBeActivated;
        HideCostObjects();
        // Switches back on the band that was just hidden. A ready ability that cannot stack shows
        // none.
        _cooldownOnly.Active = !isMaxStacks && (canStack || isRunning || isDisabled);
        ShowCountdownDots(isRunning);
        _cooldownOnlyText.Text = TimeText(cooldown);
        // Stacking abilities keep their time visible; others show it only while it blocks them,
        // and during an effect only on request.
        _cooldownOnlyText.Node.Active =
            canStack || (!canBeActivated && cooldown > 0 && (!isActive || showCooldownWhileActive));
        // Order matters: this sets look and clicks together, then the next line blocks clicks
        // alone, so an active ability that cannot be cancelled keeps its full color.
        SetDisabled(isDisabled);
        SetClickDisabled(isDisabled || (isActive && !isCancellable));
        // Marks a button that is disabled although no time is left.
        ShowCheckIcon(isDisabled && cooldown <= 0);
        ShowGlow(isActive);
        // The dots at the foot stand for an effect without a countdown; with one, the time is
        // shown instead.
        ShowActiveDots(isActive && !isRunning);
        ShowCancelButton(isActive && isCancellable);
        _maxStacks.Active = isMaxStacks;
    }

    public void SetEnergyCost(bool isActive, bool canBeActivated, string energyCost)
    {
        HideCostObjects();
        (_energyCostOnly.Active, _energyCostOnlyText.Text) = (!isActive, energyCost);
        SetDisabled(!isActive && !canBeActivated);
        // Blocks clicks during the effect without greying the button, so it has to follow
        // SetDisabled.
        SetClickDisabled(isActive || !canBeActivated);
        ShowGlow(isActive);
        ShowActiveDots(isActive);
    }

    public void UpdateComboDisplay(bool canBeActivated, bool canAfford, FInt cooldown, string energyCost)
    {
        HideCostObjects();
        // With enough energy only time is in the way, so the clock stands alone; if both are
        // lacking, the two-line band shows both.
        if (cooldown > 0 && canAfford)
            UpdateCooldownDisplay(isActive: false, isCancellable: false, canBeActivated: false, cooldown);
        else if (cooldown > 0)
            (_combo.Active, _energyCostComboText.Text, _cooldownComboText.Text) = (
                true,
                energyCost,
                TimeText(cooldown)
            );
        else if (!canAfford)
            SetEnergyCost(isActive: false, canBeActivated: false, energyCost);
        // The draws above were told that the ability is unavailable; the caller's answer has the
        // last word.
        SetDisabled(!canBeActivated);
        (_energyCostOnly.Active, _energyCostOnlyText.Text) = (canBeActivated, energyCost);
    }

    public void UpdateDisplay(DisplayOptions options)
    {
        // The two-line band is needed only while time is left; otherwise a combo ability shows its
        // energy cost alone.
        var showsCombo = IsCombo && options.IsOnCooldown && !options.IsMaxStacks;
        _cooldownOnly.Active = IsCooldown && !options.IsMaxStacks;
        _cooldownClockIcon.Active = IsCooldown && !options.IsActive;
        _cooldownOnlyText.Node.Active = IsCooldown && options.IsOnCooldown;
        // Both time labels are written whichever band is visible, so neither holds an old value
        // when the bands switch.
        _cooldownOnlyText.Text = _cooldownComboText.Text = TimeText(options.Cooldown);
        _energyCostOnlyText.Text = _energyCostComboText.Text = $"{options.EnergyCost.IntValue}";
        _energyCostOnly.Active = IsCombo ? !showsCombo : IsEnergy && !options.IsMaxStacks;
        _combo.Active = showsCombo;
        _maxStacks.Active = IsCooldown && options.IsMaxStacks;
        ShowCheckIcon(IsCooldown && !options.IsStackable && !options.IsOnCooldown);
        // The badge is only ever switched on here; for other abilities it stays as Initialize left
        // it, hidden.
        if (options.IsStackable)
            ShowAndSetData(true, $"{options.CurrentStacks}");
        SetDisabled(!options.IsActive && !options.CanBeActivated);
        // Comes after SetDisabled so that an active ability keeps its color while accepting clicks
        // only if it can be cancelled.
        SetClickDisabled(!options.CanBeCancelled && !options.CanBeActivated);
        ShowGlow(options.IsActive);
        ShowActiveDots(options.IsActive && !IsCombo);
        // As on the buttons that the other draws serve: a mode or an armed merge shows how to leave it.
        ShowCancelButton(options.CanBeCancelled);
    }
}
