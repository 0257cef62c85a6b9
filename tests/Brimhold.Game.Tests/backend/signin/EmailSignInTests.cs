/*
 * Takes the e-mail forms through sign-up, sign-in, taking over an address and recovery from a
 * damaged credentials file. Tests that need an existing account make one through
 * SignUpOnAnotherDevice, which runs and disposes a game of its own before the test starts the
 * next. The static Player always describes the game now running, so a player id is copied to a
 * local before a restart or a new game.
 */
namespace Brimhold.Tests;

public sealed class EmailSignInTests
{
    private const string Password = "Gate-keep3r";

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case signs up with an address no
    /// earlier one has taken.
    /// </summary>
    private readonly string _email = $"{Guid.NewGuid():N}@example.org";

    [Fact]
    public void Signing_in_on_a_fresh_profile_reaches_the_account_that_signed_up()
    {
        var owner = SignUpOnAnotherDevice();
        using var game = TestGame.Launch();
        game.Log.Allow("signInWithEmail");
        game.Click("NewPlayer/Email");

        SignIn(game, "Wrong-pass1");
        Assert.NotEmpty(game.TextOf("Error"));
        // The spaces around the password must be trimmed, or this attempt would fail like the one
        // before.
        SignIn(game, $" {Password} ");
        game.WaitForScene(Scene.MainMenu);
        // Starting again shows that the sign-in was saved and not just held in memory.
        game.Restart();

        Assert.Equal((owner, true), (Player.Data.PlayerId, Player.AuthProviders.EmailEnabled));
        Assert.DoesNotContain(
            game.Log.Lines,
            line => line.Contains(Password) || line.Contains(Authentication.GetDeviceId())
        );
    }

    /// <summary>
    /// Each row passes the checks before the one it names and may fail later ones. In the second
    /// row both pairs differ, yet only the address is named. In the third the leading space is
    /// trimmed, so the addresses agree and the passwords are at fault. The fourth lacks only the
    /// capital letter of the valid password, and the last is complete but for the terms.
    /// </summary>
    [Theory]
    [InlineData("a@b.c", " ", Password, Password, "fill_all_fields")]
    [InlineData("a@b.c", "a@b.d", "x", "y", "email_no_match")]
    [InlineData("a@b.c", " a@b.c", "x", "y", "password_no_match")]
    [InlineData("a@b.c", "a@b.c", "gate-keep3r", "gate-keep3r", "password_invalid")]
    [InlineData("a@b.c", "a@b.c", Password, Password, "accept_terms")]
    public void A_bad_sign_up_names_its_first_mistake_and_sends_nothing(
        string email,
        string emailAgain,
        string password,
        string passwordAgain,
        string mistake
    )
    {
        using var game = TestGame.StartEmpty();
        PopupManager.GetPopup<AccountLoginPopup>().Open();
        FillSignUp(game, email, emailAgain, password, passwordAgain);
        game.Click("Submit");

        Assert.Equal(Localization.Get($"popup_account_login_{mistake}"), game.TextOf("Error"));
        // The form is checked on the device, so a mistake costs no request.
        Assert.Empty(game.Wire.Requests);
    }

    [Theory]
    [InlineData("Relink", false)]
    [InlineData("Switch", true)]
    public void An_address_of_another_account_can_be_taken_over_or_followed(string choice, bool becomesOwner)
    {
        var owner = SignUpOnAnotherDevice();
        using var game = TestGame.Start();
        // Start gives this device an account of its own, which is what makes the address belong to
        // someone else.
        var own = Player.Data.PlayerId;
        game.Log.Allow("signInWithEmail", "alidate", "HTTP 400");
        PopupManager.GetPopup<AccountLoginPopup>().Open();

        SignIn(game, $"{Password} ");
        game.Click($"ExistingPlayer/{choice}");
        game.WaitForScene(Scene.MainMenu);

        // Both choices end with e-mail linked. Relink moves the address to the current account,
        // while Switch leaves that account for the owner's.
        Assert.Equal((becomesOwner ? owner : own, true), (Player.Data.PlayerId, Player.AuthProviders.EmailEnabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Damaged_credentials_tell_the_player_that_e_mail_reaches_his_account_when_it_has_an_address(bool hasOne)
    {
        using var game = TestGame.Launch();
        game.Log.Allow("tryFindExistingPlayer");
        if (hasOne)
            SignUp(game);
        else
            game.Click("NewGame");
        game.WaitForScene(Scene.MainMenu);
        var owner = Player.Data.PlayerId;
        // The JSON breaks off after the key's name, so the file exists but cannot be read.
        File.WriteAllText(Path.Combine(GameHost.Options.DataFolder, "credentials.dat"), "{\"ApiKey\": ");

        game.Relaunch();

        // Finding the panel first makes sure it is up before IsShown looks at the notice, which
        // must appear only for an account with an address.
        game.Find("NewPlayer/NewGame");
        Assert.Equal(hasOne, game.IsShown("NewPlayer/EarlierAccount"));
        if (!hasOne)
            return;
        game.Click("NewPlayer/Email");
        SignIn(game, Password);
        game.WaitForScene(Scene.MainMenu);
        Assert.Equal(owner, Player.Data.PlayerId);
    }

    private static void FillSignUp(TestGame game, params string[] entries)
    {
        game.Click("SwitchForm");
        // Zip pairs fields and entries by position, so callers must pass address, address again,
        // password, password again.
        foreach (var (field, text) in new[] { "Email", "EmailAgain", "Password", "PasswordAgain" }.Zip(entries))
            game.Type($"AccountLoginPopup/{field}", text);
    }

    private void SignIn(TestGame game, string password)
    {
        game.Type("AccountLoginPopup/Email", _email);
        game.Type("AccountLoginPopup/Password", password);
        // Submits with the Enter key, and returns without waiting so that callers can check for an
        // error or a new scene.
        game.PressKey(Key.Enter);
    }

    private string SignUpOnAnotherDevice()
    {
        using var game = TestGame.Launch();
        SignUp(game);
        game.WaitForScene(Scene.MainMenu);
        // The id is read before the using declaration disposes the game at the return.
        return Player.Data.PlayerId;
    }

    /// <summary>
    /// Expects the new player panel and stops at Submit; the caller waits for the main menu.
    /// </summary>
    private void SignUp(TestGame game)
    {
        game.Click("NewPlayer/Email");
        FillSignUp(game, _email, _email, Password, Password);
        game.Click("Terms");
        game.Click("Submit");
    }
}
