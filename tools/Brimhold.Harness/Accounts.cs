namespace Brimhold.Harness;

/// <summary>New accounts, and ready-made changes to them for <see cref="TestGame.Start"/>.</summary>
public static class Accounts
{
    /// <summary>Gives the running game's device a new account, and changes it before the game first loads it.</summary>
    public static async Task SignUp(Action<User>? edit)
    {
        if (await Authentication.LoginWithDeviceId(createAccount: true) is { } error)
            throw new HarnessException($"The device login failed: {error}");
        API.Variables.ApiKey = await API.Account.CreateAccount(Authentication.CreateAccountRequest());
        // An account's derived members read the design data.
        await GameData.Get();
        TestBackend.EditAccount(
            API.Variables.PlayerId,
            user =>
            {
                // Or the menu would ask for a name, or the first match would begin, over whatever the test is doing.
                user.Variables.ClaimedFreeUsername = true;
                user.Variables.TutorialCompleted = user.Variables.MMTutorialCompleted = true;
                edit?.Invoke(user);
            },
            GameHost.Options.Installation
        );
    }

    /// <summary>Owns every card with spare copies, and can afford anything.</summary>
    public static void Rich(User user)
    {
        (user.Shop.GoldCount, user.Shop.RubyCount) = (250_000, 5_000);
        foreach (var card in GameData.AllCards)
        {
            if (user.GetUserCard(card.CardId) is not { } held)
                user.Cards.Add(
                    held = new UserCard
                    {
                        UserId = user.UserId,
                        CardId = card.CardId,
                        CardLevel = (byte)card.MinLevel,
                    }
                );
            (held.IsOwned, held.IsNew, held.CardCount) = (true, false, 500);
        }
    }

    /// <summary>Some weeks in: trophies, statistics, a season under way and matches in the history.</summary>
    public static void Veteran(User user)
    {
        Rich(user);
        (user.Username, user.Avatar, user.AvatarFrame) = ("Marrow", "Avatar_Lycan", "AvatarFrame_Royal");
        (user.Shop.GoldCount, user.Shop.RubyCount, user.COOPData.RelicCount) = (12_480, 385, 640);
        user.Trophies.CurrentCount = 880;
        user.Trophies.SeasonHighest = user.Trophies.AllTimeHighest = 930;
        user.Trophies.LastClaimedMilestone = 800;
        (user.SeasonPass.ShardCount, user.SeasonPass.LastClaimedMilestone) = (38, 11);
        user.SeasonPass.CrusadesUnlocked = user.Variables.PvPAdBonusReady = user.Variables.AllowInvitations = true;
        user.COOPData.CompletedMatches = 2;
        // He bought the packs of the stadiums that he has reached, so that none is offered after his matches.
        (user.PackPurchases.Stadium2PackPurchased, user.PackPurchases.Stadium3PackPurchased) = (true, true);
        (user.Stats.PvPGamesPlayed, user.Stats.PvPWins, user.Stats.PvPLosses) = (96, 61, 35);
        (user.Stats.COOPGamesPlayed, user.Stats.COOPTotalRounds, user.Stats.COOPHighestRound) = (42, 815, 34);
        user.MatchHistory.PVP =
        [
            Played(
                user,
                new PVPMatchHistoryCombined
                {
                    Win = true,
                    TrophyDelta = 31,
                    RubyReward = 3,
                    Duration = 312,
                }
            ),
            Played(user, new PVPMatchHistoryCombined { TrophyDelta = -18, Duration = 3599 }),
            Played(user, new PVPMatchHistoryCombined { Win = true, Duration = 3600 }),
        ];
        user.MatchHistory.COOP =
        [
            Played(
                user,
                new COOPMatchHistoryCombined
                {
                    Rounds = 27,
                    RelicReward = 54,
                    Duration = 845,
                }
            ),
        ];
    }

    private static T Played<T>(User user, T match)
        where T : MatchHistoryCombined
    {
        (match.PlayerName, match.PlayerAvatar, match.PlayerAvatarFrame) = (
            user.Username,
            user.Avatar,
            user.AvatarFrame
        );
        (match.OpponentName, match.OpponentAvatar) = ("Thornwick-Elder", "Avatar_IceQueen");
        (match.TrophyCount, match.CriticalDamage, match.OpponentTrophyCount, match.OpponentCriticalDamage) = (
            849,
            236,
            4102,
            1251
        );
        (match.UnitId1, match.UnitId2, match.UnitId3) = (CardId.Crusader, CardId.RedKing, CardId.IceQueen);
        (match.UnitId4, match.UnitId5, match.AbilityId) = (CardId.Merlin, CardId.Blaze, CardId.PrimarySpawn);
        (match.OpponentUnitId1, match.OpponentUnitId2, match.OpponentUnitId3) = (
            CardId.Xanthus,
            CardId.Lycan,
            CardId.Sneak
        );
        (match.OpponentUnitId4, match.OpponentUnitId5, match.OpponentAbilityId) = (
            CardId.Grim,
            CardId.Aurora,
            CardId.MeteorShower
        );
        (match.GoldReward, match.ShardReward, match.DateCreated) = (120, 15, user.DateCreated.AddHours(-1));
        return match;
    }
}
