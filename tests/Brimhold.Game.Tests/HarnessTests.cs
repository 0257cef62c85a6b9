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

    [Theory]
    // A picture right under a line of text, raised into it by so much: the line leaves 9.8 units under its baseline
    // for the descenders, and the tick's art leaves the top 17 units of its box clear.
    // A frame whose art reaches the top of its box, just under the baseline: it hides the descenders.
    [InlineData("upgrade your gear", "cards/FrameCommon", 8, true)]
    // Lower, it comes only into the room that figures leave empty.
    [InlineData("1 / 2", "cards/FrameCommon", 4, false)]
    // Only the clear top of the tick's box, and then the tick itself.
    [InlineData("HOLD THE GATE", "icons/Check", 16, false)]
    [InlineData("HOLD THE GATE", "icons/Check", 40, true)]
    public void A_text_is_covered_by_the_art_of_a_picture_drawn_after_it_not_by_the_clear_margin_of_its_box(
        string text,
        string picture,
        float reach,
        bool covered
    )
    {
        using var game = TestGame.StartEmpty(() =>
            Ui.Canvas(
                Ui.Column(0, Ui.Text(text, TextStyle.Body).Named("Words"), Ui.Image(picture).Size(128).Moved(0, reach))
                    .Fit()
            )
        );
        game.Frames(1);

        Assert.Equal(covered, game.Covered.Any(found => found.Label.Node.Name == "Words"));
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
