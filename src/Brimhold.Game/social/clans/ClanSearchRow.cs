/*
 * Shows one clan as a row, leaving crest, name and playstyle to a nested ClanNameplate and drawing
 * the three figures itself. Layout creates the labels, OnCreated fills them from the constructor's
 * clan, and a later Setup redraws the row for another clan. The tap hands the clan last set to the
 * clans tab.
 */
namespace Brimhold.Clans;

/// <summary>One clan in a list: its crest, name, playstyle and figures. A tap previews it in the clans tab.</summary>
public sealed class ClanSearchRow(Clan clan) : View
{
    private readonly ClanNameplate _nameplate = new(132);
    private Label _memberCountText = null!;
    private Label _honorCountText = null!;
    private Label _totalTrophyCount = null!;

    public Clan Clan { get; private set; } = clan;

    public void Setup(Clan shown)
    {
        Clan = shown;
        _nameplate.Setup(shown);
        _memberCountText.Text = MemberCountOf(shown);
        _honorCountText.Text = HonorCount;
        _totalTrophyCount.Text = $"{shown.TotalTrophyCount}";
    }

    /// <summary>Honour is not counted yet, so every clan reads the same.</summary>
    public const string HonorCount = "0";

    /// <summary>
    /// A clan of 12 members reads as 12, a slash and then the member limit.
    /// </summary>
    public static string MemberCountOf(Clan clan) => $"{clan.MemberCount}/{Clan.MAX_MEMBERS}";

    /// <summary>
    /// Without a main menu manager the tap does nothing.
    /// </summary>
    public void Clicked() => MainMenuAssets.MainMenuManager?.ClansTab.PreviewClan(Clan);

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                _nameplate.Node.Grow(),
                Ui.Column(
                        6,
                        Figure("Friends", out _memberCountText, "MemberCount"),
                        Figure("Trophy", out _totalTrophyCount, "TotalTrophies"),
                        Figure("Star", out _honorCountText, "Honor")
                    )
                    .Width(230)
            )
            .On(Theme.Row)
            .Pad(16, 10)
            .Height(168)
            .OnClick(Clicked);

    protected override void OnCreated() => Setup(Clan);

    /// <summary>
    /// Hands the new label back through the out parameter, so that Layout can store it in the field
    /// that Setup later writes to.
    /// </summary>
    private static Node Figure(string icon, out Label value, string name) =>
        Ui.Row(8, Ui.Icon(icon, 40), Ui.Label(out value, TextStyle.Strong.Sized(TextSize.Small).Left).Grow())
            .Named(name);
}
