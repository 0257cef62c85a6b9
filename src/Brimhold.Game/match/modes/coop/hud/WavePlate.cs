/*
 * Redraws the plate from the round manager each time Show is called, handing the completed rounds
 * to the five wave items, which work out for themselves whether they are past, current or still to
 * come.
 */
namespace Brimhold.COOP;

/// <summary>The wave's number, its place in the cycle of five, and the relics earned so far.</summary>
public sealed class WavePlate : View
{
    /// <summary>
    /// The index becomes the item's position, so the order must match the cycle in COOPWaves: 7
    /// completed rounds light position 2, the mini boss.
    /// </summary>
    private readonly MonsterWaveUI[] _monsterWaveItems =
    [
        .. new[] { "monsters/Normal", "monsters/Fast", "monsters/MiniBoss", "monsters/Normal", "icons/Skull" }.Select(
            (picture, position) => new MonsterWaveUI(position, picture)
        ),
    ];

    private Label _waveNumber = null!;
    private Node _relics = null!;
    private Label _relicCount = null!;

    public void Show(COOPRoundManager rounds)
    {
        if (Player.IsInitialized)
            _relics.Active = Player.COOPData.HasRemainingRelicMatches;
        _waveNumber.Text = Localization.Get("gameplay_wave_number", ("number", rounds.Round));
        foreach (var item in _monsterWaveItems)
            item.Setup(rounds.CompletedRounds);

        // The label's old text serves as the last count shown, so the comparison must come before
        // the overwrite; an unchanged count does not pulse.
        var relics = $"{rounds.RelicCount}";
        if (relics != _relicCount.Text)
            Pulse.Play(_relics);
        _relicCount.Text = relics;
    }

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                Ui.Label(out _waveNumber, TextStyle.Heading.Sized(TextSize.Large)).Named("WaveNumber").Grow(),
                Ui.Row(0, [.. _monsterWaveItems.Select(item => item.Node)]),
                Ui.Counter("Relic", out _relicCount, 60).Named("Relics").Width(150).As(out _relics)
            )
            .On(HudStyle.Plate)
            .Pad(new Insets(32, 0, 22, 0))
            .Size(740, 108);
}
