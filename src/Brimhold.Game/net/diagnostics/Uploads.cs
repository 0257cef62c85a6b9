namespace Brimhold;

/// <summary>What the replay's and the hash log's uploads have in common.</summary>
internal static class Uploads
{
    /// <summary>Tells the environment, the version, the mode, the peer and the match.</summary>
    public static string Name(GameManager match, string ending)
    {
        var version = ApplicationManager.ApplicationVersion.Replace('.', '-');
        var peer = match.IsHost ? "S" : $"{match.PlayerZoneClientId}";
        return $"{Utilities.BH_Environment}_v{version}_{match.GameMode}_{peer}_{match.MatchDetails.MatchId}{ending}";
    }

    /// <summary>Logs how the upload ends, and never fails.</summary>
    public static async Task Watch(Task upload, string success, string failure)
    {
        try
        {
            await upload;
            CatLogger.Log(LogCategory.Replays, success);
        }
        catch (RequestException refusal)
        {
            CatLogger.LogException(LogCategory.Replays, refusal, failure);
        }
    }
}
