namespace Brimhold.Tests;

public sealed class CosmeticOfferTests
{
    [Fact]
    public void An_offer_is_bought_through_its_confirmation_only_when_affordable_and_then_is_collected()
    {
        using var game = TestGame.Start(account => account.Shop.RubyCount = 199);
        game.Click("Tabs/ShopTab");
        var avatar = game.FindAll<ShopAvatar>().Single(tile => tile.AvatarData?.Id == "Avatar_Aurora");
        var emote = game.FindAll<ShopEmote>().Single(tile => tile.EmoteData?.EmoteId == "Lycan_Howling");
        Assert.Equal((200, 150), (avatar.RubyCost, emote.RubyCost));

        game.Click(avatar.Node);
        Assert.Equal(Localization.Get("info_cannot_afford_avatar"), PopupManager.GetPopup<InfoPopup>().Body);
        Assert.False(PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().IsOpen);
        game.Click("InfoPopup/general_ok");

        game.Click(emote.Node);
        game.Click("ConfirmPurchaseGold/ConfirmRuby");
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");
        Assert.Equal(49, Player.Shop.RubyCount);

        game.Restart();
        Assert.Equal(49, Player.Shop.RubyCount);
        game.Click("Tabs/GearTab");
        game.Click("gear_tab_emotes");
        Assert.Contains(game.Find<EmoteCollections>().CollectedItems, item => item.EmoteId == "Lycan_Howling");
    }
}
