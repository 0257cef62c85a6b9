namespace Brimhold.PVP;

/// <summary>What the boss does, how soon, and how well it resists debuffs.</summary>
public sealed class RoundBossAbilityTimer : View
{
    private Image _abilityIcon = null!;
    private Label _timer = null!;
    private Label _debuffResistance = null!;

    public void Setup(BossData boss)
    {
        _abilityIcon.Sprite = boss.AbilityIcon;
        _debuffResistance.Text = GameAssets.PVPRoundManager.DebuffResistanceFormatted;
        SetTimer(HudStyle.Countdown(FInt.Zero));
        // The Cascade acts when it dies, not on a timer.
        _timer.Node.Active = boss.BossId != BossId.Cascade;
    }

    public void SetTimer(string text) => _timer.Text = text;

    protected override Node Layout() =>
        Ui.Row(
            Theme.SmallGap,
            Ui.Image(out _abilityIcon).Size(88),
            Ui.Column(
                    0,
                    Ui.Label(out _timer, TextStyle.Heading.Sized(TextSize.Big)).Named("Timer").Height(60),
                    PVPBossUI.Resistance(out _debuffResistance)
                )
                .Width(170)
        );
}
