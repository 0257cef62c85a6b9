/*
 * Serves a player's public profile and lets a player change the name, avatar and frame shown in
 * it. Map ties each route to its handler. The profile is put together from the account and the
 * clan store on each request, while the setters write straight to the caller's own user. A choice
 * that breaks a rule ends in a Refusal thrown before anything is assigned.
 */
namespace Brimhold.LocalBackend;

/// <summary>How a player appears to others: name, avatar, frame and public profile.</summary>
public static class ProfileRoutes
{
    private const string BlankFrame = "AvatarFrame__Blank";

    public static void Map(Routes routes)
    {
        routes.Get("players/{userId}", GetProfile);
        routes.Post("account/displayName/{name}", SetName);
        routes.Post("account/avatar/{id}", SetAvatar);
        routes.Post("account/avatarFrame/{id}", SetFrame);
    }

    private static PlayerProfile GetProfile(Call call)
    {
        var user = call.Work.Accounts.Get(call.Number("userId")).User;
        var member = ClanStore.MemberOf(call.Work, user.UserId);
        var clan = member is null ? null : ClanStore.Find(call.Work, member.ClanId);
        // Clan and ClanMember are both null for a player in no clan. Cards are counted only when
        // owned, since reaching a stadium already adds unowned records to the list.
        return new()
        {
            UserId = user.UserId,
            Username = user.Username,
            Avatar = user.Avatar,
            AvatarFrame = user.AvatarFrame,
            AllowInvitations = user.Variables.AllowInvitations,
            TrophyCount = user.Trophies.CurrentCount,
            TrophyCountSeasonHighest = user.Trophies.SeasonHighest,
            TrophyCountLastSeasonHighest = user.Trophies.LastSeasonHighest,
            TrophyCountAllTimeHighest = user.Trophies.AllTimeHighest,
            CriticalDamage = user.Variables.CriticalDamage,
            PVPWins = user.Stats.PvPWins,
            PVPLosses = user.Stats.PvPLosses,
            COOPGamesPlayed = user.Stats.COOPGamesPlayed,
            COOPTotalRounds = user.Stats.COOPTotalRounds,
            COOPHighestRound = user.Stats.COOPHighestRound,
            HeroesUnlocked = user.Cards.Count(card => card.IsOwned && card.CardId.IsUnit()),
            AbilitiesUnlocked = user.Cards.Count(card => card.IsOwned && card.CardId.IsAbility()),
            Clan = clan,
            ClanMember = member,
        };
    }

    private static void SetName(Call call)
    {
        var name = call.TypedText().Trim();
        // The length is taken after trimming, so outer spaces don't count: 4 and 16 characters
        // pass, 3 and 17 are refused.
        if (name.Length is < 4 or > 16 || name.Any(char.IsControl))
            throw new Refusal("refusal_name_length");
        if (FormatCharacters.AnyIn(name))
            throw new Refusal(FormatCharacters.InName);
        // The first change is free and sets the flag; later ones cost rubies. Spending comes after
        // the name checks, so a refused name costs nothing.
        if (call.User.Variables.ClaimedFreeUsername)
            call.Account.SpendRubies(User.NameChangeRubyCost);
        call.User.Variables.ClaimedFreeUsername = true;
        call.User.Username = name;
    }

    private static void SetAvatar(Call call) => call.User.Avatar = OwnedId(call, isFrame: false);

    /// <summary>
    /// The blank frame is accepted without looking for it among the owned ones.
    /// </summary>
    private static void SetFrame(Call call) =>
        call.User.AvatarFrame = call.Text("id") == BlankFrame ? BlankFrame : OwnedId(call, isFrame: true);

    /// <summary>
    /// Avatars and frames share one list, so isFrame keeps a frame from being set as an avatar and
    /// the reverse. An entry expiring exactly now no longer counts, as in Calendar.DropExpired.
    /// </summary>
    private static string OwnedId(Call call, bool isFrame) =>
        call.User.Avatars.Find(owned =>
            owned.AvatarId == call.Text("id") && owned.IsFrame == isFrame && owned.DateExpires > call.Work.Now
        )?.AvatarId
        ?? throw new Refusal(isFrame ? "refusal_frame_not_owned" : "refusal_avatar_not_owned");
}
