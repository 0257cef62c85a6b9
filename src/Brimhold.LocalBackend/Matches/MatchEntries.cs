namespace Brimhold.LocalBackend;

/// <summary>Describes a match and its two sides to those who will play it.</summary>
public static class MatchEntries
{
    public static MatchDetails Details(GameMode mode, string matchId, UserMatchDetails first, UserMatchDetails second)
    {
        (first.ClientId, second.ClientId) = (0, 1);
        return new()
        {
            GameMode = mode,
            MatchId = matchId,
            Player1 = first,
            Player2 = second,
        };
    }

    /// <summary>A side with the given deck, or else the account's current one, at the account's card levels.</summary>
    public static UserMatchDetails For(Work work, Account account, UserDeck? deck = null)
    {
        var user = account.User;
        return new()
        {
            UserId = user.UserId,
            PlayerId = user.PlayerId,
            IsBot = account.Kind == AccountKind.Bot,
            Username = user.Username,
            Avatar = user.Avatar,
            AvatarFrame = user.AvatarFrame,
            CriticalDamage = user.Variables.CriticalDamage,
            TrophyCount = user.Trophies.CurrentCount,
            WinCount = user.Stats.PvPWins,
            LossCount = user.Stats.PvPLosses,
            // The simulation takes the first five entries as the heroes and the last as the ability.
            Cards = (deck ?? account.CurrentDeck)
                .CardIds.Select(
                    (id, i) => UserMatchCard.Compile(work.Design.GetCard(id), i + 1, user.GetUserCard(id)!.CardLevel)
                )
                .ToDictionary(card => card.CardId),
        };
    }
}
