namespace Brimhold.Clans;

/// <summary>
/// Challenges a clanmate who is online, to PvP or Co-Op. The list is made when the popup opens: whoever comes online
/// later waits for the next opening.
/// </summary>
public sealed class ClanBattlePopup : Popup
{
    private ButtonBuilder _pvpHighlight = null!;
    private ButtonBuilder _coopHighlight = null!;
    private KeyedList<ClanMember, int> _onlineRows = null!;
    private Node _noOnline = null!;
    private GameMode _gameMode = GameMode.PVP;

    public GameMode GameMode => _gameMode;

    public void Open()
    {
        SetGameMode(coop: false);
        SetupRows();
        OpenAsDialog();
    }

    public void SetGameMode(bool coop)
    {
        _gameMode = coop ? GameMode.COOP : GameMode.PVP;
        _pvpHighlight.ShowAsTab(!coop);
        _coopHighlight.ShowAsTab(coop);
        foreach (var row in _onlineRows.Rows)
            row.Get<ClanBattleOnlineRow>().SetGameMode(_gameMode);
    }

    public void SetupRows()
    {
        var me = Player.Data.UserId;
        var candidates = (Player.ClanData.Clan?.Members ?? []).Where(m => m.IsOnline && m.UserId != me).ToList();
        _onlineRows.Show(candidates);
        _noOnline.Active = candidates.Count == 0;
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_clan_battle_title",
            onClose: Close,
            Ui.Row(
                Theme.SmallGap,
                Ui.Button("general_pvp", ButtonColor.Blue, () => SetGameMode(coop: false))
                    .Grow()
                    .Expose(out _pvpHighlight),
                Ui.Button("general_coop", ButtonColor.Blue, () => SetGameMode(coop: true))
                    .Grow()
                    .Expose(out _coopHighlight)
            ),
            Ui.Stack(
                    Ui.Scroll(
                            Ui.List(
                                out _onlineRows,
                                member => member.Id,
                                member => new ClanBattleOnlineRow(member),
                                (row, member) => row.Setup(member, _gameMode),
                                Theme.SmallGap
                            )
                        )
                        .Named("Online")
                        .Fill(),
                    Ui.Label("popup_clan_battle_no_online", TextStyle.Body).Named("NoOnline").As(out _noOnline).Hidden()
                )
                .Height(900)
        );
}
