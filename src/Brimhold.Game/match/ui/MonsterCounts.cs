/*
 * Keeps one tally for each pair of side and monster type, and recounts them all every frame from
 * the monsters that the zones hold. A tally owns its label, and the layout looks that label up to
 * place it above or below the type's picture. The tallies exist before the layout does, so
 * counting needs nothing from the node tree.
 */
namespace Brimhold;

/// <summary>How many monsters of each kind walk on either side: the other side's above their pictures, the player's below.</summary>
public sealed class MonsterCounts : View
{
    private static readonly MonsterType[] Types = [MonsterType.Normal, MonsterType.Fast, MonsterType.MiniBoss];

    private readonly Tally[] _tallies =
    [
        .. Types.SelectMany(type => Enum.GetValues<ZoneSide>().Select(side => new Tally(side, type))),
    ];

    protected override Node Layout() =>
        Ui.Row(
                0,
                [
                    .. Types.Select(type =>
                        Ui.Column(
                                -3,
                                Count(ZoneSide.Opponent, type),
                                Ui.Image($"monsters/{type}").Size(44),
                                Count(ZoneSide.Player, type)
                            )
                            .Width(62)
                    ),
                ]
            )
            .Width(186);

    /// <summary>
    /// Recounts at once, so that enabling the view does not leave old numbers up until the next
    /// frame.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        foreach (var tally in _tallies)
            tally.Recount();
    }

    /// <summary>
    /// Each pair of side and type has one tally, so First finds exactly the label meant; a type
    /// missing from Types would make it throw.
    /// </summary>
    private Node Count(ZoneSide side, MonsterType type) =>
        new Node($"{side}{type}")
            .With(_tallies.First(tally => tally.Side == side && tally.Type == type).Label)
            .Height(34);

    private sealed record Tally(ZoneSide Side, MonsterType Type)
    {
        /// <summary>
        /// Starts at 0 to match the label's first text, so a side without monsters causes no write.
        /// </summary>
        private int _shown;

        public Label Label { get; } = new(TextStyle.Small.Sized(TextSize.Smallest), "0");

        public void Recount()
        {
            var count = 0;
            foreach (var monster in GameAssets.GameManager.GetZoneBySide(Side).MonsterManager.SpawnedMonsters)
                if (monster.Type == Type)
                    count++;
            if (count != _shown)
                (_shown, Label.Text) = (count, $"{count}");
        }
    }
}
