/*
 * Starts the PVP scene directly, without TestMatch, and follows it from the developer panel
 * through a purchase and a surrender to the backend's answer, which must agree with the local
 * outcome.
 */
namespace Brimhold.Tests;

public sealed class DeveloperMatchTests
{
    [Fact]
    public void The_scene_opened_directly_plays_a_match_between_test_players_and_the_backend_settles_it()
    {
        // Only the access matters; it has to precede the scene.
        _ = TestDesign.Data;
        using var game = TestGame.StartEmpty();
        SharedAssets.SceneSwap.GoToPVP();

        game.Click("DeveloperPanel/Start");
        game.WaitUntil(() => GameAssets.GameManager.IsGamePlaying, seconds: 20);

        var match = GameAssets.GameManager;
        Assert.Equal(["Quill-Mark", "Quill-Mark2"], match.Zones.Select(zone => zone.UserDeckDetails.Username));
        match.LocalPlayer.PurchaseUnit();
        game.Steps(1);
        Assert.Single(match.PlayerZone.UnitManager.ActiveUnits);

        match.LocalPlayer.Surrender();
        game.WaitUntil(() => match.AreRewardsReceived);
        Assert.False(match.IsOutcomeMismatch);
    }
}
