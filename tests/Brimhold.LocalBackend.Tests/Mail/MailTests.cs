/*
 * Exercises a player's mail through the routes his client calls, namely reading, collecting and
 * deleting, and the chests mailed when a season ends. The tests share one backend through the
 * class fixture, so each makes players of its own and judges by their mail and gold. Arrange
 * changes stored data directly, while Post, Get and Delete go through the backend's rules. Reading
 * player.User again shows the state after those calls, so values needed for comparison are taken
 * before the step under test.
 */
namespace Brimhold.Tests;

public sealed class MailTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void A_new_player_is_welcomed_by_a_mail_whose_chest_is_collected_once()
    {
        var player = backend.NewPlayer();
        var welcome = Assert.Single(player.User.Mail);
        Assert.Equal((RewardType.Chest, false, false), (welcome.RewardType, welcome.IsRead, welcome.IsCollected));
        Assert.False(string.IsNullOrEmpty(welcome.Title!.Russian));

        player.Post($"mail/new/{welcome.Id}").Ok();
        // Taken before the chest is collected and compared after the refused second attempt, so a
        // chest paid twice would break the sum below.
        var gold = player.User.Shop.GoldCount;
        var reward = player.Get($"mail/collect/{welcome.Id}").Read<Reward>();

        Assert.Equal(ChestType.Wooden, reward.Chest!.Type);
        Assert.Contains("already", player.Get($"mail/collect/{welcome.Id}").Refused());
        var after = player.User;
        Assert.Equal(gold + reward.Chest.Gold, after.Shop.GoldCount);
        Assert.True(after.Mail.Single() is { IsRead: true, IsCollected: true });
    }

    [Fact]
    public void Mail_is_deleted_one_at_a_time_or_several_at_once_and_a_wrong_id_deletes_none()
    {
        var player = backend.NewPlayer();
        var other = backend.NewPlayer();
        var theirs = other.User.Mail.Single().Id;
        // The three mails are added behind the welcome mail, which therefore stays at index 0.
        backend.Arrange(player, user => user.Mail.AddRange([Mail(901), Mail(902), Mail(903)]));
        var welcome = player.User.Mail[0].Id;

        player.Delete($"mail/{welcome}").Ok();
        player.Delete($"mail/{welcome}").Refused();
        // One id is the player's own and one belongs to another player. The whole list is refused
        // and 901 survives, so a deletion of several is all or nothing.
        player.Delete("mail/deleteMulti", new API.ListParams([901, theirs])).Refused();
        Assert.Equal([901, 902, 903], player.User.Mail.Select(mail => mail.Id));
        player.Delete("mail/deleteMulti", new API.ListParams([901, 903])).Ok();

        Assert.Equal([902], player.User.Mail.Select(mail => mail.Id));
        Assert.Single(other.User.Mail);
    }

    [Fact]
    public void At_a_new_season_each_player_is_mailed_the_chest_of_his_better_place()
    {
        var (first, second, partner, unranked) = (
            backend.NewPlayer(),
            backend.NewPlayer(),
            backend.NewPlayer(),
            backend.NewPlayer()
        );
        backend.Arrange(first, user => user.Trophies.CurrentCount = 90_000);
        backend.Arrange(second, user => user.Trophies.CurrentCount = 80_000);
        // Second on the PVP board, but first on the COOP board with a partner who is on no other.
        var server = backend.WithKey(backend.Developers.ServerKey);
        server.EndCoop(server.CreateMatch(GameMode.COOP, second, partner), rounds: 90).Ok();
        var season = first.Get("game/data").Read<AllGameData>().Season;

        // The remaining length of the season plus one hour carries the clock past its end, not
        // just up to it.
        backend.PassTime(season.EndDate - DateTime.UtcNow + TimeSpan.FromHours(1));

        Assert.Equal(ChestType.LeaderboardFirstPlace, first.User.Mail.Last().ChestType);
        // Place 2 in PVP and place 1 in COOP give the first place chest, because the better place
        // counts.
        Assert.Equal(ChestType.LeaderboardFirstPlace, second.User.Mail.Last().ChestType);
        Assert.Equal(ChestType.LeaderboardFirstPlace, partner.User.Mail.Last().ChestType);
        Assert.Contains($"{season.Number}", second.User.Mail.Last().Title!.English);
        // A player on neither board keeps just his welcome mail.
        Assert.Single(unranked.User.Mail);
        // A second reading in the same season sends nothing more.
        Assert.Equal(2, first.User.Mail.Count);
    }

    /// <summary>
    /// Builds a bare gold mail under an id the caller picks, so that a test can name it in a route.
    /// </summary>
    private static UserMail Mail(int id) =>
        new()
        {
            Id = id,
            RewardType = RewardType.Gold,
            RewardQuantity = 100,
        };
}
