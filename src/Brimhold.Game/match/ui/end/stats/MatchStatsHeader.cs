namespace Brimhold;

/// <summary>
/// Whose statistics these are, with their total and their critical damage. The summary shows the total as it is, and
/// the details round a small one to a whole number, as their rows do.
/// </summary>
public sealed class MatchStatsHeader(MatchZoneStats stats, ZoneSide side, bool roundSmallNumbers) : View
{
    protected override Node Layout()
    {
        var header = Ui.Row(
            Theme.Gap,
            Ui.Child(out Avatar avatar).Size(88),
            Ui.PlayerText(out var name, TextStyle.Heading.Left).Grow(),
            Ui.Counter("Swords", out var damage, 60).Named("TotalDamage").Width(260),
            Ui.Counter("Crit", out var criticalDamage, 60).Width(210)
        );
        var player = stats.UserMatchDetails;
        avatar.Setup(player.Avatar, player.AvatarFrame);
        name.Text = player.Username;
        damage.Text = Format.Number(stats.TotalDamage, roundSmallNumbers);
        criticalDamage.Text = $"{player.CriticalDamage}%";
        return header.On(Theme.Outlined(Theme.Button(MatchDetailsUI.ColorOf(side)).Fill, 28)).Pad(18, 0).Height(116);
    }
}
