namespace Brimhold.Init;

/// <summary>Sets a match up as the client of a host elsewhere.</summary>
public static class ClientInit
{
    public static void InitializeGame(GameManager match)
    {
        var panel = match.BaseConfigManager;
        panel.SetRole(networked: true, host: false, playOnHost: false, multiClient: true);
        panel.UseMatchRules();
        match.UseOpponentBot = false;
        match.UsePlayerBot &= match.IsDevGame;

        // A real match was joined from the menu. A developer's host takes the player id for a key.
        if (!match.IsDevGame || match.Client is not null)
            return;
        NetworkConfig.SetToken(panel.GetPlayerId());
        GameManager.ConnectToServer(panel.HostAddress, NetworkConfig.ConnectPort);
    }
}
