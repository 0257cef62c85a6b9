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

    [Fact]
    public void The_confirmation_shows_an_emote_at_the_size_at_which_it_shows_an_avatar()
    {
        using var game = TestGame.Start();
        var popup = PopupManager.GetPopup<ConfirmPurchaseGoldPopup>();
        popup.OpenAvatarPurchase("Avatar_Aurora", 200);
        var avatar = game.Find("ConfirmPurchaseGold/Avatar").Rect.WorldBounds.Size;
        popup.Close();
        popup.OpenEmotePurchase("Lycan_Howling", 150);

        Assert.Equal(avatar, game.Find("ConfirmPurchaseGold/Emote/GearEmote").Rect.WorldBounds.Size);
    }

    public static TheoryData<string, string, string, int, string[]> Refusals =>
        new()
        {
            // Sold meanwhile on another device: the backend knows of the emote, the held account does not.
            { "Lycan_Howling", "You own that emote already.", "", 100, ["Avatar_Aurora"] },
            // Rubies spent meanwhile elsewhere.
            { "Avatar_Aurora", "You do not have enough rubies.", "", 100, ["Avatar_Aurora"] },
            // No answer at all: the account read again is the one held.
            { "Avatar_Aurora", "", "splash_load_failed_text", 500, ["Avatar_Aurora", "Lycan_Howling"] },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_says_why_grants_nothing_and_the_shop_then_shows_the_backends_account(
        string offer,
        string refusal,
        string fallbackKey,
        int rubies,
        string[] offered
    )
    {
        using var game = TestGame.Start(account => account.Shop.RubyCount = 500);
        if (refusal == "")
            game.Wire.Answer("shop/purchase", 503);
        else
            TestBackend.EditAccount(
                API.Variables.PlayerId,
                account =>
                {
                    account.Shop.RubyCount = 100;
                    account.Emotes.Add(new() { EmoteId = "Lycan_Howling" });
                }
            );
        game.Log.Allow(refusal == "" ? "shop/purchase" : refusal);
        game.Click("Tabs/ShopTab");
        View tile = offer.StartsWith("Avatar_", StringComparison.Ordinal)
            ? game.FindAll<ShopAvatar>().Single(tile => tile.AvatarData?.Id == offer)
            : game.FindAll<ShopEmote>().Single(tile => tile.EmoteData?.EmoteId == offer);

        game.Click(tile.Node);
        game.Click("ConfirmPurchaseGold/ConfirmRuby");

        var expected = refusal == "" ? Localization.Get(fallbackKey) : refusal;
        game.WaitUntil(() => PopupManager.GetPopup<InfoPopup>().IsOpen);
        Assert.Equal(expected, PopupManager.GetPopup<InfoPopup>().Body);
        Assert.False(PopupManager.GetPopup<LoadingOverlay>().IsOpen);
        Assert.False(PopupManager.GetPopup<SingleRewardPopup>().IsOpen);
        game.WaitUntil(() => Player.Shop.RubyCount == rubies);
        Assert.DoesNotContain(Player.Avatars, owned => owned.AvatarId == offer);
        game.Click("InfoPopup/general_ok");

        string[] Offered(params string[] ids) =>
            [
                .. game.FindAll<ShopAvatar>()
                    .Where(tile => tile.Node.IsActiveInTree)
                    .Select(tile => tile.AvatarData?.Id)
                    .Concat(
                        game.FindAll<ShopEmote>()
                            .Where(tile => tile.Node.IsActiveInTree)
                            .Select(tile => tile.EmoteData?.EmoteId)
                    )
                    .OfType<string>()
                    .Where(ids.Contains)
                    .Order(StringComparer.Ordinal),
            ];
        Assert.Equal(offered, Offered("Avatar_Aurora", "Lycan_Howling"));
        Assert.Equal($"{rubies}", game.TextOf("Header/Ruby"));
    }
}
