using System.Diagnostics;

namespace Brimhold.Tests;

public sealed class PasswordGuessingTests : IDisposable
{
    private const string Password = "Hold!the9ate";
    private const string SignInPath = "auth/signInWithEmail/fromSplashScreen";

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Wrong_passwords_make_their_address_wait_ever_longer_for_that_account_and_then_for_every_one()
    {
        _backend.Configure(settings =>
            settings with
            {
                WrongPasswordsPerAccount = 1,
                WrongPasswordsPerBlock = 2,
                PasswordCheckSeconds = 0,
            }
        );
        var guesser = _backend.AnonymousFrom("127.0.1.2");
        // Another address of his block is his too, but for the one from which the owner signed up.
        var neighbour = _backend.AnonymousFrom("127.0.1.3");
        var ownersNeighbour = _backend.AnonymousFrom("127.0.1.9");
        var (first, second) = (SignedUp(ownersNeighbour), SignedUp());

        Assert.Equal(SignIn.WrongCredentials, Guess(guesser, first).Code);
        Assert.Equal(SignIn.WrongCredentials, Guess(neighbour, first).Code);
        // Now even the right password is not checked for him, while the owner, elsewhere, gets in, and his signing
        // in forgives the block nothing.
        ownersNeighbour.Post(SignInPath, first).Ok();
        Assert.Equal(Waiting(1), guesser.Post(SignInPath, first).Error());
        Assert.Equal(Waiting(1), neighbour.Post(SignInPath, first).Error());
        _backend.Anonymous.Post(SignInPath, first).Ok();

        // His third miss is one too many for his address, whichever account he tries.
        Assert.Equal(SignIn.WrongCredentials, Guess(guesser, second).Code);
        Assert.Equal(Waiting(1), guesser.Post(SignInPath, second).Error());
        Thread.Sleep(TimeSpan.FromSeconds(1.1));
        guesser.Post(SignInPath, second).Ok();
        Assert.Equal(SignIn.WrongCredentials, Guess(guesser, second).Code);
        // His block waits twice as long, but for his own address, which has given the right password.
        Assert.Equal(Waiting(2), neighbour.Post(SignInPath, second).Error());
        guesser.Post(SignInPath, second).Ok();
        _backend.Anonymous.Post(SignInPath, second).Ok();
    }

    [Fact]
    public async Task The_checks_of_one_account_take_turns_so_that_a_flood_of_guesses_keeps_neither_its_owner_nor_others_out()
    {
        TakeTurns(seconds: 1, waiting: 3);
        var (guessed, other) = (SignedUp(), SignedUp());
        var guesser = _backend.AnonymousFrom("127.0.0.2");
        var started = Stopwatch.StartNew();

        // Each on a thread of its own, so that all six are sent at once.
        var flood = Enumerable
            .Range(0, 6)
            .Select(_ =>
                Task.Factory.StartNew(
                    () => (Error: Guess(guesser, guessed), Took: started.Elapsed),
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        await Task.Delay(200);
        _backend.Anonymous.Post(SignInPath, other).Ok();
        var otherTook = started.Elapsed;
        var guesses = await Task.WhenAll(flood).WaitAsync(TimeSpan.FromSeconds(30));

        // One check at once and three waiting: a second apart, the last of them three seconds after the first.
        var checkedOnes = guesses.Where(guess => guess.Error.Code == SignIn.WrongCredentials);
        Assert.Equal(4, checkedOnes.Count());
        Assert.True(checkedOnes.Max(guess => guess.Took) >= TimeSpan.FromSeconds(3));
        Assert.True(otherTook < checkedOnes.Max(guess => guess.Took), "Another account's check waited for them.");
        Assert.All(
            guesses.Select(guess => guess.Error).Where(error => error.Code != SignIn.WrongCredentials),
            error =>
                Assert.Matches(
                    "^Many sign-ins to this account are waiting. Please wait [34] s, then try again.$",
                    error.Message
                )
        );
        // Once they have had their turns, the owner has his.
        _backend.Anonymous.Post(SignInPath, guessed).Ok();
    }

    public enum Sender
    {
        /// <summary>One block that has missed this account's password before.</summary>
        MissedBlock,

        /// <summary>A block of its own for each guess, which has never missed it.</summary>
        FreshBlocks,

        /// <summary>One block that has never missed it, all at once.</summary>
        FreshBlock,
    }

    [Theory]
    [InlineData(Sender.MissedBlock, false, false)]
    [InlineData(Sender.MissedBlock, true, true)]
    [InlineData(Sender.FreshBlocks, true, false)]
    [InlineData(Sender.FreshBlock, false, false)]
    public async Task Guessers_who_fill_the_waiting_room_wait_behind_an_owner_who_missed_nothing_or_signed_in_there_before(
        Sender guessers,
        bool ownerSignedInThereBefore,
        bool ownerMistypedFirst
    )
    {
        TakeTurns(seconds: 1, waiting: 3);
        var account = SignedUp();
        var owner = _backend.AnonymousFrom("127.0.2.1");
        if (ownerSignedInThereBefore)
            owner.Post(SignInPath, account).Ok();
        if (ownerMistypedFirst)
            Assert.Equal(SignIn.WrongCredentials, Guess(owner, account).Code);
        var senders = guessers switch
        {
            Sender.FreshBlocks =>
            [
                .. Enumerable.Range(10, 6).Select(block => _backend.AnonymousFrom($"127.0.{block}.1")),
            ],
            _ => Enumerable.Repeat(_backend.AnonymousFrom("127.0.1.2"), 6).ToList(),
        };
        if (guessers == Sender.MissedBlock)
            Assert.Equal(SignIn.WrongCredentials, Guess(senders[0], account).Code);
        var started = Stopwatch.StartNew();
        using var refused = new SemaphoreSlim(0);

        // Each on a thread of its own, so that all six are sent at once while the last check's turn still holds.
        var flood = senders
            .Select(sender =>
                Task.Factory.StartNew(
                    () =>
                    {
                        var error = Guess(sender, account);
                        if (error.Code == SignIn.TooManyAttempts)
                            refused.Release();
                        return (error.Code, Took: started.Elapsed);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        // Three wait and the others are refused, but for one whose turn came at once.
        for (var i = 0; i < 2; i++)
            Assert.True(await refused.WaitAsync(TimeSpan.FromSeconds(30)));
        owner.Post(SignInPath, account).Ok();
        var ownerTook = started.Elapsed;
        var guesses = await Task.WhenAll(flood).WaitAsync(TimeSpan.FromSeconds(30));

        var waited = guesses.Where(guess => guess.Code == SignIn.WrongCredentials).ToList();
        Assert.InRange(waited.Count, 3, 4);
        Assert.True(ownerTook < waited.Max(guess => guess.Took), "The owner waited behind all the guessers.");
    }

    [Fact]
    public async Task A_block_that_presses_into_a_full_waiting_room_waits_among_those_that_missed()
    {
        TakeTurns(seconds: 4, waiting: 0);
        var account = SignedUp();
        var presser = _backend.AnonymousFrom("127.0.3.2");
        var started = Stopwatch.StartNew();

        // While the first check's turn lasts, nobody may wait for the next.
        Assert.Equal(SignIn.WrongCredentials, Guess(_backend.AnonymousFrom("127.0.1.2"), account).Code);
        for (var i = 0; i < 3; i++)
            Assert.Equal(SignIn.TooManyAttempts, Guess(presser, account).Code);
        TakeTurns(seconds: 4, waiting: 1);
        var pressed = Task.Factory.StartNew(
            () => (Guess(presser, account).Code, Took: started.Elapsed),
            TaskCreationOptions.LongRunning
        );
        await Task.Delay(300);
        _backend.AnonymousFrom("127.0.4.2").Post(SignInPath, account).Ok();
        var ownerTook = started.Elapsed;

        // The block that pressed has missed no password, but it waits behind an owner who came after it.
        Assert.Equal((SignIn.WrongCredentials, true), ((await pressed).Code, ownerTook < (await pressed).Took));
    }

    /// <summary>Checks that take turns so far apart and wait so many at once, from guessers whom no miss holds back.</summary>
    private void TakeTurns(double seconds, int waiting) =>
        _backend.Configure(settings =>
            settings with
            {
                WrongPasswordsPerAccount = 100,
                WrongPasswordsPerBlock = 100,
                PasswordCheckSeconds = seconds,
                PasswordChecksWaiting = waiting,
            }
        );

    private static ErrorResponse Waiting(int seconds)
    {
        var message = TestBackend.Text(PasswordChecks.TooManyWrong).Replace("{seconds}", seconds.ToString());
        return new(SignIn.TooManyAttempts, message, message);
    }

    private static ErrorResponse Guess(Client guesser, EmailSignInRequest email) =>
        guesser.Post(SignInPath, new EmailSignInRequest { Email = email.Email, Password = "Wrong!1word" }).Error();

    /// <summary>
    /// An account with an e-mail address, signed up from the splash screen of the sender or in the settings of a new
    /// player; the request signs in to it again from a new device.
    /// </summary>
    private EmailSignInRequest SignedUp(Client? sender = null)
    {
        var email = new EmailSignInRequest
        {
            Email = $"{Guid.NewGuid():N}@example.org",
            Password = Password,
            CreateAccountRequest = new() { DeviceId = Guid.NewGuid().ToString() },
        };
        if (sender is null)
            _backend.NewPlayer().Post("auth/signUpWithEmail/fromSettings", email).Ok();
        else
            sender.Post("auth/signUpWithEmail/fromSplashScreen", email).Ok();
        email.CreateAccountRequest = new() { DeviceId = Guid.NewGuid().ToString() };
        return email;
    }
}
