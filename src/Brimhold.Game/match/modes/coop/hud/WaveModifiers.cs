/*
 * Fills a plate with the speed gain and debuff resistance read from the monster manager passed in,
 * then fades it in and out. Show first hides the plate, then picks the rows, writes the figures
 * and starts the routine. It relies on Layout having assigned the row nodes and labels it writes
 * to.
 */
using System.Collections;
using System.Globalization;

namespace Brimhold.COOP;

/// <summary>Tells for a moment, at the start of each late wave, how fast and how resistant the monsters have become.</summary>
public sealed class WaveModifiers : View
{
    private const float FadeSeconds = 0.3f;

    private Node _moveSpeedRow = null!;
    private Label _moveSpeed = null!;
    private Node _divider = null!;
    private Node _debuffResistanceRow = null!;
    private Label _debuffResistance = null!;

    public void Show(int wave, MonsterManager monsters)
    {
        // Hiding comes before the early return, so an earlier showing is cut off and waves below
        // 51 leave the plate hidden.
        Node.Active = false;
        if (wave < COOPWaves.MoveSpeedStartRound)
            return;
        _moveSpeedRow.Active = wave > COOPWaves.MoveSpeedStartRound;
        _divider.Active = _debuffResistanceRow.Active = wave > COOPWaves.DebuffResistanceStartRound;
        // The multiplier is a whole factor, so 1 is taken off to leave the gain: 1.25 reads
        // "+25%".
        _moveSpeed.Text = $"+{Percent(monsters.GetMoveSpeedMult(MonsterType.Normal) - 1)}";
        _debuffResistance.Text = Percent(monsters.GetDebuffResistance());
        Node.Active = true;
        StartRoutine(FadeInAndOut());
    }

    protected override Node Layout() =>
        Ui.Column(
                Theme.SmallGap,
                Ui.Label("gameplay_monsters_stronger", TextStyle.Heading.Sized(TextSize.Body).Colored(Theme.Highlight)),
                Row("bosses/SlotSpeed", "gameplay_modifier_move-speed", out _moveSpeed)
                    .Named("MoveSpeed")
                    .As(out _moveSpeedRow),
                Ui.Panel(new ShapeStyle(Theme.Slate)).Height(4).As(out _divider),
                Row("icons/Shield", "gameplay_modifier_debuff-resistance", out _debuffResistance)
                    .Named("DebuffResistance")
                    .As(out _debuffResistanceRow)
            )
            .On(HudStyle.Plate)
            .Pad(36, 26)
            .Width(760)
            .Hidden();

    /// <summary>
    /// The format multiplies by 100 and keeps at most one decimal, so 0.025 gives "2.5%" and 0.9
    /// gives "90%"; the invariant culture keeps the point whatever the device's language.
    /// </summary>
    private static string Percent(FInt share) => share.FloatValue.ToString("0.#%", CultureInfo.InvariantCulture);

    private static Node Row(string picture, string key, out Label value) =>
        Ui.Row(
            Theme.SmallGap,
            Ui.Image(picture).Size(64),
            Ui.Label(key, TextStyle.Caption.Sized(TextSize.Compact).Left).Grow(),
            Ui.Label(out value, TextStyle.Heading).Named("Value")
        );

    /// <summary>
    /// Takes about 3.6 seconds: 0.3 in, 3 held, 0.3 out.
    /// </summary>
    private IEnumerator FadeInAndOut()
    {
        yield return Tween.Over(FadeSeconds, Ease.Linear, t => Node.Alpha = t);
        yield return Wait.Seconds(3);
        yield return Tween.Over(FadeSeconds, Ease.Linear, t => Node.Alpha = 1 - t);
        Node.Active = false;
    }
}
