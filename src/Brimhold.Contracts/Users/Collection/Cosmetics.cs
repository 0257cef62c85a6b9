namespace Brimhold.Users;

/// <summary>How avatars, frames and emotes are added to an account, the same on both ends.</summary>
public static class Cosmetics
{
    private static readonly string[] TimedPlaces = ["First", "Second", "Third"];

    /// <summary>
    /// The avatars and frames of the season's first three places are held only until the season that they are won
    /// in ends.
    /// </summary>
    public static bool IsTimed(string id) =>
        TimedPlaces.Any(place =>
            id == $"Avatar_Leaderboard{place}Place" || id == $"{UserAvatar.FramePrefix}Leaderboard{place}Place"
        );

    /// <summary>
    /// Adds the avatar or frame unless it is owned at that time. An expired entry of the same id gives way to the new
    /// one, so that a timed cosmetic won again is owned again.
    /// </summary>
    public static bool Grant(this List<UserAvatar> owned, UserAvatar entry, DateTime utcNow)
    {
        if (owned.Exists(avatar => avatar.AvatarId == entry.AvatarId && avatar.DateExpires > utcNow))
            return false;
        owned.RemoveAll(avatar => avatar.AvatarId == entry.AvatarId);
        owned.Add(entry);
        return true;
    }

    /// <inheritdoc cref="Grant(List{UserAvatar}, UserAvatar, DateTime)"/>
    public static bool Grant(this List<UserEmote> owned, UserEmote entry, DateTime utcNow)
    {
        if (owned.Exists(emote => emote.EmoteId == entry.EmoteId && emote.DateExpires > utcNow))
            return false;
        owned.RemoveAll(emote => emote.EmoteId == entry.EmoteId);
        owned.Add(entry);
        return true;
    }
}
