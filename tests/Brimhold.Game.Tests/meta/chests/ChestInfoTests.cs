/*
 * Checks the popup that lists what a chest holds, opened directly, from the mail or for a
 * purchase. The player's trophies are set before the start, since they decide the stadium and with
 * it the contents, such as whether a legendary is possible. The tests then read the cells, their
 * column count, the progress or the price, and in the last case buy the chest against a prepared
 * answer.
 */
namespace Brimhold.Tests;

public sealed class ChestInfoTests
{
    /// <summary>Where each of the first stadiums begins on the trophy road.</summary>
    private static readonly int[] StadiumTrophies = [0, 0, 300, 700, 1000];

    /// <summary>
    /// Both trophy counts are set to the stadium's first value, so stadium 3 means 700 trophies.
    /// The extra setup runs afterwards and may therefore override them.
    /// </summary>
    private static TestGame AtStadium(int stadium, Action<User>? more = null) =>
        TestGame.Start(account =>
        {
            account.Trophies.SeasonHighest = account.Trophies.AllTimeHighest = StadiumTrophies[stadium];
            more?.Invoke(account);
        });

    /// <summary>
    /// Stadium 3, from 700 trophies, shows the note on legendaries, and stadium 4, from 1000, no
    /// longer does.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_chests_information_lists_its_contents_and_notes_legendaries_only_where_they_begin(
        int stadium,
        bool notes
    )
    {
        using var game = AtStadium(stadium);
        var popup = PopupManager.GetPopup<ChestInfoPopup>();

        popup.Open(ChestType.Golden, "Found on the road.");

        Assert.Equal(
            notes,
            game.TextOf("ChestInfo/Info").Contains(Localization.Get("popup_chest_info_info_legendary_stadium"))
        );
        Assert.False(game.IsShown("ChestInfo/AdChestProgress"));
        Assert.False(game.IsShown("ChestInfo/Purchase"));
        // Inactive children are skipped, so just the cells in use are counted.
        var cells = game.Find("ChestInfo/Rewards").Children.Where(cell => cell.Active).ToList();
        // Three rarities, the legendary chance and the gold.
        Assert.Equal(5, cells.Count);
        Assert.Contains(Localization.Get("general_percent_chance", ("number", "10")), game.Texts);
        // Five cells take three columns, which leaves two for the last row; four cells take two
        // columns, as the advert chest shows further down.
        Assert.Equal(3, ((LastRowAlignedGridLayout)game.Find("ChestInfo/Rewards").Rect.Arrangement).Columns);
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("es")]
    [InlineData("ru")]
    public void A_legendary_chance_fits_its_cell_in_every_language(string locale)
    {
        using var game = TestGame.Start(
            account => account.Trophies.SeasonHighest = account.Trophies.AllTimeHighest = StadiumTrophies[3],
            new() { Locale = locale }
        );

        foreach (var chest in (ChestType[])[ChestType.Ad, ChestType.Golden])
        {
            PopupManager.GetPopup<ChestInfoPopup>().Open(chest, "");
            // A frame passes before the overflows are read, so that they belong to the chest just
            // opened.
            game.Frames(1);
            // Selecting chest and text instead of counting makes a failure name the label that
            // does not fit.
            Assert.Empty(game.Overflows.Select(label => $"{chest}: {label.Text}"));
        }
    }

    [Fact]
    public void The_advert_chest_shows_its_progress_and_four_cells_take_two_columns()
    {
        using var game = AtStadium(1, account => account.Variables.AdChestCount = 7);
        var popup = PopupManager.GetPopup<ChestInfoPopup>();

        popup.Open(ChestType.Ad, Localization.Get("popup_chest_info_info_watch_ads"));
        Assert.Equal("7/10", game.TextOf("ChestInfo/AdChestProgress"));
        // Three rarities and the gold, at the first stadium where there is no chance of a legendary.
        Assert.Equal(2, ((LastRowAlignedGridLayout)game.Find("ChestInfo/Rewards").Rect.Arrangement).Columns);
    }

    [Fact]
    public void A_leaderboard_chest_in_the_mail_holds_the_cosmetics_of_the_season_before()
    {
        using var game = AtStadium(
            1,
            account =>
                account.Mail = [
                    new()
                    {
                        Id = 901,
                        Title = new() { English = "Last season" },
                        RewardType = RewardType.Chest,
                        ChestType = ChestType.LeaderboardFirstPlace,
                        RewardQuantity = 1,
                        DateCreated = DateTime.UtcNow,
                    },
                ]
        );
        var popup = PopupManager.GetPopup<ChestInfoPopup>();
        popup.Open(ChestType.LeaderboardFirstPlace, null);
        // Copied before the popup is closed and opened again, since popup.Chest is replaced by the
        // chest from the mail.
        var thisSeason = popup.Chest.AvatarIds.ToArray();
        popup.Close();

        game.OpenOtherMenu("Mail");
        game.Click("Mail901");
        game.Click("Reader/Reward");

        Assert.True(popup.IsOpen);
        // An offset of -1 asks for the chest of the season before, and the ids must equal it and
        // differ from those copied above.
        var lastSeason = ChestUtils.GetChestByType(ChestType.LeaderboardFirstPlace, 1, seasonOffset: -1)!;
        Assert.Equal(lastSeason.AvatarIds, popup.Chest.AvatarIds);
        Assert.NotEqual(thisSeason, popup.Chest.AvatarIds);
    }

    [Fact]
    public void A_chest_deal_priced_in_rubies_asks_for_rubies_and_takes_them()
    {
        using var game = AtStadium(2, account => account.Shop.RubyCount = 500);
        // The deal has only a ruby cost, and this is what must bring up the ruby button although
        // the method called below is named for gold.
        var deal = new DailyDeal
        {
            Id = 1,
            Reward = new() { Type = RewardType.Chest, ChestType = ChestType.Silver },
            RubyCost = 120,
        };
        // Prepares the backend's reply to the claim of deal 1, so the chest holds exactly 50 gold
        // and nothing random enters the sums.
        game.Wire.Answer(
            "shop/dailyDeals/claim/1",
            200,
            Json.Serialize(
                new Reward
                {
                    Type = RewardType.Chest,
                    ChestType = ChestType.Silver,
                    Chest = new()
                    {
                        Type = ChestType.Silver,
                        LocalizationKey = "shop_chest_silver",
                        Gold = 50,
                    },
                }
            )
        );
        var gold = Player.Shop.GoldCount;

        PopupManager.GetPopup<ChestInfoPopup>().OpenPurchaseGold(deal);

        Assert.True(game.IsShown("ChestInfo/PurchaseRuby"));
        Assert.False(game.IsShown("ChestInfo/PurchaseGold"));
        Assert.Equal("120", game.TextOf("ChestInfo/PurchaseRuby"));
        game.Click("ChestInfo/PurchaseRuby");
        // 500 rubies less the price of 120 leave 380, and the gold rises by the 50 in the prepared
        // chest.
        Assert.Equal((380, gold + 50), (Player.Shop.RubyCount, Player.Shop.GoldCount));
        Assert.True(PopupManager.GetPopup<ChestRewardPopup>().IsOpen);
    }
}
