/*
 * Pairs one opening step for each page with accounts at different points of progress, so that the
 * pictures of a page differ mainly in the user's data. The account methods that build on the
 * veteran call Accounts.Veteran first and then overwrite single values, an order they all need.
 * Further clicks, such as those to the seasonal crusades or a chest's purchase, come after the
 * page has been opened.
 */
namespace Brimhold.Lab;

/// <summary>The trophy road, the season pass, the crusades and the relic shop, at a new account, midway and at the end.</summary>
internal static class ProgressionScreens
{
    public static IEnumerable<Screen> All =>
        [
            Screen.FromMenu("progression/trophy-road-new", OpenTrophyRoad, user => user.Trophies.SeasonHighest = 60),
            Screen.FromMenu("progression/trophy-road-midway", OpenTrophyRoad, Accounts.Veteran),
            Screen.FromMenu("progression/trophy-road-end", OpenTrophyRoad, TopOfTheRoad),
            Screen.FromMenu("progression/trophy-road-near-a-milestone", OpenTrophyRoad, JustBelowAMilestone),
            Screen.FromMenu("progression/season-pass-new", OpenSeasonPass, user => user.SeasonPass.ShardCount = 40),
            Screen.FromMenu("progression/season-pass-midway", OpenSeasonPass, MidwayWithThePass),
            Screen.FromMenu("progression/season-pass-end", OpenSeasonPass, EndOfThePass),
            Screen.FromMenu("progression/crusades-new", OpenCrusades, user => user.SeasonPass.CrusadesUnlocked = true),
            Screen.FromMenu("progression/crusades-midway", OpenCrusades, CrusadesUnderWay),
            Screen.FromMenu(
                "progression/crusades-seasonal",
                game =>
                {
                    // The page has to be open first, as the seasonal tab is part of it.
                    OpenCrusades(game);
                    game.Click("Crusades/Seasonal");
                },
                CrusadesUnderWay
            ),
            Screen.FromMenu(
                "progression/crusades-seasonal-new",
                game =>
                {
                    OpenCrusades(game);
                    game.Click("Crusades/Seasonal");
                },
                user => user.SeasonPass.CrusadesUnlocked = true
            ),
            Screen.FromMenu("progression/crusades-end", OpenCrusades, EveryCrusadeCollected),
            Screen.FromMenu(
                "progression/crusades-advert-chest-collected",
                game =>
                {
                    OpenCrusades(game);
                    game.Click("Crusades/CollectAdChest");
                },
                EveryCrusadeCollected
            ),
            Screen.FromMenu("progression/relic-shop-new", OpenRelicShop),
            Screen.FromMenu("progression/relic-shop-gold", game => ShowRelics(game, "Gold"), Accounts.Veteran),
            Screen.FromMenu("progression/relic-shop-chests", game => ShowRelics(game, "Chests"), RelicHoard),
            Screen.FromMenu(
                "progression/relic-shop-too-few",
                game =>
                {
                    // The same path as for the chests, but without a prepared account, so the
                    // purchase is tried with the few relics that the name speaks of. The chest's
                    // info must be open before its purchase button can be clicked.
                    ShowRelics(game, "Chests");
                    game.Click("RelicShop/Option2");
                    game.Click("ChestInfo/PurchaseRelic");
                }
            ),
        ];

    private static void OpenRelicShop(TestGame game) => game.Click("BattleRelics");

    private static void ShowRelics(TestGame game, string kind)
    {
        OpenRelicShop(game);
        game.Click($"RelicShop/{kind}");
    }

    private static void RelicHoard(User user)
    {
        Accounts.Veteran(user);
        // Replaces the veteran's own count, so the chests are seen by a player with 3200 relics to
        // spend.
        user.COOPData.RelicCount = 3200;
    }

    private static void OpenCrusades(TestGame game) => game.Click("BattleCrusades");

    /// <summary>
    /// Spreads the states of a crusade over the list by index, so that one page shows them side by
    /// side: 0 is untouched, 1 complete but not collected, 2 half done and 3 collected. Those after
    /// that have no progress.
    /// </summary>
    private static void CrusadesUnderWay(User user)
    {
        // The skipper is cleared whatever the veteran had, so the chest of adverts is shown with 7
        // views and no skipper.
        Accounts.Veteran(user);
        (user.Variables.AdChestCount, user.Shop.AdSkipper) = (7, null);
        foreach (var (index, crusade) in user.Crusades.Index())
        {
            // Marks the indexes 1, 4, 7 and so on as new.
            crusade.IsNew = index % 3 == 1;
            // With 10 required, index 1 gets 10, index 2 gets 5 and the rest get 0.
            crusade.CompletedCount = index switch
            {
                1 => crusade.RequiredCount,
                2 => crusade.RequiredCount / 2,
                _ => 0,
            };
            crusade.RewardReceived = index == 3;
            // A collected reward goes with a full count, but the switch gives index 3 a count of
            // 0. This line raises it to the required count and leaves the others as they are, so
            // it must follow the line that sets RewardReceived.
            crusade.CompletedCount = crusade.RewardReceived ? crusade.RequiredCount : crusade.CompletedCount;
        }
    }

    private static void EveryCrusadeCollected(User user)
    {
        Accounts.Veteran(user);
        // The count is taken from the constant, so the chest of adverts stays ready to collect if
        // the number of views changes. One of the screens then collects it.
        user.Variables.AdChestCount = UserVariables.AdChestViews;
        foreach (var crusade in user.Crusades)
            (crusade.IsNew, crusade.CompletedCount, crusade.RewardReceived) = (false, crusade.RequiredCount, true);
    }

    private static void OpenSeasonPass(TestGame game) => game.Click("Body/Battle/SeasonPass");

    /// <summary>
    /// The two tracks are claimed to different points, 46 and 45, so the picture shows that each
    /// keeps its own mark.
    /// </summary>
    private static void MidwayWithThePass(User user)
    {
        Accounts.Veteran(user);
        (user.SeasonPass.HasPremierPass, user.SeasonPass.LastClaimedMilestone) = (true, 46);
        (user.SeasonPass.LastClaimedPremierMilestone, user.SeasonPass.ShardCount) = (45, 210);
    }

    private static void EndOfThePass(User user)
    {
        Accounts.Veteran(user);
        (user.SeasonPass.HasPremierPass, user.SeasonPass.ShardCount, user.SeasonPass.BonusChestCount) = (true, 1400, 2);
        // Both tracks are claimed to 100, while the 1400 shards and the bonus chests set above
        // show what lies beyond the last milestone.
        user.SeasonPass.LastClaimedMilestone = user.SeasonPass.LastClaimedPremierMilestone = 100;
    }

    private static void OpenTrophyRoad(TestGame game) => game.Click("StadiumProgress");

    /// <summary>The player's count stands just under the next milestone's, where the marker meets that row's count.</summary>
    private static void JustBelowAMilestone(User user)
    {
        // All three counts are set alike, so the current one is not below a highest one. With 95
        // trophies and claims up to 50, the next milestone is close but not reached. This account
        // does not start from the veteran.
        user.Trophies.CurrentCount = user.Trophies.SeasonHighest = user.Trophies.AllTimeHighest = 95;
        user.Trophies.LastClaimedMilestone = 50;
    }

    private static void TopOfTheRoad(User user)
    {
        Accounts.Veteran(user);
        user.Trophies.CurrentCount = user.Trophies.SeasonHighest = user.Trophies.AllTimeHighest = 7400;
        // The last milestone is read from the game's data, so everything on the road counts as
        // claimed even if its milestones change. The 7400 trophies are a fixed number and do not
        // follow the data.
        user.Trophies.LastClaimedMilestone = GameData.TrophyRoad.Milestones.Keys.Max();
    }
}
