/*
 * Exercises the clan creation popup both as a founding form and as an editor of an existing clan,
 * by driving a running TestGame through clicks and typing on UI paths. Each test starts its own
 * game, opens CreateClanPopup through PopupManager and then reads the outcome from the popup, the
 * static Player.ClanData or the labels on screen. Founding goes over the "clans/create" request,
 * whose answer a test can script, while saving an edit depends on the clans web socket. Tests that
 * edit first found a clan and close the ClanWelcomeScreen that this opens.
 */
namespace Brimhold.Tests;

public sealed class ClanCreationTests
{
    /// <summary>
    /// Length and validity are separate checks. "Sixteen_letters!" has 16 characters, so the last
    /// is dropped and the count reads 15/15, which is valid. "&lt;b&gt;Bold&lt;/b&gt;" fits with 11
    /// characters but is still refused, while "Lo" fails for being one short of the accepted "Low".
    /// </summary>
    [Theory]
    [InlineData("Lo", "Lo", "2/15", false)]
    [InlineData("Low", "Low", "3/15", true)]
    [InlineData("Sixteen_letters!", "Sixteen_letters", "15/15", true)]
    [InlineData("<b>Bold</b>", "<b>Bold</b>", "11/15", false)]
    public void The_name_is_kept_to_15_characters_counted_and_must_be_valid_to_create(
        string typed,
        string kept,
        string count,
        bool isValid
    )
    {
        using var game = TestGame.Start();
        PopupManager.GetPopup<CreateClanPopup>().Open();
        game.Type("CreateClanPopup/Name", typed);
        Assert.Equal((kept, count), (game.Find<TextField>().Text, game.TextOf("CreateClanPopup/NameLength")));
        // The counter's colour follows the validity of the name rather than its length, so 11/15
        // can be red. It has to agree with the Create button checked next.
        Assert.Equal(
            Colors.GetColor(isValid ? "#B2B2B2" : "#BF1C21"),
            game.Find("CreateClanPopup/NameLength").Get<Label>().Color
        );
        Assert.Equal(isValid, !game.Find("CreateClanPopup/Create").Get<ButtonBuilder>().Button.Disabled);
    }

    [Fact]
    public void An_untouched_clan_is_founded_with_the_first_settings_and_the_locales_language()
    {
        using var game = TestGame.Start(setup: new() { Locale = "de" });
        var popup = PopupManager.GetPopup<CreateClanPopup>();
        popup.Open();
        // The count starts at 0, so this click tries to go below it and must leave it there. The
        // founded clan's TrophiesRequired then confirms that 0 is also what was sent.
        game.Click("CreateClanPopup/FewerTrophies");
        Assert.Equal(0, popup.RequiredTrophyCount);
        game.Type("CreateClanPopup/Name", "Erzfeuer");
        game.Click("CreateClanPopup/Create");

        // The clan is read straight after the click, without a wait, so the founding must be
        // complete by the time Click returns. "German" comes from the "de" locale, as the test
        // picks no language.
        var clan = Player.ClanData.Clan!;
        Assert.Equal(
            (
                ClanCrestBackgroundColor.Blue,
                ClanCrestInsignia.Links,
                ClanPlaystyle.Active,
                0,
                "German",
                ClanType.Public
            ),
            (
                clan.CrestBackgroundColor,
                clan.CrestInsignia,
                clan.Playstyle,
                clan.TrophiesRequired,
                clan.Language,
                clan.Type
            )
        );
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void A_refused_creation_says_why_and_keeps_the_inputs()
    {
        using var game = TestGame.Start();
        var popup = PopupManager.GetPopup<CreateClanPopup>();
        popup.Open();
        // Clicks past the upper limit: 41 equal whole steps could not add up to exactly 4000, so
        // the value checked below shows the cap holding.
        for (var i = 0; i < 41; i++)
            game.Click("CreateClanPopup/MoreTrophies");
        Assert.Equal(ClanRules.MaxTrophiesRequired, popup.RequiredTrophyCount);
        game.Type("CreateClanPopup/Name", "Taken");
        game.Log.Allow("clans/create");
        // Scripted before the click, because the click sends the request. The body of the 400
        // answer is the very text that InfoPopup must show.
        game.Wire.Answer("clans/create", 400, "That name is taken.");
        game.Click("CreateClanPopup/Create");
        Assert.Equal("That name is taken.", game.Find<InfoPopup>().Body);
        game.Click("InfoPopup/general_ok");
        Assert.True(popup.IsOpen);
        // Both the typed name and the trophy count must outlive the refusal, so that the player
        // can change the name and try again without setting the rest anew.
        Assert.Equal(("Taken", 4000), (game.Find<TextField>().Text, popup.RequiredTrophyCount));
        Assert.False(Player.ClanData.IsInClan);
    }

    [Fact]
    public void The_designer_and_the_language_picker_open_with_the_clans_choices_and_hand_back_new_ones()
    {
        using var game = TestGame.Start();
        // Mint, Eagle and Swahili all differ from what an untouched popup holds (Blue, Links and
        // the locale's language), so the pickers can only show them by reading the clan.
        var settings = TestClans.Settings("Mintmark");
        (settings.CrestBackgroundColor, settings.CrestInsignia, settings.Language) = (
            ClanCrestBackgroundColor.Mint,
            ClanCrestInsignia.Eagle,
            "Swahili"
        );
        game.Found(settings);
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        var popup = PopupManager.GetPopup<CreateClanPopup>();
        // Editing takes its starting values from the player's clan, which is why one has to be
        // founded first.
        popup.OpenForEditing();

        game.Click("CreateClanPopup/EditCrest");
        var designer = PopupManager.GetPopup<CreateClanCrestPopup>();
        // Comparing the whole list of active options, not just the Mint one, also fails if a
        // second option stays highlighted.
        Assert.Equal(
            [ClanCrestBackgroundColor.Mint],
            designer.BackgroundOptions.Where(o => o.IsActive).Select(o => o.BackgroundColor)
        );
        Assert.Equal(
            [ClanCrestInsignia.Eagle],
            designer.InsigniaOptions.Where(o => o.IsActive).Select(o => o.Insignia)
        );
        // The insignia options are drawn on the plate of the chosen background colour. Assert.Same
        // demands the same sprite object for each, not merely an equal one.
        var mint = ClanCrestAssets.InsigniaBackground(ClanCrestBackgroundColor.Mint);
        Assert.All(designer.InsigniaOptions, option => Assert.Same(mint, option.Plate));

        game.Click("CreateClanCrestPopup/Backgrounds/Ochre");
        game.Click("CreateClanCrestPopup/Insignias/Tower");
        game.Click("CreateClanCrestPopup/Confirm");
        // Confirm hands the choice to the popup's crest. Nothing has been saved at this point, so
        // the popup is checked and not the clan.
        Assert.Equal(
            (ClanCrestBackgroundColor.Ochre, ClanCrestInsignia.Tower),
            (popup.Crest.BackgroundColor, popup.Crest.Insignia)
        );

        game.Click("CreateClanPopup/Language");
        var picker = PopupManager.GetPopup<CreateClanLanguagePopup>();
        Assert.Equal(
            ["Swahili"],
            game.FindAll<CreateClanLanguageButton>().Where(b => b.IsChosen).Select(b => b.Language)
        );
        game.Click("CreateClanLanguagePopup/Languages/Ukranian");
        game.Click("CreateClanLanguagePopup/Confirm");
        Assert.False(picker.IsOpen);
        Assert.Equal("Ukranian", popup.Language);
    }

    [Fact]
    public void A_commander_edits_without_the_name_row_and_his_save_keeps_the_name()
    {
        using var game = TestGame.Start();
        var channel = SharedAssets.ClansWebSocket;
        // The save below travels over this socket, and with it closed the edit would be reported
        // as not sent.
        game.WaitInRealTime(() => channel.IsWsOpen);
        // Keeps hold of the clan object, because the wait further down watches this same instance
        // for the new type.
        var clan = game.Found(TestClans.Settings("Stillwater"));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        // The screen goes by the role that the account holds; the backend by its own, and a missing name keeps it.
        Player.ClanData.ClanMember!.Role = ClanRole.Commander;
        var popup = PopupManager.GetPopup<CreateClanPopup>();
        popup.OpenForEditing();
        Assert.False(game.IsShown("CreateClanPopup/NameSection"));
        Assert.True(game.IsShown("CreateClanPopup/Save"));
        Assert.False(game.IsShown("CreateClanPopup/Create"));

        game.Click("CreateClanPopup/clans_type_private");
        game.Click("CreateClanPopup/Save");
        Assert.False(popup.IsOpen);
        // The popup closes as soon as the save is sent, but the clan changes only later, so the
        // type has to be awaited. Checking the name before that would prove nothing.
        game.WaitInRealTime(() => clan.Type == ClanType.Private);
        Assert.Equal("Stillwater", clan.Name);

        // A plain opening afterwards founds again.
        popup.Open();
        Assert.True(game.IsShown("CreateClanPopup/Create"));
        Assert.Equal(Localization.Get("clans_create_new_clan"), game.TextOf("CreateClanPopup/Title"));
    }

    [Fact]
    public void A_save_that_cannot_be_sent_keeps_the_popup_open_and_says_so()
    {
        using var game = TestGame.Start();
        game.Found(TestClans.Settings("Lonely.Keep"));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        var popup = PopupManager.GetPopup<CreateClanPopup>();
        popup.OpenForEditing();
        // Before the channel can come back by itself.
        SharedAssets.ClansWebSocket.CloseWebSocket(unregister: true);
        // Calls the handler directly, right after the socket is closed, so that the save meets a
        // closed channel.
        popup.SaveClicked();
        Assert.Equal(Localization.Get("clans_edit_not_sent"), game.Find<InfoPopup>().Body);
        Assert.True(popup.IsOpen);
    }
}
