namespace Brimhold.LocalBackend;

/// <summary>
/// Friends and friend requests. Each is two rows, one from each side, that share an id; an account's list is
/// made from them whenever it is sent, with the names, pictures and trophies that the friends have then.
/// </summary>
public static class Friendships
{
    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS friends (
                user_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                friend_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                id INTEGER NOT NULL,
                status TEXT NOT NULL,
                created TEXT NOT NULL,
                accepted TEXT,
                PRIMARY KEY (user_id, friend_id))
            """;

    /// <summary>One of the statuses of <see cref="UserFriend"/> as the first player sees it, or null.</summary>
    public static string? StatusOf(Work work, int userId, int friendId) =>
        work.Db.Text($"SELECT status FROM friends WHERE user_id = {userId} AND friend_id = {friendId}");

    public static bool AreFriends(Work work, int userId, int friendId) =>
        StatusOf(work, userId, friendId) == UserFriend.Active;

    /// <summary>The players whom the player has made friends with.</summary>
    public static List<int> FriendIds(Work work, int userId) =>
        work.Db.Query(
            $"SELECT friend_id FROM friends WHERE user_id = {userId} AND status = {UserFriend.Active} ORDER BY created",
            row => (int)row.GetInt64(0)
        );

    /// <summary>How many of the player's entries have the status: his requests that wait, or those that wait for him.</summary>
    public static int CountOf(Work work, int userId, string status) =>
        work.Db.Number($"SELECT count(*) FROM friends WHERE user_id = {userId} AND status = {status}")!.Value;

    public static void Ask(Work work, int fromId, int toId)
    {
        var id = work.Db.Number($"SELECT COALESCE(MAX(id), 0) + 1 FROM friends")!.Value;
        work.Db.Execute(
            $"""
            INSERT INTO friends (user_id, friend_id, id, status, created) VALUES
                ({fromId}, {toId}, {id}, {UserFriend.OutgoingRequest}, {work.Now}),
                ({toId}, {fromId}, {id}, {UserFriend.IncomingRequest}, {work.Now})
            """
        );
    }

    public static void Accept(Work work, int userId, int friendId) =>
        work.Db.Execute(
            $"""
            UPDATE friends SET status = {UserFriend.Active}, accepted = {work.Now}
            WHERE (user_id = {userId} AND friend_id = {friendId}) OR (user_id = {friendId} AND friend_id = {userId})
            """
        );

    public static void Remove(Work work, int userId, int friendId) =>
        work.Db.Execute(
            $"""
            DELETE FROM friends
            WHERE (user_id = {userId} AND friend_id = {friendId}) OR (user_id = {friendId} AND friend_id = {userId})
            """
        );

    /// <summary>The player's list in the order in which its entries were made, each as he sees it.</summary>
    public static List<UserFriend> ListFor(Work work, int userId) => Entries(work, userId, friendId: null);

    /// <summary>The entry that the player has of the other, or null without one.</summary>
    public static UserFriend? EntryFor(Work work, int userId, int friendId) =>
        Entries(work, userId, friendId) is [var entry] ? entry : null;

    /// <summary>One query, however many friends: each friend's face is read with his row.</summary>
    private static List<UserFriend> Entries(Work work, int userId, int? friendId) =>
        work.Db.Query(
            $"""
            SELECT f.id, f.status, f.created, f.accepted, shown.*
            FROM friends f JOIN shown ON shown.id = f.friend_id
            WHERE f.user_id = {userId} AND f.friend_id = coalesce({friendId}, f.friend_id)
            ORDER BY f.created, f.friend_id
            """,
            row =>
            {
                var friend = Faces.Read(work, row, 4);
                return new UserFriend
                {
                    Id = (int)row.GetInt64(0),
                    UserId = userId,
                    FriendUserId = friend.UserId,
                    FriendUsername = friend.Username,
                    FriendAvatar = friend.Avatar,
                    FriendAvatarFrame = friend.AvatarFrame,
                    FriendTrophyCount = friend.TrophyCount,
                    Status = row.GetString(1),
                    DateCreated = DateTime.SpecifyKind(row.GetDateTime(2), DateTimeKind.Utc),
                    DateAccepted = row.IsDBNull(3) ? null : DateTime.SpecifyKind(row.GetDateTime(3), DateTimeKind.Utc),
                };
            }
        );
}
