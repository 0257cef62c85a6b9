namespace Brimhold;

/// <summary>A change of the account that a screen can follow through an <see cref="AccountWatcher"/>.</summary>
public sealed class AccountEvent
{
    private readonly Func<User, Action, Action> _follow;

    private AccountEvent(Func<User, Action, Action> follow) => _follow = follow;

    private AccountEvent(Action<User, Action> add, Action<User, Action> remove)
        : this(
            (account, handler) =>
            {
                add(account, handler);
                return () => remove(account, handler);
            }
        ) { }

    public static AccountEvent Username { get; } =
        new((a, h) => a.UsernameChanged += h, (a, h) => a.UsernameChanged -= h);
    public static AccountEvent Avatar { get; } = new((a, h) => a.AvatarChanged += h, (a, h) => a.AvatarChanged -= h);
    public static AccountEvent Gold { get; } =
        new((a, h) => a.Shop.GoldCountChanged += h, (a, h) => a.Shop.GoldCountChanged -= h);
    public static AccountEvent Rubies { get; } =
        new((a, h) => a.Shop.RubyCountChanged += h, (a, h) => a.Shop.RubyCountChanged -= h);
    public static AccountEvent Relics { get; } =
        new((a, h) => a.COOPData.RelicCountChanged += h, (a, h) => a.COOPData.RelicCountChanged -= h);
    public static AccountEvent COOPMatches { get; } =
        new((a, h) => a.COOPData.CompletedMatchesChanged += h, (a, h) => a.COOPData.CompletedMatchesChanged -= h);
    public static AccountEvent Trophies { get; } =
        new((a, h) => a.Trophies.CurrentCountChanged += h, (a, h) => a.Trophies.CurrentCountChanged -= h);
    public static AccountEvent TrophyClaims { get; } =
        new(
            (a, h) => a.Trophies.LastClaimedMilestoneChanged += h,
            (a, h) => a.Trophies.LastClaimedMilestoneChanged -= h
        );
    public static AccountEvent Shards { get; } =
        new((a, h) => a.SeasonPass.ShardCountChanged += h, (a, h) => a.SeasonPass.ShardCountChanged -= h);
    public static AccountEvent FreeSeasonClaims { get; } =
        new(
            (a, h) => a.SeasonPass.LastClaimedMilestoneChanged += h,
            (a, h) => a.SeasonPass.LastClaimedMilestoneChanged -= h
        );
    public static AccountEvent PremierSeasonClaims { get; } =
        new(
            (a, h) => a.SeasonPass.LastClaimedPremierMilestoneChanged += h,
            (a, h) => a.SeasonPass.LastClaimedPremierMilestoneChanged -= h
        );
    public static AccountEvent PremierPass { get; } =
        new((a, h) => a.SeasonPass.HasPremierPassChanged += h, (a, h) => a.SeasonPass.HasPremierPassChanged -= h);
    public static AccountEvent DailyDealCollected { get; } =
        new((a, h) => a.Shop.DailyDealCollected += h, (a, h) => a.Shop.DailyDealCollected -= h);
    public static AccountEvent DailyDealsRefreshed { get; } =
        new((a, h) => a.Shop.HasRefreshedDailyDealsChanged += h, (a, h) => a.Shop.HasRefreshedDailyDealsChanged -= h);
    public static AccountEvent ShardDoublers { get; } =
        new((a, h) => a.SeasonPass.ShardDoublerCountChanged += h, (a, h) => a.SeasonPass.ShardDoublerCountChanged -= h);
    public static AccountEvent RelicDoublers { get; } =
        new((a, h) => a.COOPData.RelicDoublerCountChanged += h, (a, h) => a.COOPData.RelicDoublerCountChanged -= h);
    public static AccountEvent CheckIns { get; } =
        new((a, h) => a.SeasonRewards.CollectCountChanged += h, (a, h) => a.SeasonRewards.CollectCountChanged -= h);
    public static AccountEvent Crusades { get; } =
        new((_, h) => UserCrusade.AnyUserCrusadeChanged += h, (_, h) => UserCrusade.AnyUserCrusadeChanged -= h);
    public static AccountEvent CrusadesUnlocked { get; } =
        new((a, h) => a.SeasonPass.CrusadesUnlockedChanged += h, (a, h) => a.SeasonPass.CrusadesUnlockedChanged -= h);
    public static AccountEvent AdChests { get; } =
        new((a, h) => a.Variables.AdChestCountChanged += h, (a, h) => a.Variables.AdChestCountChanged -= h);
    public static AccountEvent DeckSlot { get; } =
        new((a, h) => a.Variables.CurrentDeckSlotChanged += h, (a, h) => a.Variables.CurrentDeckSlotChanged -= h);
    public static AccountEvent Deck { get; } =
        new((_, h) => Player.DeckChanged += h, (_, h) => Player.DeckChanged -= h);
    public static AccountEvent CriticalDamage { get; } =
        new((a, h) => a.Variables.CriticalDamageChanged += h, (a, h) => a.Variables.CriticalDamageChanged -= h);
    public static AccountEvent Cards { get; } =
        new((_, h) => UserCard.AnyUserCardChanged += h, (_, h) => UserCard.AnyUserCardChanged -= h);
    public static AccountEvent CardUpgrades { get; } =
        new((_, h) => UserCard.AnyUserCardUpgraded += h, (_, h) => UserCard.AnyUserCardUpgraded -= h);
    public static AccountEvent News { get; } =
        new((_, h) => NewsItem.AnyNewsItemRead += h, (_, h) => NewsItem.AnyNewsItemRead -= h);
    public static AccountEvent ReferralRubies { get; } =
        new((a, h) => a.Referrals.UnclaimedRubiesChanged += h, (a, h) => a.Referrals.UnclaimedRubiesChanged -= h);
    public static AccountEvent Friends { get; } = new((a, h) => a.FriendsChanged += h, (a, h) => a.FriendsChanged -= h);
    public static AccountEvent Mail { get; } = new((a, h) => a.MailChanged += h, (a, h) => a.MailChanged -= h);
    public static AccountEvent Links { get; } =
        new((_, h) => AccountLinks.Changed += h, (_, h) => AccountLinks.Changed -= h);
    public static AccountEvent NotificationsSeen { get; } =
        new((a, h) => a.Notifications.HasOpenedPopupChanged += h, (a, h) => a.Notifications.HasOpenedPopupChanged -= h);
    public static AccountEvent ClanJoined { get; } =
        new((a, h) => a.ClanData.ClanJoined += h, (a, h) => a.ClanData.ClanJoined -= h);
    public static AccountEvent ClanLeft { get; } =
        new((a, h) => a.ClanData.ClanLeft += h, (a, h) => a.ClanData.ClanLeft -= h);
    public static AccountEvent ClanInvitations { get; } =
        new((a, h) => a.ClanData.InvitationsChanged += h, (a, h) => a.ClanData.InvitationsChanged -= h);
    public static AccountEvent ClanPendingRequest { get; } =
        new((a, h) => a.ClanData.PendingRequestChanged += h, (a, h) => a.ClanData.PendingRequestChanged -= h);

    /// <summary>
    /// The player's copy of one card: changed, or levelled up. The card is asked for each time the watcher follows
    /// anew, so a widget that is set up with another card calls <see cref="AccountWatcher.FollowAgain"/>.
    /// </summary>
    public static AccountEvent CopyOf(Func<CardId> card) =>
        new(
            (account, handler) =>
            {
                var copy = account.GetUserCard(card());
                copy?.Changed += handler;
                copy?.Upgraded += handler;
                return () =>
                {
                    copy?.Changed -= handler;
                    copy?.Upgraded -= handler;
                };
            }
        );

    /// <summary>The day's deal at that place, claimed or bought. A refresh deals new ones: follow again then.</summary>
    public static AccountEvent DealAt(int index) =>
        new(
            (account, handler) =>
            {
                var deal = account.Shop.DailyDeals.ElementAtOrDefault(index);
                deal?.Changed += handler;
                return () => deal?.Changed -= handler;
            }
        );

    /// <summary>Whether the friend of the entry that a row shows is connected; the row names it anew as for a card.</summary>
    public static AccountEvent FriendOnline(Func<UserFriend?> entry) =>
        Of(entry, (friend, h) => friend.IsOnlineChanged += h, (friend, h) => friend.IsOnlineChanged -= h);

    /// <summary>Whether the friend of the entry that a row shows may be asked for a match.</summary>
    public static AccountEvent FriendAvailable(Func<UserFriend?> entry) =>
        Of(entry, (friend, h) => friend.IsAvailableChanged += h, (friend, h) => friend.IsAvailableChanged -= h);

    /// <summary>Whether the clan member that a row shows is connected, or free to be challenged.</summary>
    public static AccountEvent ClanMemberPresence(Func<ClanMember?> member) =>
        new(
            (_, handler) =>
            {
                if (member() is not { } followed)
                    return () => { };
                followed.IsOnlineChanged += handler;
                followed.IsAvailableChanged += handler;
                return () =>
                {
                    followed.IsOnlineChanged -= handler;
                    followed.IsAvailableChanged -= handler;
                };
            }
        );

    /// <summary>The settings of the player's clan, as its Monarch or a Commander edits them.</summary>
    public static AccountEvent ClanEdited { get; } =
        OfClan((clan, h) => clan.Edited += h, (clan, h) => clan.Edited -= h);

    /// <summary>A member of the player's clan comes or goes.</summary>
    public static AccountEvent ClanMembers { get; } =
        OfClan(
            (clan, h) =>
            {
                clan.MemberAdded += h;
                clan.MemberRemoved += h;
            },
            (clan, h) =>
            {
                clan.MemberAdded -= h;
                clan.MemberRemoved -= h;
            }
        );

    /// <summary>The requests to join the player's clan.</summary>
    public static AccountEvent ClanRequests { get; } =
        OfClan((clan, h) => clan.RequestsChanged += h, (clan, h) => clan.RequestsChanged -= h);

    /// <summary>Calls <paramref name="handler"/> on each change of <paramref name="account"/>, until the returned action.</summary>
    internal Action Follow(User account, Action handler) => _follow(account, handler);

    /// <summary>An event of a part that the widget names when it is followed, rather than one that the account holds.</summary>
    private static AccountEvent Of<T>(Func<T?> part, Action<T, Action> add, Action<T, Action> remove)
        where T : class =>
        new(
            (_, handler) =>
            {
                if (part() is not { } followed)
                    return () => { };
                add(followed, handler);
                return () => remove(followed, handler);
            }
        );

    /// <summary>An event of the clan that the account holds when it is followed; without one, nothing.</summary>
    private static AccountEvent OfClan(Action<Clan, Action> add, Action<Clan, Action> remove) =>
        new(
            (account, handler) =>
            {
                if (account.ClanData.Clan is not { } clan)
                    return () => { };
                add(clan, handler);
                return () => remove(clan, handler);
            }
        );
}
