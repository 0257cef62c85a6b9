/*
 * Works out from the player's and the game's data, afresh at each read, what is still unread,
 * unclaimed or unopened.
 */
namespace Brimhold;

/// <summary>What waits for the player behind the other menu.</summary>
public static class Waiting
{
    public static int FriendRequests => Player.Friends.Count(friend => friend.Status == UserFriend.IncomingRequest);
    /// <summary>
    /// A mail that is both unread and uncollected counts once, and one that was read stays counted
    /// until it is collected.
    /// </summary>
    public static int Mail => Player.Mail.Count(mail => !mail.IsRead || !mail.IsCollected);
    public static int News => GameData.All.News.Count(item => !item.IsRead);
    public static bool ReferralRubies => Player.Referrals.UnclaimedRubies > 0;
    public static bool SeasonReward => Player.SeasonRewards is { CanCollect: true, IsFinished: false };
    public static bool NotificationSettings => !Player.Notifications.HasOpenedPopup;

    public static bool Anything =>
        FriendRequests + Mail + News > 0 || ReferralRubies || SeasonReward || NotificationSettings;
}
