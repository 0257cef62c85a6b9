/*
 * Fills a dialog with the next boss's icon, name and description each time it is opened. Sheet
 * builds the tree and hands its image and labels to the fields, and Open writes to them before it
 * shows the popup.
 */
namespace Brimhold.PVP;

/// <summary>Tells what the round's boss does.</summary>
public sealed class InGameBossInfoPopup : InGamePopup
{
    private Image _bossIcon = null!;
    private Label _bossName = null!;
    private Label _description = null!;

    public void Open()
    {
        // Read afresh on every opening; a popup that is already open keeps the boss it was opened
        // with.
        var boss = GameAssets.PVPRoundManager.NextBoss;
        _bossIcon.Sprite = boss.Icon;
        _bossName.Text = HudStyle.BossName(boss.Name);
        // The boss's Name is part of the key, so renaming a boss means renaming its text too.
        _description.Text = Localization.Get($"gameplay_boss_{boss.Name}_description");
        Show();
    }

    // It opens over the other side, and leaves the player's own board free.
    protected override Node Sheet() =>
        Ui.Row(
                Theme.Gap,
                Ui.Image("icons/Notch").Size(64, 40).CenteredAt(Anchor.Bottom, 0, -11).Turned(180),
                Ui.Image(out _bossIcon).Size(190),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Label(out _bossName, TextStyle.Strong.Sized(TextSize.Big).Left),
                        Ui.Label(out _description, TextStyle.Body.Sized(TextSize.Compact).Left)
                    )
                    .Grow()
            )
            .On(Theme.Dialog)
            .Pad(36)
            .Width(Theme.DialogWidth)
            .At(Anchor.Center, 0, 130)
            .Pivot(Anchor.Bottom);
}
