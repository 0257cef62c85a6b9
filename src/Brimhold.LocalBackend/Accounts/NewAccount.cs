using Brimhold.StandIns;

namespace Brimhold.LocalBackend;

/// <summary>What an account starts with.</summary>
public static class NewAccount
{
    public const string TooManyFromAddress = "refusal_accounts_from_address";

    private static readonly TimeSpan CountedFor = TimeSpan.FromHours(1);

    /// <summary>
    /// The players' accounts made from each address block. Lost with the process, which is the backend; a flood from
    /// one block would otherwise fill the database and every player's lists.
    /// </summary>
    private static readonly HourlyQuota MadeByBlock = new();

    /// <summary>The identities counted as they were made in the last hour, whose accounts are not counted again.</summary>
    private static readonly Dictionary<string, DateTime> CountedIdentities = [];
    private static DateTime _lastSweep;

    /// <param name="block">Where the request came from: every game of one machine or network shares it.</param>
    public static Account FindOrCreate(Work work, IdentityLogin identity, TimeSpan timezoneOffset, string block)
    {
        if (work.Accounts.FindByPlayerId(identity.PlayerId) is { } known)
            return known;
        var offset = Calendar.CheckTimezone(timezoneOffset);
        if (!WasCounted(work, identity))
            Spend(work, block);
        return Create(work, identity, AccountKind.Player, handle: null, offset);
    }

    /// <summary>
    /// Counts an identity that the identity service has just made as the account that it is made for, so that a block
    /// whose accounts are spent makes no identities either, while the account then made for it costs nothing more.
    /// </summary>
    public static void CountIdentity(Work work, IdentityLogin identity, string block)
    {
        Spend(work, block);
        if (work.Now - _lastSweep >= CountedFor)
        {
            _lastSweep = work.Now;
            foreach (var (playerId, counted) in CountedIdentities)
                if (work.Now - counted >= CountedFor)
                    CountedIdentities.Remove(playerId);
        }
        CountedIdentities[identity.PlayerId] = work.Now;
    }

    /// <summary>
    /// Counts the account that is to be made for the identity a step later, unless it has one or is counted already,
    /// so that what comes between costs nothing to a block whose accounts are spent.
    /// </summary>
    public static void CountAhead(Work work, IdentityLogin identity, TimeSpan timezoneOffset, string block)
    {
        if (work.Accounts.FindByPlayerId(identity.PlayerId) is not null)
            return;
        Calendar.CheckTimezone(timezoneOffset);
        if (CountedIdentities.TryGetValue(identity.PlayerId, out var counted) && work.Now - counted < CountedFor)
            return;
        CountIdentity(work, identity, block);
    }

    private static void Spend(Work work, string block)
    {
        if (!MadeByBlock.TrySpend(block, work.Now, work.Settings.NewAccountsPerBlockHour))
            throw new Refusal(TooManyFromAddress);
    }

    /// <summary>Whether the identity was counted as it was made, which an account made for it then uses up.</summary>
    private static bool WasCounted(Work work, IdentityLogin identity)
    {
        if (!CountedIdentities.Remove(identity.PlayerId, out var counted))
            return false;
        // An account that is not stored after all leaves the identity counted, for the next try to make it.
        work.IfUndone(() => CountedIdentities[identity.PlayerId] = counted);
        return work.Now - counted < CountedFor;
    }

    /// <summary>A bot or a test player, named by its handle and past the first steps of the game.</summary>
    public static Account CreateOwn(Work work, AccountKind kind, string handle)
    {
        var account = Create(work, IdentityStandIn.Create(work), kind, handle, TimeSpan.Zero);
        account.User.Username = handle;
        var variables = account.User.Variables;
        variables.ClaimedFreeUsername = variables.TutorialCompleted = variables.MMTutorialCompleted = true;
        return account;
    }

    /// <summary>What a match server is told when it asks for its own account.</summary>
    public static User Blank(Work work) =>
        new()
        {
            Variables = new()
            {
                CurrentDeckSlot = 1,
                TutorialCompleted = true,
                MMTutorialCompleted = true,
                DailyReset = work.Now.AddDays(1),
            },
            Decks = Decks(0, work.Now),
        };

    private static Account Create(Work work, IdentityLogin identity, AccountKind kind, string? handle, TimeSpan offset)
    {
        var account = work.Accounts.Add(identity.PlayerId, kind, handle);
        var (user, id, now, start) = (account.User, account.Id, work.Now, work.Design.NewAccount);
        user.MasterPlayerId = identity.MasterPlayerId;
        user.Username = $"Player{id:D4}";
        user.Avatar = start.Avatars[0];
        user.AvatarFrame = start.Frame;
        user.Language = "English";
        user.TimezoneOffset = offset;
        user.DateCreated = now;
        user.Variables = new()
        {
            UserId = id,
            TutorialCompleted = work.Settings.SkipTutorials,
            MMTutorialCompleted = work.Settings.SkipTutorials,
            CriticalDamage = start.CriticalDamage,
            CurrentDeckSlot = 1,
            EmoteDeck = [.. start.Emotes],
            AllowInvitations = true,
            PvPAdBonusReady = true,
            DateCreated = now,
        };
        user.Shop = new()
        {
            UserId = id,
            GoldCount = start.Gold,
            RubyCount = start.Rubies,
            DateCreated = now,
        };
        user.COOPData = new() { UserId = id, DateCreated = now };
        user.Trophies = new() { UserId = id, DateCreated = now };
        user.Stats = new() { UserId = id, DateCreated = now };
        user.PackPurchases = new() { UserId = id };
        user.Referrals = new() { ReferralCode = identity.MasterPlayerId[..8], DateCreated = now };
        user.Notifications = new()
        {
            UserId = id,
            StartHour = 9,
            EndHour = 21,
            DateCreated = now,
        };
        user.Decks = Decks(id, now);

        foreach (var cardId in account.CurrentDeck.CardIds)
            Grants.Cards(work, account, cardId, 1).IsNew = false;
        foreach (var avatar in start.Avatars.Append(start.Frame))
            Grants.Avatar(work, account, avatar);
        foreach (var emote in start.Emotes)
            Grants.Emote(work, account, emote);
        Calendar.Advance(work, account);
        Letters.Welcome(work, account);
        return account;
    }

    private static List<UserDeck> Decks(int userId, DateTime now)
    {
        var decks = new List<UserDeck>();
        for (byte slot = 1; slot <= UserDeck.SlotCount; slot++)
        {
            var deck = UserDeck.Starter(slot);
            deck.UserId = userId;
            deck.DateCreated = deck.DateUpdated = now;
            decks.Add(deck);
        }
        return decks;
    }
}
