/*
 * Drives the avatar and frame picker through a started game: each test opens the profile menu,
 * opens the picker for avatars or frames, clicks cells and compares the picker with the player's
 * data. One popup serves both lists, so a cell carries either avatar or frame data, depending on
 * the button that opened it. Clicking a cell selects it, and the separate submit sends the choice
 * to the backend, which may refuse it.
 */
namespace Brimhold.Tests;

public sealed class AvatarPickerTests
{
    private static AvatarsPopup Picker => PopupManager.GetPopup<AvatarsPopup>();

    /// <summary>
    /// Single makes the lookup fail when the id is missing or listed twice. Fillers cannot be found
    /// here, since they are not among the picker's cells.
    /// </summary>
    private static AvatarButton Cell(string id) =>
        Picker.Cells.Single(cell => (cell.AvatarData ?? cell.FrameData)!.Id == id);

    private static bool CanSubmit(TestGame game) =>
        !game.Find("AvatarsPopup/Submit")!.Get<ButtonBuilder>().Button.Disabled;

    [Fact]
    public void Avatars_held_only_by_some_are_listed_to_them_in_grey_once_expired_and_the_grid_fills_whole_rows()
    {
        using var game = TestGame.Start(user => user.Avatars.Add(new() { AvatarId = "Avatar_LeaderboardFirstPlace" }));
        // Ended while the game ran: the backend drops it at the next reading.
        Player.Avatars.Single(owned => owned.AvatarId == "Avatar_LeaderboardFirstPlace").DateExpires = Time.UtcNow;
        game.OpenOtherMenu("Profile");
        game.Click("popup_profile_avatars");

        Assert.DoesNotContain(Picker.Cells, cell => cell.AvatarData!.Id == "Avatar_LeaderboardSecondPlace");
        // The children of the options node include the fillers, unlike Picker.Cells, so the
        // multiple of five is checked on them.
        Assert.Equal(0, game.Find("AvatarsPopup/Options")!.Children.Count % 5);
        Assert.Equal(Player.Data.Avatar, Assert.Single(Picker.Cells, cell => cell.IsSelected).AvatarData!.Id);

        var expired = Cell("Avatar_LeaderboardFirstPlace");
        Assert.True(expired.IsGrey);
        game.Click(expired.Node);
        Assert.Equal("Champion", game.TextOf("AvatarsPopup/Name"));
        Assert.False(CanSubmit(game));
    }

    [Fact]
    public void A_chosen_avatar_and_frame_reach_the_header_and_a_blank_filler_chooses_the_blank_frame()
    {
        using var game = TestGame.Start(user => user.Avatars.Add(new() { AvatarId = "AvatarFrame_Royal" }));
        game.OpenOtherMenu("Profile");
        game.Click("popup_profile_avatars");
        // The cell must differ from the worn avatar, or the equality after the submit would hold
        // without any change.
        var other = Picker.Cells.First(cell => !cell.IsGrey && cell.AvatarData!.Id != Player.Data.Avatar);
        game.Click(other.Node);
        game.Click("AvatarsPopup/Submit");
        Assert.False(Picker.IsOpen);
        Assert.Equal(other.AvatarData!.Id, Player.Data.Avatar);
        Assert.Equal(other.AvatarData.Id, game.Find<Header>().Node.FindBelow<Avatar>()!.AvatarData!.Id);

        game.Click("popup_profile_frames");
        Assert.Equal(AvatarAssets.BlankFrame.Id, Picker.Cells[0].FrameData!.Id);
        game.Click(Cell("AvatarFrame_Royal").Node);
        game.Click("AvatarsPopup/Submit");
        Assert.Equal("AvatarFrame_Royal", Player.Data.AvatarFrame);

        // The fillers after the listed frames stand for the blank one.
        game.Click("popup_profile_frames");
        // The last child is a filler only while the listed frames leave the last row unfilled; the
        // next assertion confirms it by its absence from the cells.
        var filler = game.Find("AvatarsPopup/Options")!.Children[^1].Get<AvatarButton>();
        Assert.DoesNotContain(filler, Picker.Cells);
        game.Click(filler.Node);
        Assert.Equal(Picker.Cells[0], Assert.Single(Picker.Cells, cell => cell.IsSelected));
        Assert.False(filler.IsSelected);
        game.Click("AvatarsPopup/Submit");
        // Comparing after a restart shows that both choices were kept by the backend and not just
        // in the running game.
        game.Restart();
        Assert.Equal((other.AvatarData.Id, AvatarAssets.BlankFrame.Id), (Player.Data.Avatar, Player.Data.AvatarFrame));
    }

    [Fact]
    public void A_refused_choice_shows_the_backends_text_and_leaves_the_avatar_and_the_picker_as_they_were()
    {
        using var game = TestGame.Start();
        var worn = Player.Data.Avatar;
        game.OpenOtherMenu("Profile");
        game.Click("popup_profile_avatars");
        var other = Picker.Cells.First(cell => !cell.IsGrey && cell.AvatarData!.Id != worn);
        game.Click(other.Node);
        game.Log.Allow("Not that one today.");
        // The answer is set up before the submit, so that the click below meets the refusal.
        game.Wire.Answer("account/avatar", 400, "Not that one today.");
        game.Click("AvatarsPopup/Submit");

        Assert.Equal("Not that one today.", PopupManager.GetPopup<InfoPopup>().Body);
        game.Click("InfoPopup/general_ok");
        Assert.True(Picker.IsOpen);
        Assert.True(other.IsSelected);
        Assert.True(CanSubmit(game));
        Assert.Equal(worn, Player.Data.Avatar);
        Assert.Equal(worn, game.Find<Header>().Node.FindBelow<Avatar>()!.AvatarData!.Id);
    }
}
