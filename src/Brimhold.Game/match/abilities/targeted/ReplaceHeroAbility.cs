/*
 * In the button's mode, a click on a hero opens a popup of the deck's other cards, and the choice
 * goes out through LocalPlayer. TryReplaceUnit handles both the stage step and the commit of that
 * choice. Only the commit hastens the new hero and restarts the cooldown.
 */
namespace Brimhold;

/// <summary>Exchanges a hero for a faster one of another card. The higher its tier, the longer the cooldown.</summary>
public sealed class ReplaceHeroAbility() : TargetedAbility("ReplaceHeroButton")
{
    private readonly StampedCooldown _cooldown = new();

    public override bool CanBeActivated => _cooldown.IsOver;

    private ReplaceHeroPopup Popup => field ??= GameAssets.ReplaceHeroPopup.Create(GameAssets.GameOverlayPopups);

    public override void DoFixedUpdate()
    {
        if (!_cooldown.IsOver && InIdlePhase)
            _cooldown.Hold();
        _cooldown.Update();
        RedrawIfChanged(_cooldown.WholeSeconds);
    }

    public bool TryReplaceUnit(int index, CardId cardId, CommitType commitType)
    {
        if (!UnitManager.TryReplaceUnit(index, cardId, commitType, UnitDestroyType.ReplaceHeroAbility))
            return false;
        // The replacement is not activated before the commit, so the stage step just locks the
        // button and ends the mode.
        if (commitType == CommitType.Stage)
        {
            AbilityWasStaged();
            return true;
        }
        var hero = UnitManager.GetUnitAtUnitSquareIndex(index);
        if (hero is not null)
            Hasten(hero);
        // The replacement keeps the old hero's tier, which sets the length. If no hero is found on
        // the square, the tier 1 length applies.
        _cooldown.Restart(CooldownAfter(hero?.MergeTier ?? 1));
        AbilityWasActivated();
        return true;
    }

    protected override void AbilityInitialize() => _cooldown.Restart(CooldownAfter(tier: 1));

    // A hero that is still on its way counts: it will have arrived by the click.
    protected override bool IsTarget(UnitSquare square) => !Zone.UnitGrid.IsAvailable(square.Index);

    protected override void TargetClicked(int index)
    {
        var hero = UnitManager.GetUnitAtUnitSquareIndex(index);
        // A hero still on its way is a target but may not be found yet; the click then opens
        // nothing and the targets stay on.
        EnableTargets(hero is null);
        if (hero is null)
            return;
        Popup.Open(
            UnitManager.UnitCardIds.FindAll(card => card != hero.CardId),
            hero,
            onSelect: card =>
            {
                EnableTargets(true);
                LocalPlayer.TryReplaceUnit(index, card);
            },
            onClickOutside: () => EnableTargets(true)
        );
    }

    protected override void ToggleActive(bool isActive)
    {
        // Tested before the base changes IsActive. The popup is created on first use, so a call
        // with the mode already off creates none.
        if (IsActive && !isActive)
            Popup.Close();
        base.ToggleActive(isActive);
    }

    protected override void Draw(PlayerAbilityButton button) =>
        button.UpdateCooldownDisplay(IsActive, isCancellable: true, CanBeActivated, _cooldown.Remaining);

    private FInt CooldownAfter(int tier) =>
        GetAttributeBaseValue(CooldownAttribute)
        * (tier == 1 ? FInt.OneF : GetAttributeAtMergeTier(CooldownAttribute, tier));
}
