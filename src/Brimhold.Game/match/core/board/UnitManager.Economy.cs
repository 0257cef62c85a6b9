namespace Brimhold;

public sealed partial class UnitManager
{
    public const int MaxEnergyLevel = 5;

    private readonly StagedActionQueue _purchaseStagedActionQueue = new();
    private readonly StagedActionQueue _energyBoostStagedActionQueue = new();
    private readonly Dictionary<CardId, int> _stagedEnergyBoosts = [];

    public event Action<Unit>? UnitPurchased;

    /// <summary><see cref="StagedUnitPurchaseCost"/> has changed.</summary>
    public event Action? UnitPurchaseCostChanged;
    public event Action<CardId>? UnitUpgradeStaged;
    public event Action<CardId>? UnitUpgraded;

    /// <summary>The price of a boost by the card's level before it.</summary>
    public static IReadOnlyDictionary<int, int> EnergyBoostCosts { get; } =
        new Dictionary<int, int>
        {
            [1] = 100,
            [2] = 200,
            [3] = 400,
            [4] = 700,
            [MaxEnergyLevel] = int.MaxValue,
        };

    /// <summary>The button that buys for this board; only the player's side has one.</summary>
    public PurchaseUnitButton? PurchaseUnitButton { get; set; }

    /// <summary>The committed energy level of each of the deck's heroes.</summary>
    public Dictionary<CardId, int> CardEnergyLevels { get; } = [];

    public FInt UnitPurchaseCostIncrement { get; private set; } = (FInt)10;
    public int UnitPurchaseCount { get; private set; }

    /// <summary>Includes the committed purchases, so a purchase costs the same when it is staged and when it is committed.</summary>
    public int StagedUnitPurchaseCount { get; private set; }

    public FInt UnitPurchaseCost => PriceAfter(UnitPurchaseCount);
    public FInt StagedUnitPurchaseCost => PriceAfter(StagedUnitPurchaseCount);
    public bool CanAffordUnitPurchase => EnergyManager.DisplayEnergy >= StagedUnitPurchaseCost;

    public void SetUnitPurchaseCostIncrement(FInt increment)
    {
        UnitPurchaseCostIncrement = increment;
        UnitPurchaseCostChanged?.Invoke();
    }

    /// <summary>The card's level once its staged boosts are committed.</summary>
    public int StagedEnergyLevel(CardId cardId) =>
        CardEnergyLevels[cardId] + _stagedEnergyBoosts.GetValueOrDefault(cardId);

    public int EnergyBoostCost(CardId cardId) =>
        GameManager.UnlimitedEnergy ? 0 : EnergyBoostCosts[StagedEnergyLevel(cardId)];

    public bool CanAffordEnergyBoost(CardId cardId) =>
        StagedEnergyLevel(cardId) < MaxEnergyLevel && EnergyManager.DisplayEnergy >= EnergyBoostCost(cardId);

    /// <summary>Counts a hero that was placed outside the commands as a purchase, so that the next one costs more.</summary>
    public void CountPurchase()
    {
        StagedUnitPurchaseCount++;
        UnitPurchaseCount++;
        UnitPurchaseCostChanged?.Invoke();
    }

    /// <summary>Makes the next purchase the first of the match again.</summary>
    public void ResetPurchaseCount()
    {
        StagedUnitPurchaseCount = UnitPurchaseCount = 0;
        UnitPurchaseCostChanged?.Invoke();
    }

    public bool TryPurchaseNextUnit(CommitType commitType) =>
        _purchaseStagedActionQueue.Execute(StagePurchaseNextUnit, commitType);

    public bool TryEnergyBoost(CardId cardId, CommitType commitType) =>
        _energyBoostStagedActionQueue.Execute(() => StageEnergyBoost(cardId), commitType);

    private FInt PriceAfter(int purchases) =>
        GameManager.UnlimitedEnergy ? FInt.Zero : UnitPurchaseCostIncrement * (purchases + 1);

    private Action? StagePurchaseNextUnit()
    {
        if (!CanAffordUnitPurchase)
        {
            CatLogger.LogError(LogCategory.GameLogic, "StagePurchaseNextUnit -> Cannot Afford Unit Purchase");
            return null;
        }

        if (TakeRandomAvailableUnitSquare() is not { } square)
        {
            CatLogger.LogError(LogCategory.GameLogic, "StagePurchaseNextUnit -> TakeRandomAvailableUnitSquare Failed");
            return null;
        }

        var unit = StageSpawnNextUnit(UnitSpawnType.Purchase, square, tier: 1);
        var price = StagedUnitPurchaseCost;
        // Counted first, so that whoever hears of the energy already sees the next price.
        StagedUnitPurchaseCount++;
        EnergyManager.StageDecreaseEnergy(price);
        UnitPurchaseCostChanged?.Invoke();

        return () =>
        {
            EnergyManager.CommitDecreaseEnergy(price);
            UnitPurchaseCount++;
            unit.Activate();
            UnitPurchased?.Invoke(unit);
        };
    }

    private Action? StageEnergyBoost(CardId cardId)
    {
        if (!CardEnergyLevels.ContainsKey(cardId) || !CanAffordEnergyBoost(cardId))
            return null;

        var price = (FInt)EnergyBoostCost(cardId);
        _stagedEnergyBoosts[cardId] = _stagedEnergyBoosts.GetValueOrDefault(cardId) + 1;
        EnergyManager.StageDecreaseEnergy(price);
        UnitUpgradeStaged?.Invoke(cardId);
        foreach (var unit in ActiveUnits.Where(unit => unit.CardId == cardId))
            unit.StageEnergyUpgrade();
        if (Zone.IsPlayer)
            SoundManager.PlaySound(SoundEffectType.EnergyBoost);

        return () =>
        {
            CardEnergyLevels[cardId]++;
            _stagedEnergyBoosts[cardId]--;
            foreach (var unit in ActiveUnits.Where(unit => unit.CardId == cardId))
                unit.CommitEnergyUpgrade();
            EnergyManager.CommitDecreaseEnergy(price);
            UnitUpgraded?.Invoke(cardId);
            StateLogger.Log($"Energy Boost | Client: {Zone.ClientId} | CardId: {cardId}");
        };
    }
}
