using System.Diagnostics;
using System.Net;
using Brimhold.Networking;

namespace Brimhold.Tests;

/// <summary>A developer's device hosts a match from its panel and plays one side; another device joins by player id.</summary>
public sealed class DeveloperHostTests
{
    [Fact]
    public void A_host_that_plays_starts_the_match_with_the_one_device_that_joins()
    {
        using var game = TestGame.Launch();
        SharedAssets.SceneSwap.GoToPVP();
        game.WaitForScene(Scene.GameMode_PVP);
        var match = GameAssets.PVPGameManager;
        var panel = match.ConfigManager;
        panel.SetRole(networked: true, host: true, playOnHost: true, multiClient: true);
        panel.UseOpponentBotToggle.IsOn = false;
        (NetworkConfig.ListenAddress, NetworkConfig.ServerPort) = (IPAddress.Loopback, 0);
        game.Click("Start");

        // A developer's device is admitted by its player id.
        var opponent = panel.GetOpponentPlayerId();
        using var device = new RawClient(match.Server!.Port, new PacketWriter().Put(opponent).Bytes.ToArray());
        Until(() => device.Got(STCPacketType.Welcome));
        device.Send(CTSPacketType.WelcomeReceived);
        Until(() => device.Got(STCPacketType.LoadGame));
        var details = Json.Deserialize<MatchDetails>(device.Received.OfType<LoadGamePacket>().Single().PvPMatchDetails);
        var welcome = device.Received.OfType<WelcomePacket>().Single();
        Assert.Equal(
            (panel.GetPlayerId(), 999, opponent, welcome.ClientId),
            (details.Player1.PlayerId, details.Player1.ClientId, details.Player2.PlayerId, details.Player2.ClientId)
        );

        device.Send(CTSPacketType.ReadyToStart);
        Until(() => match.IsGameStarted);
        // The start is sent as the host starts, and reaches the device a poll or two later.
        Until(() => device.Got(STCPacketType.StartGame));

        void Until(Func<bool> condition)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
            {
                Assert.True(waited.Elapsed.TotalSeconds < 20, "Waited in vain.");
                game.Frames(1);
                device.Poll();
            }
        }
    }
}
