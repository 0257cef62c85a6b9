/*
 * Checks when an advert may be paid and how many an account is paid for in a day. An advert is
 * requested, its length passes on the backend's clock, and only then does consumeAd pay it. xUnit
 * makes an instance for each test, so each has its own backend, and moving its time or settings
 * disturbs no other test.
 */
namespace Brimhold.Tests;

public sealed class AdvertLimitTests : IDisposable
{
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(UserAdRequest.StandInSeconds);

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_advert_is_paid_once_its_length_has_passed_since_it_was_asked_for_and_only_once()
    {
        var player = _backend.NewPlayer();
        var advert = Request(player, AdRequestReason.COOPAdBonus).Read<UserAdRequest>();

        // A client that reports the end at once, or a second early, is told to watch on and keeps its advert.
        foreach (var wait in new[] { TimeSpan.Zero, Length - TimeSpan.FromSeconds(1) })
        {
            // The waits add up: nothing, then one second short of the length, then the last second
            // after the loop.
            _backend.PassTime(wait);
            Assert.Equal(TestBackend.Text(AdvertRoutes.AdvertNotOver), player.Post("consumeAd", advert).Refused());
            Assert.True(player.User is { COOPData.AdBonusUses: 0, Variables.AdChestCount: 0 });
        }
        _backend.PassTime(TimeSpan.FromSeconds(1));
        player.Post("consumeAd", advert).Ok();
        player.Post("consumeAd", advert).Refused();

        Assert.True(player.User is { COOPData.AdBonusUses: 1, Variables.AdChestCount: 1 });
    }

    [Fact]
    public void An_account_is_paid_for_so_many_adverts_a_day_watched_or_skipped_and_more_from_its_midnight()
    {
        _backend.Configure(settings => settings with { AdvertsPerDay = 3 });
        var (watcher, skipper) = (_backend.NewPlayer(), _backend.NewPlayer());
        _backend.Arrange(
            skipper,
            stored => stored.Shop.AdSkipper = new() { ExpirationDate = DateTime.UtcNow.AddDays(7) }
        );
        // The watcher spends his three by watching. The skipper spends two that are paid at the
        // request and one watched, so both ways count towards the same limit.
        for (var paid = 0; paid < 3; paid++)
            Watch(watcher);
        Assert.True(Request(skipper, AdRequestReason.COOPAdBonus).Read<UserAdRequest>().Consumed);
        Assert.True(Request(skipper, AdRequestReason.COOPAdBonus).Read<UserAdRequest>().Consumed);
        Watch(skipper);

        foreach (var player in new[] { watcher, skipper })
            Assert.Equal(
                TestBackend.Text(AdvertRoutes.DailyAdvertsUsed),
                Request(player, AdRequestReason.COOPAdBonus).Refused()
            );
        Assert.Equal(3, watcher.User.COOPData.AdBonusUses);

        _backend.PassTime(TimeSpan.FromDays(1));
        Watch(watcher);
        // The count of the day starts again: it is 1 and not 4.
        Assert.Equal(1, watcher.User.COOPData.AdBonusUses);
    }

    private static Answer Request(Client player, AdRequestReason reason) =>
        player.Post("requestAd", new UserAdRequest { Reason = reason });

    /// <summary>
    /// Takes one advert through to its payment, moving the backend's clock on by the advert's
    /// length.
    /// </summary>
    private void Watch(Client player)
    {
        var advert = Request(player, AdRequestReason.COOPAdBonus).Read<UserAdRequest>();
        _backend.PassTime(Length);
        player.Post("consumeAd", advert).Ok();
    }
}
