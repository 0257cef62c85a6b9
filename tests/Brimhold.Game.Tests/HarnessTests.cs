namespace Brimhold.Tests;

/// <summary>Every other test relies on the harness failing when it should.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void A_covered_button_cannot_be_clicked()
    {
        var clicks = 0;
        using var game = TestGame.StartEmpty(() => Ui.Canvas(Ui.IconButton("Plus", ButtonColor.Green, () => clicks++)));
        game.Click("Plus");
        PopupManager.InfoPopup("In the way");

        Assert.Contains("covered", Assert.Throws<HarnessException>(() => game.Click("Plus")).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_row_out_of_view_is_scrolled_to_and_clicked()
    {
        var clicked = -1;
        Node Row(int index) => Ui.Stack().Height(200).Named($"Row{index}").OnClick(() => clicked = index);
        using var game = TestGame.StartEmpty(() =>
            Ui.Canvas(Ui.Scroll(Ui.Column(0, [.. Enumerable.Range(0, 40).Select(Row)])).Height(600))
        );

        game.Click("Row30");

        Assert.Equal(30, clicked);
    }

    [Fact]
    public void A_missing_picture_a_missing_text_and_an_endless_wait_each_fail()
    {
        using var game = TestGame.StartEmpty();

        Assert.Throws<HarnessException>(() => game.Load(() => Ui.Image("icons/Nothing")));
        Assert.Throws<HarnessException>(() => game.Load(() => Ui.Label("no_such_key", TextStyle.Body)));
        Assert.Throws<HarnessException>(() => game.WaitUntil(() => false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reading_the_account_or_the_design_data_before_they_have_arrived_fails(bool designData)
    {
        var game = TestGame.Start();
        game.Frames(1);
        if (designData)
        {
            GameData.Reset();
            _ = GameData.All;
        }
        else
        {
            Player.Reset();
            _ = Player.Data;
        }

        Assert.Contains("A blocking fetch", Assert.Throws<HarnessException>(game.Dispose).Message);
    }

    [Fact]
    public void A_phone_has_its_new_account_before_any_scene_of_its_own_can_look_for_one()
    {
        var sceneWhenMade = "none";
        using var game = TestGame.Start(
            _ => sceneWhenMade = SceneSwap.CurrentScene,
            new() { Options = options => options with { Platform = DevicePlatform.IOS } }
        );

        Assert.Equal(("", 0), (sceneWhenMade, game.Wire.Count("tryFindExistingPlayer")));
    }

    [Fact]
    public void An_edited_account_is_what_the_backend_then_serves()
    {
        using var game = TestGame.Start(Accounts.Rich);
        game.EditAccount(account => account.Shop.GoldCount = 77);

        Assert.Equal(
            (77, GameData.AllCards.Count),
            (Player.Shop.GoldCount, Player.AllCards.Count(card => card.IsOwned))
        );
    }
}
