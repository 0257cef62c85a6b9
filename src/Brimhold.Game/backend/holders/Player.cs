namespace Brimhold;

/// <summary>Holds the signed-in player's account. Reading it before it has arrived fetches it, blocking.</summary>
public static class Player
{
    static Player() =>
        ProcessState.OnReset(() =>
        {
            Reset();
            UserDataObtained = UserDataRefreshed = DeckChanged = PartReplaced = null;
        });

    /// <summary>An account is held where none was.</summary>
    public static event Action? UserDataObtained;

    /// <summary>The held account was replaced, and with it every part that anybody had subscribed to.</summary>
    public static event Action? UserDataRefreshed;

    public static event Action? DeckChanged;

    /// <summary>A part of the held account was read again and replaced, as the season pass is after a failed claim.</summary>
    public static event Action? PartReplaced;

    /// <summary>The account if one is held; this never fetches.</summary>
    public static User? Held { get; private set; }

    public static bool IsInitialized => Held is not null;

    /// <exception cref="InvalidOperationException">No account is held and there is no API key to fetch one with.</exception>
    public static User Data =>
        Held ?? Store(API.Account.GetUserDataSync() ?? throw new InvalidOperationException("No player is signed in."));

    public static PlayerPreferences Prefs => SharedAssets.Prefs;

    public static UserVariables Variables => Data.Variables;
    public static UserCOOPData COOPData => Data.COOPData;
    public static UserTrophies Trophies => Data.Trophies;
    public static UserReferrals Referrals => Data.Referrals;
    public static UserSeasonPass SeasonPass => Data.SeasonPass;
    public static UserSeasonRewards SeasonRewards => Data.SeasonRewards;
    public static List<UserCrusade> Crusades => Data.Crusades;
    public static List<UserCard> AllCards => Data.Cards;
    public static List<UserDeck> Decks => Data.Decks;
    public static List<UserEmote> Emotes => Data.Emotes;
    public static List<UserAvatar> Avatars => Data.Avatars;
    public static UserShop Shop => Data.Shop;
    public static UserStats Stats => Data.Stats;
    public static List<UserFriend> Friends => Data.Friends.All;
    public static UserAuthProviders AuthProviders => Data.AuthProviders;
    public static List<UserMail> Mail => Data.Mail;
    public static UserNotifications Notifications => Data.Notifications;
    public static UserClanData ClanData => Data.ClanData;

    public static List<UserCard> AllUnitCards => AllCards.FindAll(card => card.CardId.IsUnit());
    public static List<UserCard> AllAbilityCards => AllCards.FindAll(card => card.CardId.IsAbility());
    public static int UnclaimedCrusadeCount =>
        Crusades.Count(crusade => crusade.CanBeClaimed && !crusade.RewardReceived);

    /// <summary>The deck in use. An empty slot gets the starter deck, on this device only.</summary>
    public static UserDeck CurrentUserDeck
    {
        get
        {
            var slot = Variables.CurrentDeckSlot;
            var deck = Decks.Find(deck => deck.DeckSlot == slot);
            if (deck is null)
                Decks.Add(deck = UserDeck.Starter(slot));
            return deck;
        }
    }

    /// <summary>Loads the account anew. A failure leaves the held one in place.</summary>
    public static async Task<User> Get() => Store(await API.Account.GetUserData());

    public static void Reset() => Held = null;

    public static UserCard? GetUserCard(CardId cardId) => Data.GetUserCard(cardId);

    /// <summary>Adds progress to the held copy's open crusades of that type, and tells whether there were any.</summary>
    public static bool TryApplyCrusadeDelta(CrusadeType type, int count) =>
        Held?.TryApplyCrusadeDelta(type, count) ?? false;

    /// <summary>Holds a season pass read again, and announces it to whoever follows the old one.</summary>
    public static UserSeasonPass ReplaceSeasonPass(UserSeasonPass pass)
    {
        Data.SeasonPass = pass;
        PartReplaced?.Invoke();
        return pass;
    }

    public static void TriggerDeckUpdated() => DeckChanged?.Invoke();

    public static void TriggerFriendsChanged() => Data.TriggerFriendsChanged();

    /// <summary>Holds this account from now on, and announces it.</summary>
    public static User Store(User account)
    {
        var announce = IsInitialized ? UserDataRefreshed : UserDataObtained;
        Held = account;
        EarlierAccount.Remember(account.AuthProviders);
        announce?.Invoke();
        CrashReport.SetMetadata("Username", account.Username);
        CatLogger.Log(LogCategory.API, $"Set User object | {Json.Serialize(account)}");
        return account;
    }
}
