namespace Brimhold.Tests;

/// <summary>From the menu into a match on a real match server, and back.</summary>
public sealed class RoundTripTests
{
    [Fact]
    public void A_match_that_is_started_in_the_menu_ends_in_its_counters_and_history()
    {
        using var game = TestGame.Start();
        TestBackend.Configure(new { BotWaitSeconds = 0 });
        game.Click("BattleButtons/PVP");
        game.WaitInRealTime(() => SceneSwap.CurrentMatch is { IsGamePlaying: true }, seconds: 90);

        // A real match has no developer tools, and an emote shows once the server has relayed it.
        Assert.False(game.IsShown("Wrench"));
        game.Click("BottomOverlay/Emote");
        game.Click("SelectEmotePopup/BasicMale_Laughing");
        game.WaitInRealTime(() => game.IsShown("PlayerEmote/EmotePicture"));

        game.Click("Surrender");
        game.Click("Confirm");
        game.WaitInRealTime(() => game.IsShown("Footer/Next"), seconds: 30);
        var rewards = game.Find<MatchEndScreen>().Rewards!;
        for (var page = 0; page < 3; page++)
            game.Click("Footer/Next");
        game.WaitForScene(Scene.MainMenu);
        var shownFirst = Player.Shop.GoldCount;
        game.Wait(8);

        Assert.Equal($"{shownFirst + rewards.GoldReward}", game.TextOf("Header/Gold"));
        Assert.Equal(game.TextOf("Header/Gold"), $"{game.Await(API.Account.GetUserData()).Shop.GoldCount}");
        game.OpenOtherMenu("History");
        Assert.StartsWith("Defeat", game.TextOf("MatchHistoryItem"));
    }
}
