/*
 * Builds the lab's screens of rewards: chests as they drop, reveal and sum up, single rewards,
 * adverts, the advert chest's contents and the calendar. All gathers them as descriptions that do
 * nothing until a walk opens one, when the account is changed first, the game is started to its
 * main menu and the steps then drive it to the popup. The helpers open a popup straight through
 * PopupManager or click the way to it, and leave the last moments to the screen's settling time.
 * Most start from the Veteran account, which the account callbacks apply before their own changes.
 */
namespace Brimhold.Lab;

/// <summary>Granted rewards as they are revealed, the advert chest, adverts, chests' contents and the calendar.</summary>
internal static class RewardScreens
{
    /// <summary>
    /// Each chest holds a single kind of item, so the first reveal is bound to show the kind that
    /// the name gives. The chests are made once and opened again for each locale, unlike Full,
    /// which makes a new one at each call.
    /// </summary>
    private static readonly (string Name, Chest Chest)[] Reveals =
    [
        ("avatar", new() { Type = ChestType.LeaderboardGolden, AvatarIds = { "Avatar_Grim" } }),
        ("frame", new() { Type = ChestType.LeaderboardGolden, AvatarFrameIds = { "AvatarFrame_Royal" } }),
        ("emote", new() { Type = ChestType.Golden, EmoteIds = { "Grim_Flexing" } }),
        ("card", new() { Type = ChestType.Golden, CardRewards = { [CardId.Xanthus] = 12 } }),
        ("gold", new() { Type = ChestType.Golden, Gold = 2000 }),
        ("rubies", new() { Type = ChestType.Golden, Rubies = 60 }),
    ];

    /// <summary>
    /// The picture's name comes from the type alone, in lower case: ShardDoubler becomes
    /// "rewards/single-sharddoubler". A second entry of the same type would therefore overwrite the
    /// first one's picture.
    /// </summary>
    private static readonly Reward[] Singles =
    [
        new()
        {
            Type = RewardType.Card,
            CardId = CardId.Merlin,
            Quantity = 8,
        },
        new() { Type = RewardType.Gold, Quantity = 400 },
        new() { Type = RewardType.Rubies, Quantity = 25 },
        new() { Type = RewardType.ShardDoubler, Quantity = 60 },
        new() { Type = RewardType.RelicDoubler, Quantity = 100 },
        new() { Type = RewardType.Crusades, Quantity = 1 },
        new() { Type = RewardType.Avatar, RewardValue = "Avatar_Grim" },
        new() { Type = RewardType.AvatarFrame, RewardValue = "AvatarFrame_Royal" },
        new() { Type = RewardType.Emote, RewardValue = "Grim_Flexing" },
    ];

    /// <summary>
    /// The list is built anew at each read, and the calendar's dates are taken from the UTC day at
    /// that moment. The two advert chest screens set their count on the running player, after the
    /// menu is up, rather than on the account before the start.
    /// </summary>
    public static IEnumerable<Screen> All =>
        [
            Screen.FromMenu("rewards/chest-drop", _ => OpenChest(Full()), Accounts.Veteran) with
            {
                SecondsToSettle = 1.1,
            },
            .. Reveals.Select(reveal =>
                Screen.FromMenu($"rewards/chest-{reveal.Name}", game => Reveal(game, reveal.Chest), Accounts.Veteran)
            ),
            Screen.FromMenu("rewards/chest-summary", Summary, Accounts.Veteran),
            .. Singles.Select(reward =>
                Screen.FromMenu(
                    $"rewards/single-{reward.Type.ToString().ToLowerInvariant()}",
                    game => RewardUtils.OpenRewards([reward]),
                    Accounts.Veteran
                ) with
                {
                    SecondsToSettle = 1.6,
                }
            ),
            Screen.FromMenu("rewards/advert", game => game.Click("BattleButtons/AdBonusButton"), Accounts.Veteran) with
            {
                SecondsToSettle = 2.2,
            },
            Screen.FromMenu("rewards/advert-refused", RefuseAdvert, Accounts.Veteran),
            Screen.FromMenu("rewards/advert-chest", _ => Player.Variables.AdChestCount = 7, Accounts.Veteran),
            Screen.FromMenu(
                "rewards/advert-chest-full",
                _ => Player.Variables.AdChestCount = UserVariables.AdChestViews,
                Accounts.Veteran
            ),
            ChestInfo(1, 0),
            ChestInfo(3, 700),
            ChestInfo(9, 2500),
            Calendar("first", 0, null),
            Calendar("middle", 9, DateTime.UtcNow.Date),
            Calendar("last", 20, DateTime.UtcNow.Date.AddDays(-1)),
            Calendar("finished", 21, DateTime.UtcNow.Date),
        ];

    /// <summary>
    /// Holds several kinds at once, with card counts from 1 to 40, so that the summary has a mixed
    /// list to lay out.
    /// </summary>
    private static Chest Full() =>
        new()
        {
            Type = ChestType.Golden,
            CardRewards =
            {
                [CardId.Blaze] = 40,
                [CardId.Merlin] = 22,
                [CardId.Xanthus] = 1,
                [CardId.Kraken] = 6,
            },
            AvatarIds = { "Avatar_Grim" },
            AvatarFrameIds = { "AvatarFrame_Royal" },
            EmoteIds = { "Grim_Flexing" },
            Gold = 2000,
            Rubies = 60,
        };

    /// <summary>The day's adverts have all been paid for, so the backend refuses the next one and says until when.</summary>
    private static void RefuseAdvert(TestGame game)
    {
        game.Log.Allow("");
        // The limit has to be in place before the click, since the backend decides on the advert
        // when it is asked for.
        TestBackend.Configure(new { AdvertsPerDay = 0 });
        game.Click("BattleButtons/AdBonusButton");
        // The popup follows the backend's answer, so the steps end only once it is shown.
        game.WaitInRealTime(() => game.IsShown("InfoPopup"));
    }

    private static void OpenChest(Chest chest) => PopupManager.GetPopup<ChestRewardPopup>().Open(chest);

    /// <summary>Past the drop by a tap, to the middle of the first item's reveal.</summary>
    private static void Reveal(TestGame game, Chest chest)
    {
        OpenChest(chest);
        // The chest must have dropped before the tap. After the tap 0.4 s pass here and the
        // default 0.8 s of settling follow, so the picture is taken about 1.2 s into the reveal.
        game.Wait(1.5);
        game.Click("ChestReward");
        game.Wait(0.4);
    }

    private static void Summary(TestGame game)
    {
        OpenChest(Full());
        game.Wait(0.7);
        game.Click("ChestReward/Skip");
        // Skipping does not finish the chest at once, so the steps wait for the popup's own word
        // that it is complete.
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsComplete);
    }

    /// <summary>
    /// The stadium number goes into the name only. What the game sees is the trophies, so the two
    /// must be kept in step by hand, as with 3 and 700.
    /// </summary>
    private static Screen ChestInfo(int stadium, int trophies) =>
        Screen.FromMenu(
            $"rewards/chest-info-stadium-{stadium}",
            _ =>
                PopupManager
                    .GetPopup<ChestInfoPopup>()
                    .Open(ChestType.Ad, Localization.Get("popup_chest_info_info_watch_ads")),
            user =>
            {
                Accounts.Veteran(user);
                // The three counts are set together, so that the current one never stands above
                // the season's or the all-time highest.
                user.Trophies.CurrentCount = user.Trophies.SeasonHighest = user.Trophies.AllTimeHighest = trophies;
            }
        );

    /// <summary>
    /// The count and the date describe one state together: 0 with null is a player who has
    /// collected nothing, 9 with today has already collected today, and 20 with yesterday has not
    /// yet done so.
    /// </summary>
    private static Screen Calendar(string name, int collected, DateTime? lastCollected) =>
        Screen.FromMenu(
            $"rewards/calendar-{name}",
            game =>
            {
                game.Click("Header/Menu");
                game.Click("OtherMenuPopup/Calendar");
            },
            user =>
            {
                Accounts.Veteran(user);
                (user.SeasonRewards.CollectCount, user.SeasonRewards.DateLastCollected) = (collected, lastCollected);
            }
        );
}
