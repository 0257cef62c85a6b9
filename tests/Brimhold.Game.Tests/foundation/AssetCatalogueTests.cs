/*
 * Walks the game's catalogues of pictures and cosmetics and checks that their entries can be
 * shown, then checks the random draw of a boss. The first two tests start a game before they read
 * a catalogue. The draw does without one and needs only dice with a known seed.
 */
namespace Brimhold.Tests;

/// <summary>The harness fails these on any picture or text that is missing.</summary>
public sealed class AssetCatalogueTests
{
    [Fact]
    public void Every_card_boss_chest_and_stop_has_its_pictures()
    {
        using var game = TestGame.Start();

        // Enum.GetValues sorts by value, so [1..] leaves out the lowest member of each chest enum.
        Sprite?[] pictures =
        [
            .. CardAssets.AllCards.SelectMany(card =>
                new[] { card.CardImage, CardAssets.GetRarityFrame(card.Card.Rarity) }
            ),
            .. CardAssets.AllCards.OfType<UnitData>().Select(hero => hero.Projectile),
            .. BossAssets.AllBossData.SelectMany(boss => new[] { boss.Image, boss.Icon, boss.AbilityIcon }),
            .. from chest in Enum.GetValues<ChestType>()[1..]
            from piece in Enum.GetValues<ChestPieceType>()[1..]
            select ChestAssets.GetChestSpriteByType(chest, piece),
            .. Enumerable
                .Range(1, 30)
                .SelectMany(number => new[] { TrophyRoadAssets.GetStop(number), SeasonAssets.Get(number) }),
            .. TierAssets.Tiers,
        ];

        // Without this, a card missing from CardAssets would only make the list above shorter.
        Assert.Equal(GameData.AllCards.Count, CardAssets.AllCards.Count);
        // A null picture fails too, as reading its Size throws.
        Assert.All(pictures, picture => Assert.NotEqual(Vector2.Zero, picture!.Size));
    }

    [Fact]
    public void Cosmetics_have_pictures_and_names_for_any_season_and_for_all_that_an_account_holds()
    {
        using var game = TestGame.Start();
        GameData.Season.Number = 14;

        AvatarData[] avatars = [.. AvatarAssets.AllAvatars, .. AvatarAssets.AllAvatarFrames];

        Assert.All(
            avatars,
            avatar =>
                Assert.True(
                    avatar.IsValid && avatar.Sprite.Size.X > 0 && avatar.LocalizedName != avatar.LocalizedDescription
                )
        );
        // Assert.Subset takes the larger set first: whatever avatar the account holds must be in
        // the catalogue.
        Assert.Subset(
            avatars.Select(avatar => avatar.Id).ToHashSet(),
            Player.Avatars.Select(avatar => avatar.AvatarId).ToHashSet()
        );
        Assert.All(
            EmoteAssets.AllAnimatedEmotes,
            emote =>
                Assert.True(emote.Image.Size.X > 0 && Enum.IsDefined(emote.SoundEffect) && emote.LocalizedName != "")
        );
        Assert.Equal("Season 14", AvatarAssets.GetAvatar("Avatar_Season14FreePass").LocalizedName);
        // A frame of the season after the current one is returned but not valid, whereas an ID of
        // the wrong kind throws.
        Assert.False(AvatarAssets.GetAvatarFrame("AvatarFrame_LeaderboardSeason15").IsValid);
        Assert.Throws<KeyNotFoundException>(() => AvatarAssets.GetAvatar("AvatarFrame_Season3FreePass"));
    }

    [Fact]
    public void The_boss_draw_takes_one_die_among_the_bosses_that_are_left_in_id_order()
    {
        // Both dice share a seed, so they stay in step only while GetRandomBoss takes exactly one
        // Next(6) for each draw.
        var (dice, twin) = (new Random(7), new Random(7));
        // The number drawn is an index, so this order must be the one in which GetRandomBoss lists
        // the bosses left. Jester is excluded twice below and still counts once.
        BossId[] left = [BossId.Protector, BossId.Piper, BossId.Sleeper, BossId.Gambler, BossId.Stripe, BossId.Cascade];

        for (var draw = 0; draw < 30; draw++)
            Assert.Equal(
                left[twin.Next(left.Length)],
                BossAssets.GetRandomBoss(dice, [BossId.Lava, BossId.Jester, BossId.Jester]).BossId
            );
    }
}
