/*
 * Builds the plate's single row: the boss's picture beside the round and name, then the round
 * facts, the monster counts and the boss-phase views. The last starts hidden, and the phase
 * methods of this class swap it with the two before it.
 */
namespace Brimhold.PVP;

public sealed partial class PVPBossUI
{
    /// <summary>
    /// Layout assigns these fields through its out arguments and As calls, so the methods that
    /// write to them need the layout to be built first.
    /// </summary>
    private Image _bossPicture = null!;
    private Label _round = null!;
    private Label _bossName = null!;
    /// <summary>
    /// Holds both the timer and the resistance. Hiding it hides both, while _roundTimer can be
    /// hidden alone.
    /// </summary>
    private Node _roundFacts = null!;
    private Node _roundTimer = null!;
    private Label _debuffResistance = null!;
    private Node _monsterCounts = null!;
    private Node _bossPhase = null!;

    /// <summary>How much of a debuff the monsters shrug off.</summary>
    public static Node Resistance(out Label percent) =>
        Ui.Row(4, Ui.Icon("Shield", 34), Ui.Label(out percent, TextStyle.Caption.Sized(TextSize.Tiny)))
            .Named("Resistance")
            .Height(36);

    protected override Node Layout() =>
        Ui.Row(
                8,
                Ui.Image(out _bossPicture).Size(100),
                Ui.Column(
                        0,
                        Ui.Label(out _round, TextStyle.Caption.Sized(TextSize.Tiny).Left),
                        Ui.Label(out _bossName, TextStyle.Small.Sized(TextSize.Compact).Left)
                    )
                    .Grow(),
                Ui.Column(
                        0,
                        Ui.Text("", TextStyle.Heading.Sized(TextSize.Big))
                            .Named("RoundTimer")
                            .Height(60)
                            .With(new ClockText(SecondsLeft))
                            .As(out _roundTimer),
                        Resistance(out _debuffResistance)
                    )
                    .Width(136)
                    .As(out _roundFacts),
                new MonsterCounts().Node.As(out _monsterCounts),
                Ui.Stack(AbilityTimer.Node, GamblerInfo.Node).Width(330).As(out _bossPhase).Hidden()
            )
            .On(HudStyle.Plate)
            .Pad(18, 0)
            .Size(700, 124);

    /// <summary>
    /// Handed to ClockText as a delegate, so the clock can ask for the current time itself.
    /// </summary>
    private static int SecondsLeft() => Rounds.TimeUntilBossPhase.IntValue;
}
