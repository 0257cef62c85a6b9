using Brimhold;

if (args is not ([] or ["--bot-only"]))
{
    Console.Error.WriteLine(
        $"Serves the match that {MatchServerEnvironment.MatchId} names, or with --bot-only plays one between two bots."
    );
    return 2;
}

var isBotOnly = args is ["--bot-only"];
var installation = Installation.Current;
var options = new LaunchOptions(installation)
{
    // Never a player's folder: the server's key would replace theirs in the preferences.
    DataFolder =
        Environment.GetEnvironmentVariable(MatchServerEnvironment.DataFolder)
        ?? Path.Combine(installation.Home, "match-server"),
    FirstScene = isBotOnly ? Scene.GameMode_PVP : Scene.PlayFabServerSetup,
    IsServer = true,
    IsHostedServer = !isBotOnly,
    IsBotOnlyServer = isBotOnly,
};
var speed = int.TryParse(Environment.GetEnvironmentVariable(MatchServerEnvironment.Speed), out var factor)
    ? Math.Max(factor, 1)
    : 1;

ProcessLog.Attach();
GameHost.Start(options, new SystemClock(speed));
if (Environment.GetEnvironmentVariable(MatchServerEnvironment.EndsWithInput) is not null)
    BackendLifeline.Attach();
if (!isBotOnly)
    ArrivalWatch.Attach();

// The start time tells this process apart from a later one that the system gives the same id.
using (var self = System.Diagnostics.Process.GetCurrentProcess())
    Logger.Log($"Match server | Process: {self.Id} | Started: {self.StartTime.ToUniversalTime():O} | Speed: {speed}");
if (isBotOnly && Brimhold.API.Variables.ApiKey == "")
    Brimhold.API.Variables.ApiKey = DeveloperSettings.Read(installation).ServerKey;
return GameHost.RunWindowless();
