/*
 * Covers emotes during a match, from the picker to the bubbles beside both players, and the tile
 * that plays an emote in the collection. Emotes are sent either by clicking in the picker or by
 * calling Emote on a player's zone, and the HUD's bubble for that side shows them. Most of the
 * rules are about time, so the tests wait for stated seconds and look at the bubble just before
 * and after a limit.
 */
namespace Brimhold.Tests;

public sealed class EmoteTests
{
    private const string EmoteButton = "BottomOverlay/Emote";

    [Fact]
    public void A_picked_phrase_shows_for_a_while_and_holds_the_next_one_back()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        game.Click(EmoteButton);
        game.Click("SelectEmotePopup/NiceTry");
        // While the phrase still shows, this click must not open the picker; the same click after
        // the wait does.
        game.Click(EmoteButton);
        Assert.Equal("Nice try!", game.TextOf("PlayerEmote"));
        Assert.False(game.IsShown("SelectEmotePopup"));

        game.Wait(2.4);
        game.Click(EmoteButton);
        Assert.Equal((false, true), (game.IsShown("PlayerEmote"), game.IsShown("SelectEmotePopup")));
    }

    [Fact]
    public void An_emote_that_comes_while_the_last_one_fades_is_shown_in_full()
    {
        using var match = TestMatch.Start();
        var bubble = match.Manager.Hud.OpponentEmote;
        match.Opponent.Emote(EmoteType.Text, TextEmoteType.Oops, AnimatedEmoteType.None);
        // 2.1 seconds bring the first phrase into its fade, and the second one arrives before the
        // bubble has closed.
        match.Game.Wait(2.1);
        match.Opponent.Emote(EmoteType.Text, TextEmoteType.Thanks, AnimatedEmoteType.None);

        // This is 3.6 seconds after the first phrase and 1.5 after the second. Full alpha shows
        // that the old fade no longer acts on the bubble; one second later the second phrase has
        // run out by itself.
        match.Game.Wait(1.5);
        Assert.Equal((true, 1), (bubble.IsOpen, bubble.Node.Alpha));
        Assert.Equal("Thanks!", match.Game.TextOf("OpponentEmote"));
        match.Game.Wait(1);
        Assert.False(bubble.IsOpen);
    }

    [Fact]
    public void Silence_hides_both_sides_emotes_and_an_unknown_one_is_blank()
    {
        using var match = TestMatch.Start();
        var hud = match.Manager.Hud;
        match.Game.Click(EmoteButton);
        match.Game.Click("SelectEmotePopup/Mute");
        foreach (var zone in match.Manager.Zones)
            zone.Emote(EmoteType.Text, TextEmoteType.Oops, AnimatedEmoteType.None);
        Assert.False(hud.PlayerEmote.IsOpen || hud.OpponentEmote.IsOpen);

        // The same button lifts the silence again; without this the bubbles would stay closed and
        // the blanks could not be seen.
        match.Game.Click("SelectEmotePopup/Mute");
        // The casts make values that the enums do not define, as a number from outside could be.
        match.Opponent.Emote(EmoteType.Animation, (TextEmoteType)99, (AnimatedEmoteType)4711);
        match.Player.Emote(EmoteType.Text, TextEmoteType.None, AnimatedEmoteType.None);
        match.Tick(10);
        Assert.Null(match.Game.Find("OpponentEmote/EmotePicture").FindBelow<Image>()!.Sprite);
        Assert.Equal("", match.Game.TextOf("PlayerEmote"));
    }

    [Fact]
    public void The_picker_pages_through_the_equipped_emotes_and_then_the_other_owned_ones()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        var ids = GameData.Shop.EmoteCosts.Keys.Take(13).ToList();
        Player.Variables.EmoteDeck = [ids[3], ids[0], ids[2], ids[1]];
        // The ids are added in reverse, so the order expected on the pages cannot come from the
        // order of owning.
        Player.Emotes.AddRange(ids.Append("Retired").Reverse().Select(id => new UserEmote { EmoteId = id }));

        game.Click(EmoteButton);
        Assert.Equal(Player.Variables.EmoteDeck, Page());
        Assert.False(game.IsShown("PreviousPage"));
        game.Click("NextPage");
        // The first page held the four equipped emotes, ids 0 to 3. The second holds the next
        // eight, 4 to 11, which leaves id 12 for the third.
        Assert.Equal(ids[4..12], Page());
        game.Click("NextPage");
        Assert.False(game.IsShown("NextPage"));

        game.Click($"SelectEmotePopup/{ids[12]}");
        Assert.Equal(ids[12], game.Find("PlayerEmote").FindBelow<EmotePicture>()!.Emote!.EmoteId);
        game.Wait(3);
        game.Click(EmoteButton);
        Assert.Equal(Player.Variables.EmoteDeck, Page());

        // The buttons carry the emote's id as their node name, in the order shown.
        List<string> Page() => [.. game.FindAll<SelectEmote>().Select(button => button.Node.Name)];
    }

    [Fact]
    public void A_greyed_emote_plays_in_colour_and_is_grey_again_after_two_quick_taps()
    {
        var emote = new GearEmote();
        using var game = TestGame.StartEmpty(() => Ui.Canvas(emote.Node.Set(node => node.Greyscale = true)));
        emote.Setup(nameof(AnimatedEmoteType.Grim_Flexing));
        var picture = game.Find<EmotePicture>().Node;

        game.Click(emote);
        // The second tap comes while the first play is still running, so the end of the first must
        // not grey the picture early or leave it coloured.
        game.Wait(0.5);
        game.Click(emote);
        Assert.True(picture.KeepsOwnColors);

        // Counted from the second tap, with 0.3 seconds to spare, after which the still image is
        // back too.
        game.Wait(emote.EmoteData!.Seconds + 0.3);
        Assert.False(picture.KeepsOwnColors);
        Assert.Same(emote.EmoteData!.Image, picture.FindBelow<Image>()!.Sprite);
    }

    /// <summary>
    /// At sixty frames a second, played twice, 2.0 seconds stand for 60 frames and 3.2 for 96.
    /// </summary>
    [Theory]
    [InlineData(AnimatedEmoteType.BasicMale_ThumbsUp, 2.0)]
    [InlineData(AnimatedEmoteType.Xanthus_ShootingRainbow, 3.2)]
    public void An_animated_emote_shows_for_twice_its_frames_at_sixty_a_second(AnimatedEmoteType type, double seconds)
    {
        using var match = TestMatch.Start();
        var bubble = match.Manager.Hud.OpponentEmote;
        match.Opponent.Emote(EmoteType.Animation, TextEmoteType.None, type);

        match.Game.Wait(seconds - 0.1);
        Assert.Equal((true, 1), (bubble.IsOpen, bubble.Node.Alpha));
        // The two waits end 0.4 seconds past the emote's time, which leaves room for the fade.
        match.Game.Wait(0.5);
        Assert.False(bubble.IsOpen);
    }

    [Fact]
    public void An_emote_stands_at_its_own_scale_and_offset_from_the_place_that_each_frame_gives_all()
    {
        const string Swiping = nameof(AnimatedEmoteType.Lycan_Swiping);
        // One value of the enum, None, has no emote behind it.
        Assert.Equal(Enum.GetValues<AnimatedEmoteType>().Length - 1, EmoteAssets.EmotesByType.Count);
        using var match = TestMatch.Start();
        var game = match.Game;
        Player.Variables.EmoteDeck = [Swiping];
        Player.Emotes.Add(new UserEmote { EmoteId = Swiping });
        var gear = new GearEmote();
        // The tile is added to the running match, so that all three places can be measured in one
        // scene.
        Stage.Scene.Add(Ui.Canvas(gear.Node.Size(300)).DrawnAt(Layer.Menu));
        gear.Setup(Swiping);
        match.Opponent.Emote(EmoteType.Animation, TextEmoteType.None, AnimatedEmoteType.Lycan_Swiping);
        game.Click(EmoteButton);
        game.Frames(1);

        // The bubble's frame is 200 across, the collection's tile 176 and the picker's button 156, before scaling.
        foreach (
            var (place, offset) in new[]
            {
                ("OpponentEmote", new Vector2(4, 2)),
                (nameof(GearEmote), new Vector2(3.52f, 1.4f)),
                ($"SelectEmotePopup/{Swiping}", new Vector2(3.12f, 0.4f)),
            }
        )
        {
            // The picture's first child carries the emote's own scale and offset. Across, the
            // offset is 2 percent of the frame's width: 4 of 200, 3.52 of 176 and 3.12 of 156. The
            // vertical one does not follow the width in this way, so each place states its own.
            var picture = game.Find(place).FindBelow<EmotePicture>()!.Node.Children[0];
            Assert.Equal(new Vector2(1.05f), picture.Scale);
            Assert.Equal(offset.X, picture.Rect.Offset.X, 0.01f);
            Assert.Equal(offset.Y, picture.Rect.Offset.Y, 0.01f);
        }
    }
}
