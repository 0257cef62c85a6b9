/*
 * Covers the chest that is filled by watching adverts: its progress popup, its collection and the
 * reveal. The count lives both in the backend's account and in the running game's Player, and the
 * tests set one or both to reach a full chest without playing adverts. Collecting resets the count
 * to zero, closes the popup and opens the chest reveal. Assigning a new count to Player is itself
 * enough to open or refresh the progress popup.
 */
namespace Brimhold.Tests;

public sealed class AdChestTests
{
    [Fact]
    public void A_full_advert_chest_is_collected_and_revealed_and_a_second_one_later_in_the_same_visit()
    {
        using var game = TestGame.Start(account => account.Variables.AdChestCount = UserVariables.AdChestViews);
        var popup = PopupManager.GetPopup<AdChestProgressPopup>();

        // The second round repeats the first without a restart, so state left over from the first
        // reveal would show.
        for (var chest = 0; chest < 2; chest++)
        {
            // Taken anew in each round, as the first chest has already raised it.
            var gold = Player.Shop.GoldCount;
            popup.Show();
            game.Click("AdChestProgressPopup/CollectAdChest");

            Assert.False(popup.IsOpen);
            Assert.Equal(0, Player.Variables.AdChestCount);
            var reveal = PopupManager.GetPopup<ChestRewardPopup>();
            Assert.True(reveal.IsOpen);
            game.Click("ChestReward/Skip");
            game.WaitUntil(() => reveal.IsComplete);
            game.Click("ChestReward");
            Assert.True(Player.Shop.GoldCount > gold);
            Assert.False(popup.IsOpen);

            // Ten more adverts, as far as the backend knows.
            TestBackend.EditAccount(
                API.Variables.PlayerId,
                account => account.Variables.AdChestCount = UserVariables.AdChestViews
            );
            // The running game does not see the edit to the account, so its own count is set to
            // match; collecting needs both sides to be full.
            Player.Variables.AdChestCount = UserVariables.AdChestViews;
        }
    }

    [Theory]
    [InlineData("Crusades/CollectAdChest")]
    [InlineData("AdChestProgressPopup/CollectAdChest")]
    public void A_chest_collected_over_the_crusades_is_revealed_with_the_crusades_closed(string button)
    {
        using var game = TestGame.Start(account =>
        {
            account.SeasonPass.CrusadesUnlocked = true;
            account.Variables.AdChestCount = UserVariables.AdChestViews;
        });
        var crusades = PopupManager.GetPopup<CrusadesPopup>();
        game.Click("BattleCrusades");
        // The crusades have a collect button of their own; just the other case needs the progress
        // popup laid over them first.
        if (button.StartsWith("AdChestProgressPopup"))
            PopupManager.GetPopup<AdChestProgressPopup>().Show();

        game.Click(button);

        Assert.True(PopupManager.GetPopup<ChestRewardPopup>().IsOpen);
        Assert.False(crusades.IsOpen);
        Assert.False(PopupManager.GetPopup<AdChestProgressPopup>().IsOpen);
    }

    [Fact]
    public void A_chest_whose_answer_was_lost_is_not_opened_twice_and_the_account_then_shows_it_collected()
    {
        using var game = TestGame.Start(account => account.Variables.AdChestCount = UserVariables.AdChestViews);
        var gold = Player.Shop.GoldCount;
        game.Log.Allow("The answer was lost.");
        game.Log.Allow("Watch more adverts to fill the chest.");
        // Allowing both texts beforehand covers the two failures: the lost answer, then the
        // refusal of the repeated request because the count is already zero.
        game.Wire.LoseAnswers("collectAdChest");

        PopupManager.GetPopup<AdChestProgressPopup>().Show();
        game.Click("AdChestProgressPopup/CollectAdChest");

        // The collection ends only after the second request, so the test waits for the count to
        // drop.
        game.WaitUntil(() => Player.Variables.AdChestCount == 0);
        Assert.Equal(2, game.Wire.Count("collectAdChest"));
        Assert.False(PopupManager.GetPopup<LoadingOverlay>().IsOpen);
        Assert.True(game.IsShown("InfoPopup"));
        // The preview for the player's stadium gives the exact gold of one chest, so a chest
        // opened twice would miss the sum below.
        var preview = ChestUtils.GetChestByType(ChestType.Ad, Player.Trophies.CurrentStadium.StadiumIndex, 0)!;
        Assert.Equal(gold + preview.Gold, Player.Shop.GoldCount);
    }

    [Fact]
    public void The_progress_popup_follows_the_account_through_a_reload_and_not_for_a_count_of_nothing()
    {
        using var game = TestGame.Start();
        var popup = PopupManager.GetPopup<AdChestProgressPopup>();
        // Reloads the player first, because the popup has to follow the counts of the account as
        // it is after the reload.
        game.Await(Player.Get());

        Player.Variables.AdChestCount = 0;
        Assert.False(popup.IsOpen);
        // Three of the ten adverts open the popup by themselves, but the chest is not full, so
        // there is no collect button yet.
        Player.Variables.AdChestCount = 3;
        Assert.True(popup.IsOpen);
        Assert.Equal("3/10", game.TextOf("AdChestProgressPopup/AdChestProgress"));
        Assert.False(game.IsShown("AdChestProgressPopup/CollectAdChest"));
        Player.Variables.AdChestCount = 4;
        Assert.Equal("4/10", game.TextOf("AdChestProgressPopup/AdChestProgress"));

        // Its chest's information opens over it, and closing that leaves it open.
        game.Click("AdChestProgressPopup/ChestItem");
        Assert.True(PopupManager.GetPopup<ChestInfoPopup>().IsOpen);
        game.Click("ChestInfo/Close");
        Assert.True(popup.IsOpen);

        // A tap beside it closes it, and deferred popups may follow.
        game.ClickAt(Camera.ScreenToWorld(new Vector2(3, 3)));
        Assert.Equal(0, PopupManager.Current.OpenPopupCount);
    }
}
