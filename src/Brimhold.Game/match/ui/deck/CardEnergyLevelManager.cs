namespace Brimhold;

/// <summary>The button that boosts one of the player's heroes. A boost that is on its way shows at once.</summary>
public sealed class CardEnergyLevelManager : HeroTile
{
    private static readonly Color DimmedFigure = Color.Rgb(0xB4B0C4);

    private Node _costIcon = null!;
    private Label _cost = null!;

    public Button Button { get; } = new();

    public int DisplayLevel => Units.StagedEnergyLevel(CardId);
    public bool IsMaxLevel => DisplayLevel >= UnitManager.MaxEnergyLevel;

    /// <summary>Outside the tutorial the first energy must go into a hero, or the player could be left without a defence.</summary>
    public bool BoostAvailable =>
        (GameAssets.GameManager.IsTutorial || Units.UnitPurchaseCount > 0) && Units.CanAffordEnergyBoost(CardId);

    public override void Load(Zone zone, CardId cardId)
    {
        base.Load(zone, cardId);
        Face.SetCaption("");
        Units.UnitSetup += _ => UpdateUnitCountText();
        Units.UnitPurchased += _ => DisableButtonIfCannotAfford();
        Units.UnitUpgradeStaged += _ => UpdateUI();
        Units.UnitUpgraded += _ => UpdateUI();
        zone.EnergyManager.DisplayEnergyChanged += DisableButtonIfCannotAfford;
        UpdateUI();
    }

    public void OnClick()
    {
        if (BoostAvailable)
            GameAssets.GameManager.LocalPlayer.TryEnergyBoost(CardId);
    }

    public void UpdateUI()
    {
        ShowEnergyLevel(IsMaxLevel ? Localization.Get("gameplay_energy_level_max") : EnergyLevelText(DisplayLevel));
        _costIcon.Active = !IsMaxLevel;
        _cost.Text = IsMaxLevel
            ? Localization.Get("gameplay_energy_level_max_full")
            : $"{Units.EnergyBoostCost(CardId)}";
        Button.ClickDisabled |= IsMaxLevel;
        DisableButtonIfCannotAfford();
    }

    protected override int CountUnits() =>
        Units.ActiveUnitCountForCardId(CardId) + Units.StagedUnitCountForCardId(CardId);

    protected override Node Layout()
    {
        Button.OnClick = OnClick;
        Face.Content.Add(
            Ui.Row(
                    0,
                    Ui.Icon("Energy", 46).As(out _costIcon),
                    Ui.Label(out _cost, TextStyle.Heading.Sized(TextSize.Large))
                )
                .Named("Cost")
                .Size(168, 58)
                .At(Anchor.Bottom, 0, 10)
        );
        // The buttons are grey for most of a match, and must still be told apart at a glance.
        Face.Figure.KeepsOwnColors = true;
        return base.Layout().With(Button);
    }

    private void DisableButtonIfCannotAfford()
    {
        var isDisabled = !IsMaxLevel && !BoostAvailable;
        if (Button.Disabled && !isDisabled)
            Pulse.Play(Face.Figure);
        Button.Disabled = isDisabled;
        Face.Figure.Tint = isDisabled ? DimmedFigure : Color.White;
    }
}
