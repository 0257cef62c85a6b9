using System.Diagnostics.CodeAnalysis;

namespace Brimhold;

/// <summary>
/// A side's board: its deck and its heroes. Every change is two-phase: staging hides the old heroes and shows the new ones,
/// and the commit destroys and activates them.
/// </summary>
public sealed partial class UnitManager : Component
{
    public const int HeroesInDeck = 5;

    private readonly Dictionary<CardId, Template<Unit>> _unitPrefabs = [];
    private readonly Dictionary<CardId, int> _activeUnitCounts = [];
    private Random _nextUnitRng = new(0);

    public event Action? NextUnitChanged;
    public event Action<Unit>? UnitSetup;
    public event Action<Unit>? UnitActivated;
    public event Action<Unit, UnitDestroyType>? UnitDestroyed;

    public Zone Zone => field ??= Node.Get<Zone>();
    public UnitGrid UnitGrid => Zone.UnitGrid;
    public EnergyManager EnergyManager => Zone.EnergyManager;
    public GameManager GameManager => GameAssets.GameManager;
    public Random UnitSquareRng { get; private set; } = new(0);

    /// <summary>The deck's heroes, in deck order.</summary>
    public List<CardId> UnitCardIds { get; } = [];

    /// <summary>The card of the next hero that is bought or comes out of a merge.</summary>
    public CardId NextUnit { get; private set; }

    /// <summary>In the order of activation. A stage-destroyed hero stays until its command is committed.</summary>
    public List<Unit> ActiveUnits { get; } = [];

    public List<Unit> StagedUnits { get; } = [];
    public int MaxActiveUnits => UnitGrid.UnitSquareCount;
    public bool IsBoardFull => ActiveUnits.Count >= MaxActiveUnits;

    public void SetNextUnitRngSeed(int seed) => _nextUnitRng = new Random(seed);

    public void SetUnitSquareRngSeed(int seed) => UnitSquareRng = new Random(seed);

    /// <summary>The sum of the tiers of that card's heroes, as of the last activation or destruction. For display only.</summary>
    public int ActiveUnitCountForCardId(CardId cardId) => _activeUnitCounts.GetValueOrDefault(cardId);

    public int StagedUnitCountForCardId(CardId cardId) =>
        StagedUnits.Sum(unit => unit.CardId == cardId ? unit.MergeTier : 0);

    public Unit? GetUnitAtUnitSquareIndex(int index)
    {
        foreach (var unit in ActiveUnits)
            if (unit.UnitSquareIndex == index)
                return unit;
        return null;
    }

    public void DoFixedUpdate()
    {
        foreach (var unit in ActiveUnits)
            unit.DoFixedUpdate();
    }

    public void TriggerUnitSetup(Unit unit) => UnitSetup?.Invoke(unit);

    public void TriggerUnitActivated(Unit unit)
    {
        StagedUnits.Remove(unit);
        ActiveUnits.Add(unit);
        CountActiveTiers();
        UnitActivated?.Invoke(unit);
    }

    public void TriggerUnitDestroyed(Unit unit, UnitDestroyType destroyType)
    {
        ActiveUnits.Remove(unit);
        CountActiveTiers();
        UnitDestroyed?.Invoke(unit, destroyType);
    }

    public void SetNextUnit(CardId cardId)
    {
        NextUnit = cardId;
        NextUnitChanged?.Invoke();
    }

    /// <summary>Without a generator, this and the next two draw from the side's own streams.</summary>
    public CardId GetRandomCardId(Random? rng = null) => UnitCardIds[(rng ?? _nextUnitRng).Next(UnitCardIds.Count)];

    public void SetRandomNextUnit(Random? rng = null) => SetNextUnit(GetRandomCardId(rng));

    public UnitSquare? TakeRandomAvailableUnitSquare(Random? rng = null) =>
        UnitGrid.TakeRandomAvailableUnitSquare(rng ?? UnitSquareRng);

    /// <summary>Shows a new hero on a square that the caller has taken. It does nothing until it is activated.</summary>
    [return: NotNullIfNotNull(nameof(square))]
    public Unit? StageSpawnUnitById(UnitSpawnType spawnType, CardId cardId, UnitSquare? square, int tier)
    {
        if (square is null)
        {
            CatLogger.LogError(LogCategory.GameLogic, "StageSpawnUnitById -> Board is full, aborting spawn");
            return null;
        }

        var unit = _unitPrefabs[cardId].Create(square.Node);
        StagedUnits.Add(unit);
        unit.Setup(Zone, spawnType, cardId, square, Math.Clamp(tier, 1, Unit.MaxTier), Zone.Side, Vector2.Zero);

        if (Zone.IsPlayer && spawnType != UnitSpawnType.Replace)
            SoundManager.PlaySound(
                spawnType == UnitSpawnType.Merge ? SoundEffectType.HeroMerge : SoundEffectType.HeroSpawn
            );
        return unit;
    }

    /// <summary>Stages the hero that was on offer, after drawing the one to follow it.</summary>
    public Unit StageSpawnNextUnit(UnitSpawnType spawnType, UnitSquare square, int tier)
    {
        var cardId = NextUnit;
        SetRandomNextUnit();
        return StageSpawnUnitById(spawnType, cardId, square, tier);
    }

    /// <summary>The card is drawn before the square, and so even when the board is full.</summary>
    public Unit? StageSpawnRandomUnit(UnitSpawnType spawnType, Random? rng = null) =>
        StageSpawnUnitById(spawnType, GetRandomCardId(rng), TakeRandomAvailableUnitSquare(rng), tier: 1);

    protected override void OnCreated() => GameManager.GameStarted += InitializeUnits;

    private void CountActiveTiers()
    {
        _activeUnitCounts.Clear();
        foreach (var unit in ActiveUnits)
            if (!unit.MarkedForStageDestroy)
                _activeUnitCounts[unit.CardId] = ActiveUnitCountForCardId(unit.CardId) + unit.MergeTier;
    }

    private void InitializeUnits()
    {
        foreach (var cardId in Zone.UserDeckDetails.Cards.Keys.Take(HeroesInDeck))
        {
            _unitPrefabs[cardId] =
                HeroTemplates.For(cardId)
                ?? throw new InvalidOperationException($"Unit prefab for CardId {cardId} not found!");
            UnitCardIds.Add(cardId);
            CardEnergyLevels[cardId] = 1;
        }

        SetNextUnit(UnitCardIds[0]);
        UnitPurchaseCostChanged?.Invoke();
    }
}
