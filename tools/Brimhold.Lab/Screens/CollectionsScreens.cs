/*
 * Defines the screens under the "meta/" prefix: gear emotes, profile pictures, referrals, shop
 * cosmetics, mail, news and leaderboards. Plain ones go through Clicking, which follows a list of
 * node paths; the others script a refusal, swap shared data or scroll the shop first. Account
 * actions such as FullMailbox or Penniless are handed to Screen.FromMenu to prepare the user,
 * while the steps act on the running game. OpenNews and OpenBoards replace what GameData.All holds
 * before they open the menu, and a refusal is scripted before the click that sends its request.
 */
namespace Brimhold.Lab;

/// <summary>The news, the leaderboards, and the player's emotes, avatars and frames.</summary>
internal static class CollectionsScreens
{
    /// <summary>
    /// Paths are clicked in the order given, and a later one often exists only because an earlier
    /// one opened its parent. Where an entry passes null, the account is left without extra
    /// preparation.
    /// </summary>
    public static IEnumerable<Screen> All =>
        [
            Clicking("emotes", null, "Tabs/GearTab", "gear_tab_emotes"),
            Clicking("emotes-full", AllEmotes, "Tabs/GearTab", "gear_tab_emotes"),
            Clicking("emotes-use", null, "Tabs/GearTab", "gear_tab_emotes", "Collected/GearEmoteCollectionItem"),
            Clicking(
                "emotes-choose-slot",
                null,
                "Tabs/GearTab",
                "gear_tab_emotes",
                "Collected/GearEmoteCollectionItem",
                "Use/gear_use"
            ),
            Clicking("avatars", null, "Header/Menu", "Profile", "popup_profile_avatars"),
            Clicking("avatars-veteran", Accounts.Veteran, "Header/Menu", "Profile", "popup_profile_avatars"),
            Clicking("frames", Accounts.Veteran, "Header/Menu", "Profile", "popup_profile_frames"),
            Clicking("avatars-grey", null, "Header/Menu", "Profile", "popup_profile_avatars", "Avatar_Xanthus"),
            Screen.FromMenu(
                "meta/avatars-refused",
                game =>
                {
                    // Opens the picker step by step, since its cells are read from the open popup
                    // on the next lines.
                    Array.ForEach(["Header/Menu", "Profile", "popup_profile_avatars"], game.Click);
                    var picker = PopupManager.GetPopup<AvatarsPopup>();
                    // Skips grey cells and the avatar already selected, so that submitting asks
                    // for a real change. First throws if no such cell exists, so the account must
                    // own a second avatar; this entry uses Accounts.Veteran.
                    game.Click(picker.Cells.First(cell => !cell.IsGrey && !cell.IsSelected).Node);
                    game.Log.Allow("account/avatar");
                    // Scripted before Submit, which sends the request. The allowance in the log
                    // names the same route, as this failure is expected.
                    game.Wire.Refuse("account/avatar", "refusal_avatar_not_owned");
                    game.Click("AvatarsPopup/Submit");
                },
                Accounts.Veteran
            ),
            Clicking("refer", WithLabCode, "Header/Menu", "Referral"),
            Clicking("refer-full", Referred, "Header/Menu", "Referral"),
            Clicking("refer-copied", WithLabCode, "Header/Menu", "Referral", "Copy"),
            Clicking("refer-rules", WithLabCode, "Header/Menu", "Referral", "Rules"),
            Screen.FromMenu(
                "meta/refer-refused",
                game =>
                {
                    game.Click("Header/Menu");
                    game.Click("Referral");
                    // No refusal is scripted here, unlike on the other refused screens: the
                    // unknown code is sent as typed and the answer is left to whatever normally
                    // serves the route. Just the log entry is allowed beforehand.
                    game.Log.Allow("referrals/acceptInvite");
                    game.Type("ReferAndEarnPopup/Code", "NOSUCH00");
                    game.Click("ReferAndEarnPopup/Accept");
                },
                WithLabCode
            ),
            Screen.FromMenu("meta/shop-avatars", game => ShopSection(game, "Shop/Avatars")),
            Screen.FromMenu("meta/shop-emotes", game => ShopSection(game, "Shop/Emotes")),
            Screen.FromMenu("meta/shop-emote-unaffordable", game => BuyFirst<ShopEmote>(game, "Emotes"), Penniless),
            Screen.FromMenu(
                "meta/shop-avatar-confirm",
                game => BuyFirst<ShopAvatar>(game, "Avatars"),
                user => user.Shop.RubyCount = 500
            ),
            Screen.FromMenu(
                "meta/shop-emote-refused",
                game =>
                {
                    // The account has 500 rubies, so the purchase gets as far as the confirmation.
                    // BuyFirst opens that dialog, and the click on ConfirmRuby then meets the
                    // refusal scripted here.
                    game.Log.Allow("shop/purchaseEmote");
                    game.Wire.Refuse("shop/purchaseEmote", "refusal_emote_owned");
                    BuyFirst<ShopEmote>(game, "Emotes");
                    game.Click("ConfirmPurchaseGold/ConfirmRuby");
                },
                user => user.Shop.RubyCount = 500
            ),
            Clicking("mail", FullMailbox, "Header/Menu", "Mail"),
            Clicking("mail-empty", user => user.Mail.Clear(), "Header/Menu", "Mail"),
            Clicking("mail-read", FullMailbox, "Header/Menu", "Mail", "Mail902"),
            Clicking("mail-none-ticked", FullMailbox, "Header/Menu", "Mail", "Delete"),
            Screen.FromMenu(
                "meta/mail-collect-failed",
                game =>
                {
                    // Mail901 is the chest letter, the first that FullMailbox adds. It is not yet
                    // collected, so its reader still has a collect button to be refused.
                    game.Log.Allow("mail/collect");
                    game.Wire.Refuse("mail/collect", "refusal_mail_collected");
                    Array.ForEach(["Header/Menu", "Mail", "Mail901", "Reader/popup_mail_collect"], game.Click);
                },
                FullMailbox
            ),
            Clicking("news", null, "Header/Menu", "News"),
            Screen.FromMenu("meta/news-empty", game => OpenNews(game, [])),
            Clicking("news-article", null, "Header/Menu", "News", "Article1"),
            Clicking("news-template", null, "Header/Menu", "News", "Article3"),
            Screen.FromMenu("meta/news-unknown-template", game => OpenNews(game, [UnknownTemplate], "Article9")),
            Screen.FromMenu("meta/leaderboard-pvp", game => OpenBoards(game, FullBoards)),
            Screen.FromMenu("meta/leaderboard-pvp-empty", game => OpenBoards(game, new())),
            Screen.FromMenu(
                "meta/leaderboard-coop",
                game => OpenBoards(game, FullBoards, "LeaderboardPopup/COOP", "Waves")
            ),
            Screen.FromMenu("meta/leaderboard-coop-empty", game => OpenBoards(game, new(), "LeaderboardPopup/COOP")),
            Screen.FromMenu("meta/leaderboard-crit", game => OpenBoards(game, FullBoards, "LeaderboardPopup/Crit")),
            Screen.FromMenu(
                "meta/leaderboard-previous-season",
                game => OpenBoards(game, FullBoards, "popup_leaderboard_previous_season")
            ),
            Screen.FromMenu(
                "meta/leaderboard-rewards",
                game => OpenBoards(game, FullBoards, "popup_leaderboard_rewards"),
                Accounts.Veteran
            ),
        ];

    /// <summary>
    /// The PVP and crit boards take a name by place modulo six, so place 1 is Ada and place 6 is
    /// Maximiliane-Wolf. The COOP board indexes directly with places 1 to 5 and needs at least six
    /// names here; its second player takes the name before the first one's, so partners differ.
    /// </summary>
    private static readonly string[] Names = ["Maximiliane-Wolf", "Ada", "Wren", "Tobiasz", "Lumi", "Kestrel"];
    /// <summary>
    /// Chosen by place modulo four, so place 4 returns to the first avatar. A COOP partner uses the
    /// next index, which gives the two players of a match different avatars.
    /// </summary>
    private static readonly string[] Avatars = ["Avatar_Grim", "Avatar_Aurora", "Avatar_Lycan", "Avatar_Merlin"];

    /// <summary>Every place of the PVP and crit boards taken, and a few COOP matches.</summary>
    private static AllLeaderboards FullBoards =>
        new()
        {
            PVP =
            [
                .. Enumerable
                    .Range(1, LeaderboardTab.Places)
                    .Select(place => new PVPLeaderboardRow
                    {
                        Username = Names[place % Names.Length],
                        Avatar = Avatars[place % Avatars.Length],
                        AvatarFrame = place <= 3 ? "AvatarFrame_Royal" : "",
                        TrophyCount = 12_500 - 180 * place,
                    }),
            ],
            Crit =
            [
                .. Enumerable
                    .Range(1, LeaderboardTab.Places)
                    .Select(place => new CritLeaderboardRow
                    {
                        Username = Names[place % Names.Length],
                        Avatar = Avatars[place % Avatars.Length],
                        CriticalDamage = (short)(1900 - 20 * place),
                    }),
            ],
            COOP =
            [
                .. Enumerable
                    .Range(1, 5)
                    .Select(place => new COOPLeaderboardRow
                    {
                        User1Username = Names[place],
                        User1Avatar = Avatars[place % Avatars.Length],
                        User1TrophyCount = 4200,
                        User1CriticalDamage = 640,
                        User1CardId1 = CardId.Blaze,
                        User1CardId2 = CardId.Merlin,
                        User1CardId3 = CardId.Grim,
                        User1CardId4 = CardId.Xanthus,
                        User1CardId5 = CardId.Lycan,
                        User1AbilityId = CardId.Blizzard,
                        User2Username = Names[place - 1],
                        User2Avatar = Avatars[(place + 1) % Avatars.Length],
                        User2TrophyCount = 3900,
                        User2CriticalDamage = 580,
                        User2CardId1 = CardId.Merlin,
                        User2CardId2 = CardId.Blaze,
                        User2CardId3 = CardId.Grim,
                        User2CardId4 = CardId.Lycan,
                        User2CardId5 = CardId.Xanthus,
                        User2AbilityId = CardId.Blizzard,
                        Rounds = 60 - 7 * place,
                        Duration = 4200 - 600 * place,
                    }),
            ],
        };

    private static void OpenBoards(TestGame game, AllLeaderboards boards, params string[] then)
    {
        // Replaced before the popup opens, so that it shows these boards and not those loaded
        // earlier. FullBoards lowers its values by a fixed step, which keeps rows in rank order:
        // PVP trophies start at 12,320 and fall by 180 a place, and COOP rounds run from 53 down
        // to 25.
        GameData.All.Leaderboards = boards;
        game.Click("Header/Menu");
        game.Click("Leaderboard");
        // Without further paths nothing more is clicked and the popup stays on the board it opened
        // with. The COOP screen passes two: the tab and then Waves.
        Array.ForEach(then, game.Click);
    }

    /// <summary>
    /// The id has to match the path "Article9" that the unknown-template screen clicks. The
    /// PrefabId names a page this version does not have, which makes the article fall back to its
    /// title and text.
    /// </summary>
    private static readonly NewsItem UnknownTemplate = new()
    {
        Id = 9,
        PrefabId = "NewBoss_Unreleased",
        Title = "Something is coming",
        Content = "This version has no page for this article yet, so it shows its text.",
        DateCreated = new DateTime(2025, 2, 1, 0, 0, 0, DateTimeKind.Utc),
    };

    /// <summary>The welcome, and a letter of each kind of reward, one of them read and collected.</summary>
    private static void FullMailbox(User user)
    {
        // The order fixes the mail ids: the chest becomes 901, the rubies 902, the gold 903 and
        // the emote 904. Screens click Mail901 and Mail902 by path, so a new reward belongs at the
        // end.
        Reward[] rewards =
        [
            new() { Type = RewardType.Chest, ChestType = ChestType.LeaderboardSecondPlace },
            new() { Type = RewardType.Rubies, Quantity = 250 },
            new() { Type = RewardType.Gold, Quantity = 5000 },
            new() { Type = RewardType.Emote, RewardValue = "Lycan_Howling" },
        ];
        // Letters are added to the mail the user already has. The index also sets season and date,
        // so 901 is season 20 on 20 December and 904 is season 23 on 17 December. The chest and
        // the emote give no quantity, which Math.Max raises to 1. Index 3, the emote, is the one
        // marked read and collected.
        foreach (var (reward, index) in rewards.Select((reward, index) => (reward, index)))
            user.Mail.Add(
                new()
                {
                    Id = 901 + index,
                    Title = Letter($"Season {20 + index}: a gift from the keep"),
                    Description = Letter(
                        "Thank you for holding the gate all season long. Here is something for the road."
                    ),
                    RewardType = reward.Type,
                    ChestType = reward.ChestType,
                    RewardValue = reward.RewardValue,
                    RewardQuantity = Math.Max(1, reward.Quantity),
                    IsRead = index == 3,
                    IsCollected = index == 3,
                    DateCreated = new DateTime(2026, 12, 20 - index, 9, 0, 0, DateTimeKind.Utc),
                }
            );
    }

    /// <summary>
    /// The same text goes into each language, so a letter reads alike whichever language the game
    /// runs in.
    /// </summary>
    private static LocalizedText Letter(string text) =>
        new()
        {
            English = text,
            German = text,
            Spanish = text,
            French = text,
            Italian = text,
            Portuguese = text,
            Russian = text,
        };

    /// <summary>A new player's code comes from his random id; the lab's player has one code in every run.</summary>
    private static void WithLabCode(User user) => user.Referrals.ReferralCode = "5EED1AB0";

    /// <summary>Twelve friends brought, some rubies to collect, and the first week over.</summary>
    private static void Referred(User user)
    {
        // A screen takes a single account action, so the fixed code is set from here and not
        // passed beside it. The fixed start date likewise keeps the account the same from run to
        // run.
        WithLabCode(user);
        (
            user.Referrals.ReferralCount,
            user.Referrals.UnclaimedRubies,
            user.Referrals.ClaimedRubies,
            user.Referrals.DateCreated
        ) = (12, 150, 475, new DateTime(2026, 10, 1, 0, 0, 0, DateTimeKind.Utc));
    }

    /// <summary>
    /// Leaves the shop open and scrolled to the section, which BuyFirst relies on before it clicks
    /// an offer.
    /// </summary>
    private static void ShopSection(TestGame game, string section)
    {
        game.Click("Tabs/ShopTab");
        // Lets the newly opened tab run for two frames before its section is looked up and
        // scrolled to. The two frames at the end let the scroll take effect before a later click.
        game.Frames(2);
        // The section must exist under this path, as a missing node is not handled. With center
        // false it is not placed in the middle of the view.
        MainMenuAssets.MainMenuManager!.ShopTab.ScrollView.ScrollTo(game.Find(section)!, center: false);
        game.Frames(2);
    }

    /// <summary>
    /// With no rubies, an offer that costs any is out of reach, which is what the unaffordable
    /// screen needs when it taps the first emote.
    /// </summary>
    private static void Penniless(User user) => user.Shop.RubyCount = 0;

    /// <summary>Taps the first offer of a cosmetic section of the shop.</summary>
    private static void BuyFirst<TOffer>(TestGame game, string section)
        where TOffer : View
    {
        // The bare section name is expanded to a path, so "Emotes" becomes "Shop/Emotes".
        ShopSection(game, $"Shop/{section}");
        // Looks for the offer below its section, so the type and the section have to agree, as
        // ShopEmote does with "Emotes". If the section holds no such offer, the lookup gives null
        // and the step throws.
        game.Click(game.Find($"Shop/{section}")!.FindBelow<TOffer>()!.Node);
    }

    /// <summary>
    /// Replaces the user's emotes with one entry for each animated emote, so those he had before
    /// are not kept beside them.
    /// </summary>
    private static void AllEmotes(User user) =>
        user.Emotes = [.. EmoteAssets.AllAnimatedEmotes.Select(emote => new UserEmote { EmoteId = emote.EmoteId })];

    /// <summary>
    /// Builds a screen from nothing but clicks. For "emotes-use" the name becomes
    /// "meta/emotes-use", and the steps open the gear tab, switch to emotes and tap a collected
    /// one. Use Screen.FromMenu directly when something must be scripted or typed between clicks.
    /// </summary>
    private static Screen Clicking(string name, Action<User>? account, params string[] paths) =>
        Screen.FromMenu($"meta/{name}", game => Array.ForEach(paths, game.Click), account);

    private static void OpenNews(TestGame game, List<NewsItem> articles, string? article = null)
    {
        // Set before the menu is opened, so that the news popup lists these articles. An empty
        // list gives the screen without news.
        GameData.All.News = articles;
        game.Click("Header/Menu");
        game.Click("News");
        // With null the list itself stays on show; otherwise the path opens one article, which
        // must be among those passed in.
        if (article is not null)
            game.Click(article);
    }
}
