namespace Brimhold.LocalBackend;

/// <summary>The scripted first match, which the game plays by itself, and the end of the menu's tutorial.</summary>
public static class TutorialRoutes
{
    /// <summary>The script forces every next hero itself, so the ability must never change one behind its back.</summary>
    private const string PrimaryChance = "Increased Chance";

    public static void Map(Routes routes)
    {
        routes.Get("matchmaking/tutorial/matchDetails", Details);
        routes.Post("matchmaking/tutorial/finished", Finish);
        routes.Post("account/mainMenuTutorialCompleted", FinishMenu);
    }

    /// <summary>
    /// The script counts on the starter deck at its first levels, whatever the account holds, against an opponent
    /// whose board lets the last wave through.
    /// </summary>
    private static MatchDetails Details(Call call)
    {
        var player = Side(call.Work, call.Account);
        var ability = player.Cards[CardId.PrimarySpawn].CardAttributes![PrimaryChance];
        ability.BaseValue = 0;
        var opponent = Side(call.Work, Bots.Tutor(call.Work));
        return MatchEntries.Details(GameMode.PVP, MatchStore.NewId(), player, opponent);
    }

    private static UserMatchDetails Side(Work work, Account account)
    {
        var side = MatchEntries.For(work, account, UserDeck.Starter(1));
        foreach (var card in side.Cards.Values.ToList())
        {
            var design = work.Design.GetCard(card.CardId);
            side.Cards[card.CardId] = UserMatchCard.Compile(design, card.Slot, design.MinLevel);
        }
        return side;
    }

    /// <summary>Pays the first time only. A replay from the menu is a win that pays nothing.</summary>
    private static PVPMatchRewards Finish(Call call)
    {
        var variables = call.User.Variables;
        var rewards = new PVPMatchRewards { UserId = call.Account.Id, Win = true };
        if (variables.TutorialCompleted)
            return rewards;
        variables.TutorialCompleted = true;
        PvpResults.Pay(call.Work, call.Account, rewards, trophyGap: 0, movesTrophies: true);
        return rewards;
    }

    private static void FinishMenu(Call call) => call.User.Variables.MMTutorialCompleted = true;
}
