/*
 * Shows the rolled health and speed changes, the borrowed boss's icon and a timer under it. Layout
 * creates the labels and the image, so it must have run before Setup fills them from a roll or
 * SetAbilityTimer changes the time.
 */
namespace Brimhold;

/// <summary>What the Gambler has won, on the round's plate during his fight.</summary>
public sealed class GamblerBossInfo : View
{
    private Label _health = null!;
    private Label _speed = null!;
    private Image _bossIcon = null!;
    private Label _abilityTimer = null!;

    public void Setup(GamblerRoundInfo roll)
    {
        _health.Text = GamblerRoundInfo.Describe(roll.HealthModifier);
        _speed.Text = GamblerRoundInfo.Describe(roll.SpeedModifier);
        _bossIcon.Sprite = roll.Boss.Icon;
        // These two have no countdown to show: Protector reacts to lost health and Cascade to
        // being killed.
        _abilityTimer.Node.Active = roll.Boss.BossId is not (BossId.Protector or BossId.Cascade);
        // Replaces the time left over from an earlier fight.
        SetAbilityTimer(HudStyle.Countdown(FInt.Zero));
    }

    public void SetAbilityTimer(string text) => _abilityTimer.Text = text;

    protected override Node Layout() =>
        Ui.Row(
            Theme.SmallGap,
            Ui.Column(2, Modifier("Health", out _health), Modifier("Speed", out _speed)).Width(160),
            Ui.Column(
                    -2,
                    Ui.Image(out _bossIcon).Size(68),
                    Ui.Label(out _abilityTimer, TextStyle.Small.Sized(TextSize.Compact)).Named("Timer").Height(42)
                )
                .Width(130)
        );

    /// <summary>
    /// The name picks the picture too: "Health" shows bosses/SlotHealth.
    /// </summary>
    private static Node Modifier(string name, out Label value) =>
        Ui.Row(8, Ui.Image($"bosses/Slot{name}").Size(48), Ui.Label(out value, TextStyle.Small.Left).Named(name).Grow())
            .Height(50);
}
