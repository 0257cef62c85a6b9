/*
 * Asks the backend for a match between two bots, seats both in this process through LocalHost and
 * shows the start screen.
 */
namespace Brimhold.Init;

/// <summary>A server on which two bots play each other.</summary>
public static class BotOnlyServerInit
{
    public static async Task StartBotOnlyMatch(GameManager match)
    {
        match.BaseConfigManager.SetRole(networked: true, host: true, playOnHost: false, multiClient: false);
        match.BaseConfigManager.UseMatchRules();
        match.UsePlayerBot = match.UseOpponentBot = true;
        try
        {
            LocalHost.Seat(match, await API.Server.CreateBotOnlyMatch(GameMode.PVP));
            match.ShowStartScreen();
        }
        catch (RequestException)
        {
            // A refused request ends the process with exit code 1; other exceptions stay in the
            // returned task.
            Stage.Quit(1);
        }
    }
}
