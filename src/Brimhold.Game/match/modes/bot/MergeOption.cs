/*
 * Rates one merge by working out the card totals that it would leave behind and adding up fixed
 * rewards and penalties. The constructor does all the work from the live board, so an option
 * describes the board of that moment. BotPlayer feeds the highest Weight into PurchaseOdds and
 * then draws among the options by weight.
 */
namespace Brimhold.BotLogic;

/// <summary>
/// How much the bot likes to merge a hero away. It wants many high heroes of its primary card, a few of each other card, and
/// results that can be merged again.
/// </summary>
public sealed class MergeOption
{
    private const double ShareThatIsTooMany = 0.8;

    public MergeOption(Helper board, Unit source, Action<string>? trace = null)
    {
        // The chained assignment fills the properties together with the locals; the trace lines
        // read them through ToString.
        var (card, tier, next) = (Card, Tier, _) = (source.CardId, source.MergeTier, board.NextUnit);
        var (isPrimary, isNext, nextIsPrimary) = (card == board.PrimaryUnit, card == next, next == board.PrimaryUnit);
        var (count, primaryCount) = (board.TotalUnitCount(card), board.TotalUnitCount(board.PrimaryUnit));
        // Two T3 heroes count 6 and their result 4, so each merge above tier 1 lowers the board's
        // total.
        var (spent, gained) = (2 * tier, tier + 1);

        var countAfter = count - spent + (isNext ? gained : 0);
        var primaryAfter = isPrimary ? countAfter : primaryCount + (nextIsPrimary ? gained : 0);
        // With two T2 heroes as all of their card and a next card totalling 3, countAfter is 0 and
        // intoCount 3 + 3 = 6.
        var intoCount = board.TotalUnitCount(next) + gained - (isNext ? spent : 0);

        var increases = !isPrimary && int.IsOddInteger(board.CountOfUnitAtTier(next, gained));
        var tooMany = !isPrimary && primaryCount * ShareThatIsTooMany <= count;
        var tooFew = !isNext && !nextIsPrimary && count < primaryCount / 4;
        // The minimum of 1 makes wiping a card out count as too few even when the primary total is
        // small.
        var tooFewAfter = !isNext && !nextIsPrimary && countAfter < Math.Max(primaryAfter / 4, 1);
        var intoTooMany = !nextIsPrimary && primaryAfter * ShareThatIsTooMany <= intoCount;
        // HighestTier is 0 without a primary on the board, so then every tier is too high.
        var tierTooHigh = !nextIsPrimary && tier > board.HighestTier(board.PrimaryUnit);
        var tierPenalty = (nextIsPrimary ? 50 : 100) * (1 - tier);

        // Take a primary total of 10 with a T3 on top, and a next card that has two T1 and one T2.
        // Merging the T1 pair scores 100 + 200 = 300.
        Weight =
            If(isNext, 100)
            + If(increases, 200)
            + If(tooMany, 200)
            + If(isPrimary, -300)
            + If(tooFew, -200)
            + If(tooFewAfter, -200)
            + If(intoTooMany, -200)
            + If(tierTooHigh, -500)
            + tierPenalty;

        if (trace is null)
            return;
        trace($"{this} | Unit Tier count: {board.CountOfUnitAtTier(card, tier)} | Is Primary: {isPrimary} (-300)");
        trace(
            $" -- {this} IncreasesMergeability: {increases} (200) | Current unit total count: {count} | Is next Unit: {isNext} (100) | Too many: {tooMany} (200) | Too few: {tooFew} (-200)"
        );
        trace(
            $" -- {this} Tier {tier} penalty: {tierPenalty} | Count after: {countAfter} | Too few after: {tooFewAfter} (-200) | Primary After: {primaryAfter}"
        );
        trace(
            $" -- {this} Merge Result: {next} T{gained} | Merge Into Total Count: {intoCount} | Merge into too many: {intoTooMany} (-200) | Merge MergeTier too high: {tierTooHigh} (-500)"
        );
        trace($" -- {this} Total Weight: {Weight}");
    }

    public CardId Card { get; }
    public int Tier { get; }
    public int Weight { get; }

    public override string ToString() => $"T{Tier} {Card}";

    private static int If(bool holds, int weight) => holds ? weight : 0;
}
