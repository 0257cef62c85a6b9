/*
 * Seats both sides of a match in this process, using the details already at hand or asking the
 * backend for them first. Both ways meet in StartMatchWithDetails.
 */
namespace Brimhold.Init;

/// <summary>A match that one device hosts for itself.</summary>
public sealed class SingleInstanceNetworkedInit(GameManager match)
{
    public void InitializeGame()
    {
        if (match.HaveMatchDetails)
            StartMatchWithDetails(match.MatchDetails);
        else
            GetMatchDetailsAndStart().OnRefusal(PopupManager.OopsPopup);
    }

    /// <summary>
    /// Must come after StartMatchWithDetails, which may clear the flag. The |= keeps a bot that was
    /// already chosen.
    /// </summary>
    public void GameWillStart() => match.UseOpponentBot |= match.MatchDetails.Player2.IsBot;

    private async Task GetMatchDetailsAndStart()
    {
        var panel = match.BaseConfigManager;
        var details = await API.Server.CreateMatch(match.GameMode, panel.GetPlayerId(), panel.GetOpponentPlayerId());
        // The match may have been destroyed during the request, and then the details are dropped.
        if (match.Exists())
            StartMatchWithDetails(details);
    }

    private void StartMatchWithDetails(MatchDetails details)
    {
        match.BaseConfigManager.SetRole(networked: true, host: true, playOnHost: true, multiClient: false);
        if (!match.IsDevGame)
        {
            match.UsePlayerBot = match.UseOpponentBot = false;
            match.BaseConfigManager.UseMatchRules();
        }
        LocalHost.Seat(match, details);

        // Any other match is shown its start screen when the scene has loaded.
        if (match.IsDevGame)
            match.ShowStartScreen();
    }
}
