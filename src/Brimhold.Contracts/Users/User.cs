namespace Brimhold.Users;

/// <summary>
/// The account document. The backend decides every value; the client's copy only mirrors what it has asked for or
/// been told. A reload replaces the document and all its parts, and subscribers stay with the old ones.
/// </summary>
public sealed class User
{
    /// <summary>The price of every name but the first.</summary>
    public const int NameChangeRubyCost = 100;

    public event Action? UsernameChanged;
    public event Action? AvatarChanged;
    public event Action? FriendsChanged;
    public event Action? MailChanged;

    public int UserId { get; set; }
    public string MasterPlayerId { get; set; } = "";

    /// <summary>The id by which matchmaking and matches name the player.</summary>
    public string PlayerId { get; set; } = "";

    public string Username
    {
        get;
        set
        {
            field = value;
            UsernameChanged?.Invoke();
        }
    } = "";

    public string Avatar
    {
        get;
        set
        {
            field = value;
            AvatarChanged?.Invoke();
        }
    } = "";

    public string AvatarFrame
    {
        get;
        set
        {
            field = value;
            AvatarChanged?.Invoke();
        }
    } = "";

    /// <summary>Decoding runs this setter too, so every load lets the backend catch up with the device.</summary>
    public string? Language
    {
        get;
        set
        {
            field = value;
            RunningGame.Current?.CorrectLanguage(value);
        }
    }

    /// <inheritdoc cref="Language"/>
    public TimeSpan TimezoneOffset
    {
        get;
        set
        {
            field = value;
            RunningGame.Current?.CorrectTimezone(value);
        }
    }

    /// <summary>The player's next local midnight.</summary>
    public DateTime UserTomorrowUtc => MidnightAfter(RunningGame.UtcNow);
    public DateTime DateCreated { get; set; }
    public UserVariables Variables { get; set; } = new();
    public UserCOOPData COOPData { get; set; } = new();
    public UserTrophies Trophies { get; set; } = new();
    public UserReferrals Referrals { get; set; } = new();
    public UserSeasonPass SeasonPass { get; set; } = new();
    public UserSeasonRewards SeasonRewards { get; set; } = new();
    public List<UserCard> Cards { get; set; } = [];
    public List<UserDeck> Decks { get; set; } = [];
    public List<UserEmote> Emotes { get; set; } = [];

    /// <summary>Avatars and frames.</summary>
    public List<UserAvatar> Avatars { get; set; } = [];
    public UserShop Shop { get; set; } = new();
    public UserStats Stats { get; set; } = new();
    public List<UserCrusade> Crusades { get; set; } = [];
    public UserMatchHistory MatchHistory { get; set; } = new();
    public UserFriends Friends { get; set; } = new();
    public UserAuthProviders AuthProviders { get; set; } = new();
    public UserPackPurchases PackPurchases { get; set; } = new();
    public List<UserMail> Mail { get; set; } = [];
    public UserNotifications Notifications { get; set; } = new();
    public UserClanData ClanData { get; set; } = new();

    /// <summary>The first midnight of the stored time zone after that instant, in UTC.</summary>
    public DateTime MidnightAfter(DateTime utc) => (utc + TimezoneOffset).Date.AddDays(1) - TimezoneOffset;

    public UserCard? GetUserCard(CardId cardId) => Cards.Find(card => card.CardId == cardId);

    /// <summary>Adds progress to the open crusades of that type, and tells whether there were any.</summary>
    public bool TryApplyCrusadeDelta(CrusadeType type, int count)
    {
        var open = Crusades.FindAll(crusade =>
            crusade.Type == type && !crusade.RewardReceived && (!crusade.IsPremier || SeasonPass.HasPremierPass)
        );
        foreach (var crusade in open)
            crusade.ApplyCrusadeDelta(count);
        return open.Count > 0;
    }

    public void TriggerFriendsChanged() => FriendsChanged?.Invoke();

    public void TriggerMailChanged() => MailChanged?.Invoke();
}
