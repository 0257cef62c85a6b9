namespace Brimhold.Tests;

public sealed class OutsideServicesTests
{
    /// <summary>
    /// Start loads the player once and the test twice more. A service that refuses is therefore
    /// asked 3 times, one that accepts only once, and a desktop not at all.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, true, 1)]
    [InlineData(DevicePlatform.Android, false, 3)]
    [InlineData(DevicePlatform.Desktop, true, 0)]
    public void A_phone_registers_for_push_until_the_service_accepts(
        DevicePlatform platform,
        bool accepts,
        int registrations
    )
    {
        var push = new CountingPush(accepts);
        using var game = TestGame.Start(
            setup: new()
            {
                Options = options => options with { Platform = platform },
                Prepare = () => OutsideServices.Push = push,
            }
        );

        game.Await(Player.Get());
        game.Await(Player.Get());

        Assert.Equal(Enumerable.Repeat($"{Player.Data.UserId}", registrations), push.Registered);
    }

    [Theory]
    [InlineData(IApplicationServices.Available, true)]
    [InlineData("UnavailableDisabled", false)]
    public void The_game_runs_whether_or_not_the_application_services_start(string status, bool ready)
    {
        using var game = TestGame.StartEmpty();
        game.Log.Allow($"dependencies: {status}");
        OutsideServices.ApplicationServices = new FixedServices(status);
        var manager = new FirebaseManager();

        manager.Init();

        Assert.Equal(ready, manager.Ready);
    }

    private sealed class CountingPush(bool accepts) : IPushService
    {
        public List<string> Registered { get; } = [];

        public void Initialize(string applicationId) { }

        public Task<bool> SetExternalUserId(string userId)
        {
            Registered.Add(userId);
            return Task.FromResult(accepts);
        }
    }

    private sealed class FixedServices(string status) : IApplicationServices
    {
        public Task<string> CheckAndFixDependencies() => Task.FromResult(status);
    }
}
