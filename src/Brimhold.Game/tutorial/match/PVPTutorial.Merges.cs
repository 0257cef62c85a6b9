using static Brimhold.Cards.CardId;

namespace Brimhold;

public static partial class PVPTutorial
{
    /// <summary>
    /// The seven merges that turn two tier-1 heroes of each of four cards into one tier-4 Crusader: the merge that
    /// was made, and the pair that comes next with the hero that it will make.
    /// </summary>
    private static readonly (
        CardId Source,
        CardId Result,
        int Tier,
        (CardId Card, int Tier, CardId Next)? Then
    )[] Chain =
    [
        (RedKing, Merlin, 2, null),
        (Crusader, IceQueen, 2, (Merlin, 1, Merlin)),
        (Merlin, Merlin, 2, (Blaze, 1, IceQueen)),
        (Blaze, IceQueen, 2, (Merlin, 2, Blaze)),
        (Merlin, Blaze, 3, (IceQueen, 2, Blaze)),
        (IceQueen, Blaze, 3, (Blaze, 3, Crusader)),
    ];

    /// <summary>
    /// Frees the pair of that card and tier and locks every other hero, and sets the hero that their merge will
    /// make. Returns the pair's squares, lowest first.
    /// </summary>
    public static List<UnitSquare> SetupNextMergeStep(CardId cardId, int tier, CardId next)
    {
        List<Unit> pair = [];
        foreach (var unit in Units.ActiveUnits)
        {
            if (unit.CardId == cardId && unit.MergeTier == tier)
            {
                unit.IsNotDraggable.Reset();
                pair.Add(unit);
            }
            else if (!unit.IsNotDraggable)
                unit.IsNotDraggable++;
        }
        SetNextUnit(next);
        return [.. pair.OrderBy(unit => unit.UnitSquareIndex).Select(unit => unit.UnitSquare)];
    }

    /// <summary>Every merge moves the lesson on, also one that it did not expect.</summary>
    private static void HandleMergeChain(Unit merged, CardId source, CardId target)
    {
        foreach (var link in Chain)
        {
            if (!IsMerge(merged, source, link.Source, link.Result, link.Tier))
                continue;
            if (link.Then is not { } then)
                SetNextUnit(IceQueen);
            else if (SetupNextMergeStep(then.Card, then.Tier, then.Next) is { Count: 2 } pair)
                Manager.StartAnimatingHand(pair);
            break;
        }
        StartNextStep();
    }

    private static bool IsMerge(Unit merged, CardId source, CardId expectedSource, CardId expected, int tier) =>
        source == expectedSource && merged.CardId == expected && merged.MergeTier == tier;

    /// <summary>The next hero decides what a merge makes, so it is held to the one that the lesson needs.</summary>
    private static void VerifyMergeCardId(CardId cardId)
    {
        if (Units.NextUnit != cardId)
            SetNextUnit(cardId);
    }
}
