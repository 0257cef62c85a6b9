namespace Brimhold.Clans;

/// <summary>Another clan seen from outside: its crest, figures and members, whose rows lead to their profiles.</summary>
public sealed class ClansContentPreview(ClansPreviewFooter previewFooter) : View
{
    private ClanCrest _crest = null!;
    private Label _clanName = null!;
    private ClanPlaystyleTag _playstyle = null!;
    private Label _honorCountText = null!;
    private Label _totalTrophies = null!;
    private Label _minimumTrophiesText = null!;
    private Label _minimumHonorText = null!;
    private KeyedList<ClanMember, int> _rows = null!;
    private ScrollView _scroll = null!;

    public ClansPreviewFooter PreviewFooter => previewFooter;
    public Clan Clan { get; private set; } = new();

    public void Setup(Clan clan)
    {
        Clan = clan;
        _crest.Setup(ClanCrestOptions.Of(clan));
        _clanName.Text = clan.Name;
        _playstyle.Setup(clan.Playstyle);
        _totalTrophies.Text = $"{clan.TotalTrophyCount}";
        _honorCountText.Text = ClanSearchRow.HonorCount;
        _minimumTrophiesText.Text = Localization.Get(
            "clans_preview_required_trophies",
            ("number", clan.TrophiesRequired)
        );
        _minimumHonorText.Text = Localization.Get("clans_preview_required_honor", ("number", 0));
        SetupMembers();
        previewFooter.Setup(clan);
    }

    /// <summary>The members in the clan's own order.</summary>
    public void SetupMembers()
    {
        _rows.Show(Clan.Members);
        _scroll.Position = 1;
    }

    protected override Node Layout() =>
        Ui.Column(
            Theme.Gap,
            Ui.Row(
                    Theme.Gap,
                    Ui.Child(out _crest).Size(220),
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.PlayerText(out _clanName, TextStyle.Strong.Sized(TextSize.Big).Left).Named("Name"),
                            Ui.Child(out _playstyle),
                            Ui.Row(
                                Theme.Gap,
                                Figure("Trophy", out _totalTrophies, "TotalTrophies"),
                                Figure("Star", out _honorCountText, "Honor")
                            ),
                            Ui.Label(out _minimumTrophiesText, TextStyle.Note.Left).Named("RequiredTrophies"),
                            Ui.Label(out _minimumHonorText, TextStyle.Note.Left).Named("RequiredHonor")
                        )
                        .Grow()
                )
                .On(Theme.Row)
                .Pad(Theme.Gap, Theme.Gap),
            Ui.Scroll(
                    out _scroll,
                    Ui.List(
                        out _rows,
                        member => member.Id,
                        member => new ClanMemberRow(member),
                        (row, member) => row.Setup(member),
                        Theme.SmallGap
                    )
                )
                .Named("Members")
                .Grow()
        );

    private static Node Figure(string icon, out Label value, string name) =>
        Ui.Row(Theme.SmallGap, Ui.Icon(icon, 56), Ui.Label(out value, TextStyle.Strong.Left).Named(name).Width(160));
}
