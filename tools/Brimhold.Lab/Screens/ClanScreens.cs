namespace Brimhold.Lab;

/// <summary>
/// Every colour of a crest's field and every insignia, a clan's preview in each state of its footer, and the clans tab
/// with the welcome of a new member.
/// </summary>
internal static class ClanScreens
{
    public static IEnumerable<Screen> All =>
        [
            Screen.From("clans/crests", setup => TestGame.StartEmpty(Sheet, setup), _ => { }),
            Screen.FromMenu("clans/welcome", Found) with
            {
                SecondsToSettle = 1.5,
            },
            Screen.FromMenu("clans/member-home", game => Visit(game)),
            Screen.FromMenu(
                "clans/wars-coming",
                game =>
                {
                    Visit(game);
                    game.Click("ClansFooterTabs/WarsTab");
                }
            ),
            Screen.FromMenu("clans/preview-public", _ => Preview(ClanType.Public)),
            Screen.FromMenu("clans/preview-private", _ => Preview(ClanType.Private)),
            Screen.FromMenu(
                "clans/preview-requested",
                _ =>
                {
                    Player.ClanData.PendingRequest = new ClanRequest { Id = 1, ClanId = 7 };
                    Preview(ClanType.Private);
                }
            ),
        ];

    /// <summary>The player founds a clan of his own, which greets him.</summary>
    private static void Found(TestGame game) => game.Found(TestClans.Settings("Lantern_of.Vale"));

    /// <summary>The clans tab of a member who has just founded his clan.</summary>
    private static void Visit(TestGame game)
    {
        Found(game);
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        game.Click("Tabs/ClansTab");
    }

    private static readonly string[] Names = ["Marrowgate", "Wren", "Ash of the Vale", "Quillon", "Brannoch"];

    private static void Preview(ClanType type) =>
        PopupManager
            .GetPopup<ClanPreviewPopup>()
            .Open(
                new Clan
                {
                    Id = 7,
                    Name = "Lanterns_of.Vale",
                    Type = type,
                    Playstyle = ClanPlaystyle.Active,
                    TrophiesRequired = 1200,
                    CrestBackgroundColor = ClanCrestBackgroundColor.OrangeBlue,
                    CrestInsignia = ClanCrestInsignia.Lion,
                    Members =
                    [
                        .. Names.Select(
                            (name, i) =>
                                new ClanMember
                                {
                                    Id = i + 1,
                                    UserId = 50 + i,
                                    Role =
                                        i == 0 ? ClanRole.Monarch
                                        : i < 2 ? ClanRole.Commander
                                        : ClanRole.Knight,
                                    BasicInfo = new()
                                    {
                                        Username = name,
                                        Avatar = "Avatar_CommonFemale",
                                        TrophyCount = 2400 - 300 * i,
                                    },
                                }
                        ),
                    ],
                }
            );

    private static Node Sheet()
    {
        var colors = Enum.GetValues<ClanCrestBackgroundColor>()[1..];
        var insignias = Enum.GetValues<ClanCrestInsignia>()[1..];
        var sheet = Ui.Dialog(
            out var title,
            onClose: () => { },
            Ui.Grid(4, new Vector2(230, 230), Theme.SmallGap, [.. colors.Zip(insignias, Crest)])
        );
        title.Text = "Crests";
        return Ui.Canvas(Ui.Backdrop(), sheet);
    }

    private static Node Crest(ClanCrestBackgroundColor color, ClanCrestInsignia insignia)
    {
        var node = Ui.Child(out ClanCrest crest).Size(220);
        crest.Setup(new(ClanCrestShield.One, color, insignia));
        return node;
    }
}
