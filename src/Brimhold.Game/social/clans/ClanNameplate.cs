namespace Brimhold.Clans;

/// <summary>A clan as its rows name it: the crest, and beside it the name over the playstyle.</summary>
public sealed class ClanNameplate(float crestSize) : View
{
    private ClanCrest _crest = null!;
    private Label _clanName = null!;
    private ClanPlaystyleTag _playstyle = null!;

    public void Setup(Clan clan)
    {
        _crest.Setup(ClanCrestOptions.Of(clan));
        _clanName.Text = clan.Name;
        _playstyle.Setup(clan.Playstyle);
    }

    protected override Node Layout() =>
        Ui.Row(
            Theme.SmallGap,
            Ui.Child(out _crest).Size(crestSize),
            Ui.Column(
                    6,
                    Ui.PlayerText(out _clanName, TextStyle.Strong.Sized(TextSize.Body).Left).Named("Name"),
                    Ui.Child(out _playstyle)
                )
                .Grow()
        );
}
