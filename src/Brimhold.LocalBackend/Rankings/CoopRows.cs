/*
 * Copies both players of a finished COOP match, with its rounds, duration and time, into one flat
 * row. Rankings.RecordCoop calls it once it has ruled out a match of no rounds, and stores the row
 * as JSON; when the board is read, names, avatars and frames are replaced by current ones, while
 * cards, trophies and critical damage stay as copied here.
 */
namespace Brimhold.LocalBackend;

/// <summary>Flattens a COOP match into its row of the leaderboard.</summary>
public static class CoopRows
{
    public static COOPLeaderboardRow From(MatchDetails match, int rounds, int duration, DateTime now)
    {
        var (first, second) = (match.Player1, match.Player2);
        // The order of the keys gives each its column: 0 to 4 fill the card columns and 5 the
        // ability, so a player with fewer than six keys makes the indexing below throw.
        CardId[] firstCards = [.. first.Cards.Keys];
        CardId[] secondCards = [.. second.Cards.Keys];
        return new()
        {
            MatchId = match.MatchId,
            User1UserId = first.UserId,
            User1Username = first.Username,
            User1Avatar = first.Avatar,
            User1AvatarFrame = first.AvatarFrame,
            User1TrophyCount = first.TrophyCount,
            User1CriticalDamage = first.CriticalDamage,
            User1CardId1 = firstCards[0],
            User1CardId2 = firstCards[1],
            User1CardId3 = firstCards[2],
            User1CardId4 = firstCards[3],
            User1CardId5 = firstCards[4],
            User1AbilityId = firstCards[5],
            User2UserId = second.UserId,
            User2Username = second.Username,
            User2Avatar = second.Avatar,
            User2AvatarFrame = second.AvatarFrame,
            User2TrophyCount = second.TrophyCount,
            User2CriticalDamage = second.CriticalDamage,
            User2CardId1 = secondCards[0],
            User2CardId2 = secondCards[1],
            User2CardId3 = secondCards[2],
            User2CardId4 = secondCards[3],
            User2CardId5 = secondCards[4],
            User2AbilityId = secondCards[5],
            Rounds = rounds,
            Duration = duration,
            DateCreated = now,
        };
    }
}
