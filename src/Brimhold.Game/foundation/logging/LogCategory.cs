namespace Brimhold;

/// <summary>The area that a log line comes from. Each has a level of its own.</summary>
public enum LogCategory
{
    Default = 0,
    Application = 1,
    Scene = 2,
    API = 3,
    GameStartup = 4,
    Matchmaking = 5,
    Networking = 7,
    Replays = 9,
    BotPlayer = 10,
    GameLogic = 12,
    Units = 13,
    SplashScreen = 14,
    WebSocket = 15,
    ClansWebSocket = 16,
}
