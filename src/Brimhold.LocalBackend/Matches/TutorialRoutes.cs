namespace Brimhold.LocalBackend;

/// <summary>The scripted first match, which the game plays by itself, and the end of the menu's tutorial.</summary>
public static class TutorialRoutes
{
    public static void Map(Routes routes)
    {
        routes.Get("matchmaking/tutorial/matchDetails", Details);
        routes.Post("matchmaking/tutorial/finished", Finish);
        routes.Post("account/mainMenuTutorialCompleted", FinishMenu);
    }

    /// <summary>The script counts on the starter deck, whatever the account holds.</summary>
    private static MatchDetails Details(Call call)
    {
        var deck = UserDeck.Starter(1);
        var player = MatchEntries.For(call.Work, call.Account, deck);
        var opponent = MatchEntries.For(call.Work, Bots.Tutor(call.Work), deck);
        return MatchEntries.Details(GameMode.PVP, MatchStore.NewId(), player, opponent);
    }

    private static PVPMatchRewards Finish(Call call)
    {
        var variables = call.User.Variables;
        if (variables is { TutorialCompleted: true, ForceTutorial: false })
            throw new Refusal("The tutorial has already been finished.");
        (variables.TutorialCompleted, variables.ForceTutorial) = (true, false);
        var rewards = new PVPMatchRewards { UserId = call.Account.Id, Win = true };
        PvpResults.Pay(call.Work, call.Account, rewards, trophyGap: 0, movesTrophies: true);
        return rewards;
    }

    private static void FinishMenu(Call call) => call.User.Variables.MMTutorialCompleted = true;
}
