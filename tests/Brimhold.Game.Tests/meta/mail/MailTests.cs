/*
 * Plays through the inbox: reading, collecting and deleting mail, with the backend accepting or
 * refusing. Each test puts its letters into the account before the game starts, then works by
 * clicks and compares the listed ids with the player's own mail. Where a change has to last, the
 * game is restarted, so that the final check sees what the backend stored and not what the client
 * remembered.
 */
namespace Brimhold.Tests;

public sealed class MailTests
{
    /// <summary>
    /// One flag sets both IsRead and IsCollected, so a read letter has nothing left to collect,
    /// while an unread one still holds its rubies.
    /// </summary>
    private static UserMail Letter(int id, bool read, int daysAgo, int rubies = 40) =>
        new()
        {
            Id = id,
            Title = new() { English = $"Letter {id}" },
            Description = new() { English = $"The text of letter {id}." },
            RewardType = RewardType.Rubies,
            RewardQuantity = rubies,
            IsRead = read,
            IsCollected = read,
            DateCreated = DateTime.UtcNow.AddDays(-daysAgo),
        };

    private static TestGame OpenMail(params UserMail[] letters)
    {
        var game = TestGame.Start(user => user.Mail = [.. letters]);
        game.OpenOtherMenu("Mail");
        return game;
    }

    private static int[] Listed(TestGame game) => [.. game.FindAll<MailItem>().Select(row => row.Mail.Id)];

    [Fact]
    public void A_mail_is_read_and_collected_with_its_reveal_and_the_inbox_returns_on_its_list()
    {
        using var game = OpenMail(Letter(901, read: true, daysAgo: 1), Letter(902, read: false, daysAgo: 5));
        // Letter 902 is four days older than 901 but comes first, because unread mail is listed
        // before read mail whatever its date.
        Assert.Equal([902, 901], Listed(game));
        // Only the unread letter counts towards the badge. It drops to zero once that letter has
        // been read and collected.
        Assert.Equal(1, Waiting.Mail);
        var rubies = Player.Shop.RubyCount;

        game.Click("Mail902");
        Assert.Equal("The text of letter 902.", game.TextOf("Reader/Body"));
        Assert.True(Player.Mail.Single(mail => mail.Id == 902).IsRead);
        // The reward still waits, so the mail cannot be deleted from here.
        Assert.True(game.Find("Delete")!.Get<ButtonBuilder>().Button.Disabled);

        game.Click("Reader/popup_mail_collect");
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        // The inbox closes while the reward is revealed and opens again after the reveal is
        // clicked away, so its state is checked on both sides of that click.
        Assert.False(PopupManager.GetPopup<MailPopup>().IsOpen);
        Assert.Equal(rubies + 40, Player.Shop.RubyCount);
        game.Click("SingleRewardPopup");
        game.WaitUntil(() => PopupManager.GetPopup<MailPopup>().IsOpen);

        Assert.True(game.IsShown("MailPopup/List"));
        Assert.Equal(0, Waiting.Mail);
        // Both flags were already set on the client. Reading the account again shows that they
        // were saved as well.
        game.Restart();
        Assert.True(Player.Mail.Single(mail => mail.Id == 902) is { IsRead: true, IsCollected: true });
    }

    [Fact]
    public void Ticked_mail_is_deleted_at_once_even_uncollected_and_the_last_leaves_the_empty_notice()
    {
        using var game = OpenMail(Letter(901, true, 1), Letter(902, false, 2), Letter(903, false, 3));
        // With mail in the list the button can be pressed even though nothing is ticked, and it
        // answers with a hint instead of deleting.
        game.Click("Delete");
        Assert.Equal("Tick the mail that you want to delete first.", PopupManager.GetPopup<InfoPopup>().Body);
        game.Click("InfoPopup/general_ok");

        // The two ticked letters differ on purpose: 902 is uncollected and 901 is collected. Both
        // go in one deletion with no question asked, and 902's rubies are lost with it.
        game.Click("Mail902/Tick");
        game.Click("Mail901/Tick");
        game.Click("Delete");
        Assert.Equal([903], Listed(game));

        game.Click("Mail903/Tick");
        game.Click("Delete");
        Assert.True(game.IsShown("NoMail"));
        // An empty inbox disables the button, whereas an inbox with nothing ticked left it enabled
        // above.
        Assert.True(game.Find("Delete")!.Get<ButtonBuilder>().Button.Disabled);
        game.Restart();
        Assert.Empty(Player.Mail);
    }

    [Fact]
    public void A_refused_collection_or_deletion_says_why_and_leaves_the_mail_as_it_was()
    {
        using var game = OpenMail(Letter(901, read: false, daysAgo: 1), Letter(902, read: true, daysAgo: 2));
        var rubies = Player.Shop.RubyCount;
        game.Log.Allow("The keep is closed.");
        // The refusal carries its own text, which must reach the player unchanged in the message.
        game.Wire.Answer("mail/collect", 400, "The keep is closed.");
        game.Click("Mail901");
        game.Click("Reader/popup_mail_collect");

        Assert.Equal("The keep is closed.", PopupManager.GetPopup<InfoPopup>().Body);
        game.Click("InfoPopup/general_ok");
        // The reader is still open behind the message with its button enabled, so the player can
        // try again without finding the letter anew.
        Assert.True(game.IsShown("MailPopup/Reader"));
        Assert.False(game.Find("Reader/popup_mail_collect")!.Get<ButtonBuilder>().Button.Disabled);
        Assert.False(Player.Mail.Single(mail => mail.Id == 901).IsCollected);
        Assert.Equal(rubies, Player.Shop.RubyCount);

        game.Wire.Answer("mail/deleteMulti", 400, "The keep is closed.");
        game.Click("MailPopup/Close");
        game.Click("Mail902/Tick");
        game.Click("Delete");
        game.Click("InfoPopup/general_ok");
        // Both letters are still listed after the refused deletion, the unread one first.
        Assert.Equal([901, 902], Listed(game));

        // The wire is mended before the second try, so this collection reaches the backend. The
        // gain is measured from the balance at the start, which shows that the refused try paid
        // nothing.
        game.Wire.Mend();
        game.Click("Mail901");
        game.Click("Reader/popup_mail_collect");
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        Assert.Equal(rubies + 40, Player.Shop.RubyCount);
    }
}
