/*
 * Gives each card its own block of statistics, made when the card first turns up in the tables and
 * updated in place from then on.
 */
namespace Brimhold;

/// <summary>A table of statistics for each card.</summary>
public sealed class ZoneDisplayNestedDictStat(string titleFormat, string keyFormat) : View
{
    /// <summary>
    /// Blocks are not removed here: a card that is missing from a later update keeps its last
    /// figures.
    /// </summary>
    private readonly Dictionary<CardId, ZoneDisplayDictStat> _blocks = [];

    public void UpdateNestedDictStat(Dictionary<CardId, Dictionary<int, int>> tables)
    {
        foreach (var (card, table) in tables)
        {
            if (!_blocks.TryGetValue(card, out var block))
                block = _blocks[card] = Node.AddChild(
                    new ZoneDisplayDictStat(string.Format(titleFormat, card), keyFormat)
                );
            block.UpdateDictStat(table);
        }
    }

    protected override Node Layout() => Ui.Column(4);
}
