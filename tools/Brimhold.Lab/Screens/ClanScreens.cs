/*
 * Defines the crest sheet, the clan previews and the first screens of a clan's founder, and
 * supplies founding, visiting and sample clans to the other clan screens. The crest sheet starts
 * from an empty game with a node tree of its own, while the others start from the menu. Found
 * creates the player's clan, and Visit builds on it by closing the welcome and opening the tab.
 * The previews skip the tab and open their popup directly on a clan made by Sample.
 */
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
                    // ClanId 7 is the id that Preview gives its clan, which ties the request to
                    // the clan shown. It is set before the popup opens, so that the footer can
                    // reflect it.
                    Player.ClanData.PendingRequest = new ClanRequest { Id = 1, ClanId = 7 };
                    Preview(ClanType.Private);
                }
            ),
        ];

    /// <summary>The player founds a clan of his own, which greets him.</summary>
    internal static void Found(TestGame game) => game.Found(TestClans.Settings("Lantern_of.Vale"));

    /// <summary>The clans tab of a member who has just founded his clan.</summary>
    internal static void Visit(TestGame game)
    {
        Found(game);
        // Founding leaves the welcome open, so it is closed before the tab behind it is clicked.
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        game.Click("Tabs/ClansTab");
    }

    /// <summary>
    /// Sample cycles through these by member index: index 4 is Brannoch and index 5 is Marrowgate
    /// again, so a clan of more than five members repeats names.
    /// </summary>
    private static readonly string[] Names = ["Marrowgate", "Wren", "Ash of the Vale", "Quillon", "Brannoch"];

    /// <summary>
    /// The id must stay 7 to match the pending request of the requested screen. With the default
    /// five members, Sample gives member ids 701 to 705: a monarch, a commander and three knights,
    /// with trophies falling by 30 from 2400 to 2280.
    /// </summary>
    private static void Preview(ClanType type) =>
        PopupManager.GetPopup<ClanPreviewPopup>().Open(Sample(7, "Lanterns_of.Vale", type));

    /// <summary>A clan as the backend lists it, with a few members of every rank.</summary>
    internal static Clan Sample(
        int id,
        string name,
        ClanType type = ClanType.Public,
        ClanPlaystyle playstyle = ClanPlaystyle.Active,
        ClanCrestBackgroundColor color = ClanCrestBackgroundColor.OrangeBlue,
        ClanCrestInsignia insignia = ClanCrestInsignia.Lion,
        int members = 5
    ) =>
        new()
        {
            Id = id,
            Name = name,
            Type = type,
            Playstyle = playstyle,
            TrophiesRequired = 1200,
            CrestBackgroundColor = color,
            CrestInsignia = insignia,
            Members =
            [
                .. Enumerable
                    .Range(0, members)
                    .Select(i => new ClanMember
                    {
                        Id = id * 100 + i + 1,
                        UserId = 50 + i,
                        Role =
                            i == 0 ? ClanRole.Monarch
                            : i < 2 ? ClanRole.Commander
                            : ClanRole.Knight,
                        BasicInfo = new()
                        {
                            Username = Names[i % Names.Length],
                            Avatar = "Avatar_CommonFemale",
                            TrophyCount = 2400 - 30 * i,
                        },
                    }),
            ],
        };

    private static Node Sheet()
    {
        // GetValues returns the values in ascending order, and the range drops the lowest one from
        // the sheet. The insignias below are cut the same way.
        var colors = Enum.GetValues<ClanCrestBackgroundColor>()[1..];
        var insignias = Enum.GetValues<ClanCrestInsignia>()[1..];
        // Zip pairs the first colour with the first insignia, the second with the second, and
        // stops at the end of the shorter list. Both lists therefore need the same length for
        // every remaining value to appear.
        var sheet = Ui.Dialog(
            out var title,
            onClose: () => { },
            Ui.Grid(4, new Vector2(230, 230), Theme.SmallGap, [.. colors.Zip(insignias, Crest)])
        );
        // The title node comes out of the Dialog call, so its text can be set once the dialog is
        // built.
        title.Text = "Crests";
        return Ui.Canvas(Ui.Backdrop(), sheet);
    }

    private static Node Crest(ClanCrestBackgroundColor color, ClanCrestInsignia insignia)
    {
        // At 220 the crest fits the 230 cell of the grid with 10 to spare. A larger size needs a
        // larger cell in Sheet.
        var node = Ui.Child(out ClanCrest crest).Size(220);
        crest.Setup(new(ClanCrestShield.One, color, insignia));
        return node;
    }
}
