/*
 * Starts a game once as a player's and once as a server's, and checks which components hang on the
 * shared assets' node.
 */
namespace Brimhold.Tests;

public sealed class PlayerServicesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_game_with_a_player_builds_the_sign_in_push_and_advert_services(bool isServer)
    {
        using var game = TestGame.StartEmpty(
            setup: new() { Options = options => options with { IsServer = isServer } }
        );
        game.Frames(1);

        var root = SharedAssets.Instance.Node;
        Component?[] services =
        [
            root.Find<PushNotificationManager>(),
            root.Find<AdManager>(),
            root.Find<SignInWithAppleManager>(),
            root.Find<GooglePlayManager>(),
            root.Find<FacebookLoginManager>(),
            root.Find<FirebaseManager>(),
        ];
        // With isServer false all six must exist, and with true all six must be missing, so a
        // service built on the wrong side fails either case.
        Assert.All(services, service => Assert.Equal(!isServer, service is not null));
        Assert.NotNull(root.Find<SoundManager>());
    }
}
