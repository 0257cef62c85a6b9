namespace Brimhold;

/// <summary>Roles of special programs, fixed by their entry point.</summary>
public static class ScriptingDefines
{
    /// <summary>The program starts straight into the PVP scene.</summary>
    public static bool PvPScene => GameHost.Options.FirstScene == Scene.GameMode_PVP;

    /// <summary>The program hosts matches between bots only.</summary>
    public static bool BotOnlyServer => GameHost.Options.IsBotOnlyServer;
}
