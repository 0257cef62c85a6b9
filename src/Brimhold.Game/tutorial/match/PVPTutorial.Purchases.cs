using static Brimhold.Cards.CardId;

namespace Brimhold;

public static partial class PVPTutorial
{
    /// <summary>What the opening purchases leave on the board, whatever they drew: by count, the hero, its square and the next.</summary>
    private static readonly Dictionary<int, (CardId Card, int Square, CardId Next)> OpeningHeroes = new()
    {
        [1] = (Crusader, 3, RedKing),
        [2] = (RedKing, 7, Merlin),
        [3] = (Merlin, 1, Blaze),
        [4] = (Blaze, 5, RedKing),
    };

    private static readonly Dictionary<int, (CardId Card, int Square, CardId Next)> HeroesBeforeMerging = new()
    {
        [5] = (RedKing, 2, Blaze),
        [6] = (Blaze, 4, Merlin),
        [7] = (Merlin, 11, Crusader),
        [8] = (Crusader, 9, Merlin),
    };

    /// <summary>The next hero while the board fills up for the bosses, by the count of heroes on it.</summary>
    private static readonly Dictionary<int, CardId> NextWhileFilling = new()
    {
        [5] = Crusader,
        [6] = Blaze,
        [7] = RedKing,
        [8] = Crusader,
        [9] = Merlin,
        [10] = IceQueen,
        [11] = Crusader,
        [12] = Merlin,
        [13] = IceQueen,
        [14] = Crusader,
    };

    /// <summary>Puts a hero that the player cannot move on a square of the player's board.</summary>
    public static void SpawnUnitAndSetNext(CardId cardId, int squareIndex, CardId next)
    {
        var square = Units.UnitGrid.TakeUnitSquareAtIndex(squareIndex);
        if (Units.StageSpawnUnitById(UnitSpawnType.Purchase, cardId, square, tier: 1) is { } unit)
        {
            unit.Activate();
            unit.IsNotDraggable++;
        }
        SetNextUnit(next);
    }

    private static void OnOpeningPurchase(Unit bought) =>
        ReplacePurchase(bought, OpeningHeroes, lastCount: 4, OnOpeningPurchase);

    private static void OnPurchaseBeforeMerging(Unit bought) =>
        ReplacePurchase(bought, HeroesBeforeMerging, lastCount: 8, OnPurchaseBeforeMerging);

    /// <summary>The purchase is real, energy and all, but its hero gives way to the one that the lesson needs.</summary>
    private static void ReplacePurchase(
        Unit bought,
        Dictionary<int, (CardId Card, int Square, CardId Next)> heroes,
        int lastCount,
        Action<Unit> handler
    )
    {
        var count = Units.ActiveUnits.Count;
        bought.DestroyUnit(UnitDestroyType.None);
        if (!heroes.TryGetValue(count, out var hero))
            return;
        SpawnUnitAndSetNext(hero.Card, hero.Square, hero.Next);
        if (count != lastCount)
            return;
        Units.UnitPurchased -= handler;
        PurchaseButton.ForceClickDisable.Set(true);
        StartNextStep();
    }

    /// <summary>These heroes stay where they landed, but not where the player likes: they are locked.</summary>
    private static void OnBoardFillingPurchase(Unit bought)
    {
        var count = Units.ActiveUnits.Count;
        bought.IsNotDraggable++;
        if (NextWhileFilling.TryGetValue(count, out var next))
            SetNextUnit(next);
        else if (count == Units.MaxActiveUnits)
            StartNextStep();
    }

    /// <summary>What the heroes still missing from a full board cost, each dearer than the one before.</summary>
    private static int PriceOfFillingTheBoard()
    {
        var (sum, cost) = (0, Units.UnitPurchaseCost.IntValue);
        for (var count = Units.ActiveUnits.Count; count < Units.MaxActiveUnits; count++)
        {
            sum += cost;
            cost += Units.UnitPurchaseCostIncrement.IntValue;
        }
        return sum;
    }
}
