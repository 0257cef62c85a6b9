/*
 * Checks the sale of emotes and avatars against the offer, the player's rubies and what he owns,
 * using a new player for each test on a shared backend.
 */
namespace Brimhold.Tests;

public sealed class CosmeticPurchaseTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void An_emote_or_avatar_is_sold_only_when_offered_affordable_and_not_owned()
    {
        var player = backend.NewPlayer();
        var offered = player.User.Shop.EmoteOptions;
        Assert.Contains("Grim_Flexing", offered);
        Assert.DoesNotContain("BasicMale_ThumbsUp", offered);
        // Enough for the two purchases below, 150 and 100, but too little for Avatar_Xanthus.
        backend.Arrange(player, stored => stored.Shop.RubyCount = 260);

        Assert.Contains("not for sale", player.Post("shop/purchaseEmote/BasicMale_ThumbsUp").Refused());
        // A name outside the offer gets the same answer as an emote that is not offered today.
        Assert.Contains("not for sale", player.Post("shop/purchaseEmote/Nobody_Dancing").Refused());
        Assert.Contains("rubies", player.Post("shop/purchaseAvatar/Avatar_Xanthus").Refused());
        player.Post("shop/purchaseEmote/Lycan_Howling").Ok();
        Assert.Contains("own", player.Post("shop/purchaseEmote/Lycan_Howling").Refused());
        player.Post("shop/purchaseAvatar/Avatar_RedKing").Ok();
        Assert.Contains("own", player.Post("shop/purchaseAvatar/Avatar_RedKing").Refused());

        var after = player.User;
        // Only the two sales were charged, so 10 rubies remain and the refusals cost nothing.
        Assert.Equal(260 - 150 - 100, after.Shop.RubyCount);
        Assert.Contains(after.Emotes, emote => emote.EmoteId == "Lycan_Howling");
        Assert.Contains(after.Avatars, avatar => avatar.AvatarId == "Avatar_RedKing");
    }

    [Fact]
    public void An_expired_avatar_can_be_bought_again_but_not_worn()
    {
        var player = backend.NewPlayer();
        backend.Arrange(
            player,
            stored =>
            {
                stored.Shop.RubyCount = 100;
                // The expired avatar stays in the list, so owning it must be judged by its date
                // and not by its presence.
                stored.Avatars.Add(new() { AvatarId = "Avatar_Merlin", DateExpires = DateTime.UtcNow.AddDays(-1) });
            }
        );

        // Wearing it is refused until it has been bought again for all 100 rubies.
        Assert.Contains("own", player.Post("account/avatar/Avatar_Merlin").Refused());
        player.Post("shop/purchaseAvatar/Avatar_Merlin").Ok();
        player.Post("account/avatar/Avatar_Merlin").Ok();
        Assert.Equal(("Avatar_Merlin", 0), (player.User.Avatar, player.User.Shop.RubyCount));
    }
}
